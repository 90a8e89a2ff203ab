/*
 * Defines the stored form of managers, collections, collection items, bonus-level attempts and
 * pack offers. PersistentData holds arrays of the first four and an UpgradeMode, reads them with
 * the rest of its fields and writes them out again. Each class pairs a writer with a reader that
 * consumes the same types in the same sequence, so both sides have to change together.
 */
namespace Serialization;

// Features that the game no longer has. Their records stay so that a profile which holds them keeps them.

public enum UpgradeMode
{
    /// <summary>
    /// Zero, so this is also the value in a PersistentData whose mode was never assigned.
    /// </summary>
    Single = 0,
    Max = 1,
}

public sealed class ManagerData : ProfileRecord
{
    public string Id { get; set; } = "";
    public byte Level { get; set; }
    public short CardCount { get; set; }
    public bool IsNew { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(Level);
        writer.Write(CardCount);
        writer.Write(IsNew);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        Id = reader.ReadString();
        Level = reader.ReadByte();
        CardCount = reader.ReadInt16();
        IsNew = reader.ReadBoolean();
    }
}

public sealed class CollectionData : ProfileRecord
{
    public int Id { get; set; }
    public short CollectedCount { get; set; }
    public short CollectionProgress { get; set; }
    public byte RemainRewards { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(CollectedCount);
        writer.Write(CollectionProgress);
        writer.Write(RemainRewards);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        Id = reader.ReadInt32();
        CollectedCount = reader.ReadInt16();
        CollectionProgress = reader.ReadInt16();
        RemainRewards = reader.ReadByte();
    }
}

/// <summary>
/// Implements IFastSerializable directly rather than through ProfileRecord, so Read gets no loaded
/// version and cannot branch on an older layout.
/// </summary>
public sealed class CollectionItemData : IFastSerializable
{
    public int ItemId { get; set; }
    /// <summary>
    /// Unsigned, with a range of 0 to 65535; reading it with ReadInt16, as CollectionData does for
    /// its counts, would turn 40000 into -25536.
    /// </summary>
    public ushort Count { get; set; }

    public void Write(BinaryWriter writer)
    {
        writer.Write(ItemId);
        writer.Write(Count);
    }

    public void Read(BinaryReader reader)
    {
        ItemId = reader.ReadInt32();
        Count = reader.ReadUInt16();
    }
}

public sealed class BonusLevelFreeAttemptData : ProfileRecord
{
    public int Id { get; set; }
    public TimerData? Timer { get; set; }
    public bool IsNew { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(Id);
        // The optional timer sits between the id and the flag, and ReadData has to consume it
        // there before IsNew.
        writer.Write(Timer);
        writer.Write(IsNew);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        Id = reader.ReadInt32();
        Timer = reader.Read<TimerData>();
        IsNew = reader.ReadBoolean();
    }
}

public sealed class PackOfferData : ProfileRecord
{
    public int Id { get; set; }
    public bool ForceShowToFaceOffer { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(ForceShowToFaceOffer);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        Id = reader.ReadInt32();
        ForceShowToFaceOffer = reader.ReadBoolean();
    }
}
