/*
 * Holds the saved state of one building, from its number and upgrade count to the timer of its
 * production cycle. MissionData keeps these in an array. WriteData and ReadData walk the fields in
 * the same order, since nothing in the calls names a field.
 */
namespace Serialization;

public sealed class BuildingData : ProfileRecord
{
    public byte Number { get; set; }
    public short UpgradeCount { get; set; }
    /// <summary>
    /// BigInteger has no fixed upper limit, unlike the double used for power, which loses
    /// whole-number precision above 2^53.
    /// </summary>
    public BigInteger AccumulatedProduct { get; set; }
    public BigInteger EarnedProduction { get; set; }
    public double CollectedPower { get; set; }
    public double RequiredPower { get; set; }
    public bool IsAvailableOpen { get; set; }
    public bool IsOpening { get; set; }
    public bool Opened { get; set; }
    public bool Closed { get; set; }
    public bool Automation { get; set; }

    /// <summary>The production cycle that was running.</summary>
    public TimerData? Timer { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(Number);
        writer.Write(UpgradeCount);
        writer.Write(AccumulatedProduct);
        writer.Write(EarnedProduction);
        writer.Write(CollectedPower);
        writer.Write(RequiredPower);
        writer.Write(IsAvailableOpen);
        writer.Write(IsOpening);
        writer.Write(Opened);
        writer.Write(Closed);
        writer.Write(Automation);
        writer.Write(Timer);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        Number = reader.ReadByte();
        UpgradeCount = reader.ReadInt16();
        AccumulatedProduct = reader.ReadBigInteger();
        EarnedProduction = reader.ReadBigInteger();
        CollectedPower = reader.ReadDouble();
        RequiredPower = reader.ReadDouble();
        // Five booleans follow one another here; reading two in the wrong order would still
        // succeed and, for instance, load an Opened building as Closed.
        IsAvailableOpen = reader.ReadBoolean();
        IsOpening = reader.ReadBoolean();
        Opened = reader.ReadBoolean();
        Closed = reader.ReadBoolean();
        Automation = reader.ReadBoolean();
        Timer = reader.Read<TimerData>();
    }
}
