/*
 * Saves one booster as a text id, two floats, two flags, a one-byte view count and an optional
 * timer, with ReadData mirroring WriteData.
 */
namespace Serialization;

public sealed class BoosterData : ProfileRecord
{
    /// <summary>
    /// Starts as an empty string because BinaryWriter throws on a null one.
    /// </summary>
    public string ViewId { get; set; } = "";
    public float Value { get; set; }
    public float Duration { get; set; }
    public bool IsMultiply { get; set; }
    public bool IsInfinitive { get; set; }

    /// <summary>How many videos were watched for it.</summary>
    public byte ViewCount { get; set; }

    public TimerData? Timer { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(ViewId);
        writer.Write(Value);
        writer.Write(Duration);
        writer.Write(IsMultiply);
        writer.Write(IsInfinitive);
        writer.Write(ViewCount);
        writer.Write(Timer);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        ViewId = reader.ReadString();
        // Value and Duration are both four-byte floats, so swapping their reads would raise no
        // error and just exchange the two values.
        Value = reader.ReadSingle();
        Duration = reader.ReadSingle();
        IsMultiply = reader.ReadBoolean();
        IsInfinitive = reader.ReadBoolean();
        ViewCount = reader.ReadByte();
        Timer = reader.Read<TimerData>();
    }
}
