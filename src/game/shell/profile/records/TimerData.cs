/*
 * Stores two floats, Current then Max; other records embed it as an optional value, written after
 * their own leading fields.
 */
namespace Serialization;

/// <summary>A countdown in seconds.</summary>
public sealed class TimerData : IFastSerializable
{
    public float Current { get; set; }
    public float Max { get; set; }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Current);
        writer.Write(Max);
    }

    public void Read(BinaryReader reader)
    {
        Current = reader.ReadSingle();
        Max = reader.ReadSingle();
    }
}
