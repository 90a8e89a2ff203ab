/*
 * Reads and writes arrays, lists and dictionaries in one shared layout. Arrays of plain numbers go
 * through WriteBlock and ReadBlock as one memory copy; other lists go through WriteElements and
 * ReadElements, which call a delegate per element. Dictionaries store key and value pairs with
 * delegates from the caller. All paths pass through WriteCount and ReadCount, so the null and size
 * rules hold for each of them. Nothing in the stream names the element type, so a reader must
 * mirror its writer.
 */
using System.Runtime.InteropServices;

namespace LibCore.Serialization;

// A collection is a 32-bit count, -1 for null, and then its elements.
public static partial class FastSerializationExtensions
{
    /// <summary>
    /// Keeps null distinct from an empty collection, whose count is 0.
    /// </summary>
    private const int NullCount = -1;

    /// <summary>Keeps a damaged count from allocating gigabytes.</summary>
    private const int MaxCount = ushort.MaxValue;

    /// <summary>
    /// Has its own name because BinaryWriter already has Write(byte[]), which would win over an
    /// extension and store no count.
    /// </summary>
    public static void WriteByteArray(this BinaryWriter writer, byte[]? values) => WriteBlock(writer, values);

    public static void Write(this BinaryWriter writer, int[]? values) => WriteBlock(writer, values);

    public static void Write(this BinaryWriter writer, long[]? values) => WriteBlock(writer, values);

    public static void Write(this BinaryWriter writer, float[]? values) => WriteBlock(writer, values);

    public static byte[]? ReadByteArray(this BinaryReader reader) => ReadBlock<byte>(reader);

    public static int[]? ReadInt32Array(this BinaryReader reader) => ReadBlock<int>(reader);

    public static long[]? ReadInt64Array(this BinaryReader reader) => ReadBlock<long>(reader);

    public static float[]? ReadSingleArray(this BinaryReader reader) => ReadBlock<float>(reader);

    /// <summary>
    /// Gives the same bytes as the int[] overload: a count and then 4-byte little-endian values.
    /// </summary>
    public static void Write(this BinaryWriter writer, List<int>? values) => WriteElements(writer, values, writer.Write);

    public static List<int>? ReadInt32List(this BinaryReader reader) => ReadElements(reader, reader.ReadInt32);

    /// <summary>
    /// Strings carry no presence flag here, so a null element makes BinaryWriter throw; only the
    /// list itself may be null.
    /// </summary>
    public static void Write(this BinaryWriter writer, IReadOnlyList<string>? values) =>
        WriteElements(writer, values, writer.Write);

    public static List<string>? ReadStringList(this BinaryReader reader) => ReadElements(reader, reader.ReadString);

    /// <summary>
    /// Arrays share the list layout, so this reads what the string list overload wrote.
    /// </summary>
    public static string[]? ReadStringArray(this BinaryReader reader) => reader.ReadStringList()?.ToArray();

    /// <summary>
    /// Each record gets its own presence flag, so null entries keep their position.
    /// </summary>
    public static void Write<T>(this BinaryWriter writer, IReadOnlyList<T?>? records) where T : class, IFastSerializable =>
        WriteElements(writer, records, record => writer.Write(record));

    public static List<T?>? ReadList<T>(this BinaryReader reader) where T : class, IFastSerializable, new() =>
        ReadElements(reader, reader.Read<T>);

    public static T?[]? ReadArray<T>(this BinaryReader reader) where T : class, IFastSerializable, new() =>
        reader.ReadList<T>()?.ToArray();

    /// <summary>
    /// Each present element also carries its class tag, so one list can mix classes derived from T.
    /// </summary>
    public static void WriteAbstract<T>(this BinaryWriter writer, IReadOnlyList<T?>? records)
        where T : class, IAbstractSerializable =>
        WriteElements(writer, records, record => writer.WriteAbstract(record));

    public static List<T?>? ReadListAbstract<T>(this BinaryReader reader) where T : class, IAbstractSerializable =>
        ReadElements(reader, reader.ReadAbstract<T>);

    public static T?[]? ReadArrayAbstract<T>(this BinaryReader reader) where T : class, IAbstractSerializable =>
        reader.ReadListAbstract<T>()?.ToArray();

    public static void Write<TKey, TValue>(this BinaryWriter writer, IReadOnlyDictionary<TKey, TValue>? dictionary,
        Action<BinaryWriter, TKey> writeKey, Action<BinaryWriter, TValue> writeValue)
    {
        // TValue serves only to name the type in the error message.
        WriteCount<TValue>(writer, dictionary?.Count);
        dictionary.ForEach(entry =>
        {
            writeKey(writer, entry.Key);
            writeValue(writer, entry.Value);
        });
    }

    public static Dictionary<TKey, TValue>? ReadDictionary<TKey, TValue>(
        this BinaryReader reader, Func<BinaryReader, TKey> readKey, Func<BinaryReader, TValue> readValue) where TKey : notnull
    {
        if (ReadCount<TValue>(reader) is not { } count)
            return null;

        var dictionary = new Dictionary<TKey, TValue>(count);
        // The key is read before the value because arguments are evaluated left to right, matching
        // the write order. A repeated key makes Add throw.
        for (var i = 0; i < count; i++)
            dictionary.Add(readKey(reader), readValue(reader));

        return dictionary;
    }

    /// <summary>
    /// Values go through the record codec with its presence flag, so a null value survives while
    /// its key is kept.
    /// </summary>
    public static void Write<TKey, TValue>(this BinaryWriter writer, IReadOnlyDictionary<TKey, TValue>? dictionary,
        Action<BinaryWriter, TKey> writeKey) where TValue : class?, IFastSerializable? =>
        writer.Write(dictionary, writeKey, static (output, record) => output.Write(record));

    public static Dictionary<TKey, TValue?>? ReadDictionary<TKey, TValue>(
        this BinaryReader reader, Func<BinaryReader, TKey> readKey)
        where TKey : notnull where TValue : class, IFastSerializable, new() => reader.ReadDictionary(readKey, Read<TValue>);

    /// <summary>
    /// Stores a class tag with each present value, so it must be read with ReadDictionaryAbstract
    /// and not ReadDictionary.
    /// </summary>
    public static void WriteAbstract<TKey, TValue>(this BinaryWriter writer, IReadOnlyDictionary<TKey, TValue>? dictionary,
        Action<BinaryWriter, TKey> writeKey) where TValue : class?, IAbstractSerializable? =>
        writer.Write(dictionary, writeKey, static (output, record) => output.WriteAbstract(record));

    public static Dictionary<TKey, TValue?>? ReadDictionaryAbstract<TKey, TValue>(
        this BinaryReader reader, Func<BinaryReader, TKey> readKey)
        where TKey : notnull where TValue : class, IAbstractSerializable => reader.ReadDictionary(readKey, ReadAbstract<TValue>);

    private static void WriteElements<T>(BinaryWriter writer, IReadOnlyList<T>? elements, Action<T> writeElement)
    {
        WriteCount<T>(writer, elements?.Count);
        elements.ForEach(writeElement);
    }

    private static List<T>? ReadElements<T>(BinaryReader reader, Func<T> readElement)
    {
        if (ReadCount<T>(reader) is not { } count)
            return null;

        // The count has passed CheckCount by now, so the capacity reserved up front is bounded.
        var elements = new List<T>(count);
        for (var i = 0; i < count; i++)
            elements.Add(readElement());

        return elements;
    }

    // Blocks are copied straight from memory, which is little-endian on every platform that the game runs on.
    private static void WriteBlock<T>(BinaryWriter writer, T[]? values) where T : unmanaged
    {
        WriteCount<T>(writer, values?.Length);
        // AsSpan on a null array gives an empty span, so null writes only its count. An int[] of
        // three elements takes 4 + 12 = 16 bytes.
        writer.Write(MemoryMarshal.AsBytes(values.AsSpan()));
    }

    private static T[]? ReadBlock<T>(BinaryReader reader) where T : unmanaged
    {
        if (ReadCount<T>(reader) is not { } count)
            return null;

        var values = new T[count];
        // Fills the new array in place and throws if the stream ends early, so a partly filled
        // array is never returned.
        reader.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }

    /// <summary>
    /// The check runs before the count is written, so an oversized collection fails here instead of
    /// producing data that cannot be read back.
    /// </summary>
    private static void WriteCount<T>(BinaryWriter writer, int? count) => writer.Write(CheckCount<T>(count ?? NullCount));

    /// <summary>
    /// A stored -1 passes CheckCount but not the pattern, and so becomes null; 0 stays a real
    /// count.
    /// </summary>
    private static int? ReadCount<T>(BinaryReader reader) =>
        CheckCount<T>(reader.ReadInt32()) is >= 0 and var count ? count : null;

    /// <summary>
    /// Accepts -1 to 65535, so -2 and 65536 both throw. The limit counts elements, not bytes: a
    /// full long[] still holds 524,280 bytes.
    /// </summary>
    private static int CheckCount<T>(int count) => count is >= NullCount and <= MaxCount
        ? count
        : throw new BinSerializationException(
            $"Strange array size: {count} ({count:X8}) while reading array of {typeof(T).FullName}");
}
