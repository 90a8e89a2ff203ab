namespace Serialization;

/// <summary>The next bonus day, and the time from which it can be claimed.</summary>
public sealed class DailyBonusData : ProfileRecord
{
    public byte Id { get; set; }
    public DateTime DateTime { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(Id);
        writer.Write(DateTime);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        Id = reader.ReadByte();
        DateTime = reader.ReadDateTime();
    }
}
