/*
 * Bundles the read and write delegates of a type, so that dictionary code can take both from one
 * codec. Reader goes to ReadDictionary and Writer to the matching Write; using different codecs on
 * the two sides would misread the stream.
 */
namespace LibCore.Serialization;

public sealed record Codec<T>(Func<BinaryReader, T> Reader, Action<BinaryWriter, T> Writer);

/// <summary>Ready-made key and value codecs for dictionaries.</summary>
public static class SerializationUtils
{
    /// <summary>
    /// A fixed 8 bytes with no presence flag.
    /// </summary>
    public static readonly Codec<long> Int64 = new(reader => reader.ReadInt64(), (writer, value) => writer.Write(value));

    public static readonly Codec<int> Int32 = new(reader => reader.ReadInt32(), (writer, value) => writer.Write(value));

    public static readonly Codec<double> Double = new(reader => reader.ReadDouble(), (writer, value) => writer.Write(value));

    /// <summary>
    /// Varies in length, since the bytes are stored behind a count.
    /// </summary>
    public static readonly Codec<BigInteger> BigInteger = new(
        reader => reader.ReadBigInteger(), (writer, value) => writer.Write(value));

    /// <summary>Unlike a plain string it has a presence flag, so null survives.</summary>
    public static readonly Codec<string?> String = new(
        reader => reader.ReadBoolean() ? reader.ReadString() : null,
        (writer, value) =>
        {
            // Null takes one byte; "a" takes three: flag, length and character.
            writer.Write(value is not null);
            if (value is not null)
                writer.Write(value);
        });
}
