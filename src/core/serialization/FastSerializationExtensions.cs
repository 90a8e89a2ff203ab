/*
 * Encodes records, simple values and their nullable forms, each as a Write with a matching Read.
 * Records go through Write and Read when the caller knows the class, or through WriteAbstract and
 * ReadAbstract, which store a class tag taken from FastSerializer. Nullable values share
 * WriteNullable. The debug markers are optional bounds around a record, and HasDebugSignature
 * detects them from the raw bytes. The stream does not describe itself, so field order and width
 * must agree on both sides.
 */
namespace LibCore.Serialization;

/// <summary>The codecs that record bodies are made of. Whatever can be null starts with a flag that says it is there.</summary>
public static partial class FastSerializationExtensions
{
    /// <summary>
    /// Four equal bytes, so the marker looks the same in a dump whatever the byte order.
    /// </summary>
    private const uint BeginMarker = 0xBEBEBEBE;
    private const uint EndMarker = 0xDFDFDFDF;

    public static void Write(this BinaryWriter writer, IFastSerializable? record)
    {
        // A null record is this single zero byte.
        writer.Write(record is not null);
        record?.Write(writer);
    }

    /// <summary>
    /// The class comes from T and not from the stream, so a subclass written this way comes back as
    /// a plain T.
    /// </summary>
    public static T? Read<T>(this BinaryReader reader) where T : class, IFastSerializable, new() =>
        reader.ReadBoolean() ? ReadBody(reader, new T()) : null;

    public static void WriteAbstract(this BinaryWriter writer, IAbstractSerializable? record)
    {
        writer.Write(record is not null);
        if (record is null)
            return;

        // Uses the runtime class, not the declared one, and places its 16-byte tag between flag
        // and body, where ReadAbstract expects it. An unregistered class throws.
        FastSerializer.WriteTypeData(writer, record.GetType());
        record.Write(writer);
    }

    /// <summary>
    /// The tag decides which class is created, so T may be abstract. That class needs a public
    /// parameterless constructor, and the cast throws if it does not derive from T.
    /// </summary>
    public static T? ReadAbstract<T>(this BinaryReader reader) where T : class, IAbstractSerializable =>
        reader.ReadBoolean() ? ReadBody(reader, (T)Activator.CreateInstance(FastSerializer.ReadTypeData(reader))!) : null;

    /// <summary>
    /// The length is fixed at 16 bytes, so no count is stored.
    /// </summary>
    public static void Write(this BinaryWriter writer, Guid value) => writer.Write(value.ToByteArray());

    public static Guid ReadGuid(this BinaryReader reader)
    {
        Span<byte> bytes = stackalloc byte[16];
        reader.ReadExactly(bytes);
        return new Guid(bytes);
    }

    /// <summary>Stores the clock reading without conversion; anything but UTC comes back as local time.</summary>
    public static void Write(this BinaryWriter writer, DateTime value)
    {
        // One flag byte and 8 bytes of ticks, 9 in all. An unspecified kind is stored like local
        // time.
        writer.Write(value.Kind == DateTimeKind.Utc);
        writer.Write(value.Ticks);
    }

    public static DateTime ReadDateTime(this BinaryReader reader)
    {
        var kind = reader.ReadBoolean() ? DateTimeKind.Utc : DateTimeKind.Local;
        return new DateTime(reader.ReadInt64(), kind);
    }

    public static void Write(this BinaryWriter writer, TimeSpan value) => writer.Write(value.Ticks);

    public static TimeSpan ReadTimeSpan(this BinaryReader reader) => new(reader.ReadInt64());

    public static void Write(this BinaryWriter writer, Range value)
    {
        writer.Write(value.min);
        writer.Write(value.max);
    }

    /// <summary>
    /// Initializers run in the order written, so min is read first, as it was written; swapping
    /// them would swap the values.
    /// </summary>
    public static Range ReadRange(this BinaryReader reader) => new() { min = reader.ReadInt32(), max = reader.ReadInt32() };

    public static void Write(this BinaryWriter writer, RangeF value)
    {
        writer.Write(value.min);
        writer.Write(value.max);
    }

    public static RangeF ReadRangeF(this BinaryReader reader) => new() { min = reader.ReadSingle(), max = reader.ReadSingle() };

    /// <summary>
    /// The length varies, so the bytes go out with a count: 300 is stored as count 2 and then 2C
    /// 01, 6 bytes in all.
    /// </summary>
    public static void Write(this BinaryWriter writer, BigInteger value) => writer.WriteByteArray(value.ToByteArray());

    /// <summary>
    /// A count of -1 is legal for an array but has no meaning for a number, hence the throw.
    /// </summary>
    public static BigInteger ReadBigInteger(this BinaryReader reader) =>
        new(reader.ReadByteArray() ?? throw new BinSerializationException("A big integer cannot be read from a null array"));

    /// <summary>
    /// Takes 4 bytes whatever the enum's underlying type. The number is stored, not the name, so
    /// renumbering members changes the meaning of saved data.
    /// </summary>
    public static void WriteEnum<T>(this BinaryWriter writer, T value) where T : struct, Enum =>
        writer.Write(Enums.ToIntegral<T, int>(value));

    public static T ReadEnum<T>(this BinaryReader reader) where T : struct, Enum => Enums.ToEnum<T, int>(reader.ReadInt32());

    /// <summary>
    /// Must be read with ReadEnumNullable; ReadEnum would take the flag for part of the value.
    /// </summary>
    public static void WriteEnum<T>(this BinaryWriter writer, T? value) where T : struct, Enum =>
        WriteNullable(writer, value, writer.WriteEnum);

    public static T? ReadEnumNullable<T>(this BinaryReader reader) where T : struct, Enum =>
        reader.ReadBoolean() ? reader.ReadEnum<T>() : null;

    public static void Write(this BinaryWriter writer, DateTime? value) =>
        WriteNullable(writer, value, date => writer.Write(date));

    /// <summary>
    /// Null is 00, false is 01 00 and true is 01 01.
    /// </summary>
    public static void Write(this BinaryWriter writer, bool? value) => WriteNullable(writer, value, writer.Write);

    public static void Write(this BinaryWriter writer, byte? value) => WriteNullable(writer, value, writer.Write);

    public static void Write(this BinaryWriter writer, short? value) => WriteNullable(writer, value, writer.Write);

    public static void Write(this BinaryWriter writer, int? value) => WriteNullable(writer, value, writer.Write);

    public static void Write(this BinaryWriter writer, long? value) => WriteNullable(writer, value, writer.Write);

    public static void Write(this BinaryWriter writer, float? value) => WriteNullable(writer, value, writer.Write);

    /// <summary>
    /// The nullable readers mirror WriteNullable: the first byte tells whether a value follows.
    /// </summary>
    public static DateTime? ReadDateTimeNullable(this BinaryReader reader) => reader.ReadBoolean() ? reader.ReadDateTime() : null;

    public static bool? ReadBooleanNullable(this BinaryReader reader) => reader.ReadBoolean() ? reader.ReadBoolean() : null;

    public static byte? ReadByteNullable(this BinaryReader reader) => reader.ReadBoolean() ? reader.ReadByte() : null;

    public static short? ReadInt16Nullable(this BinaryReader reader) => reader.ReadBoolean() ? reader.ReadInt16() : null;

    public static int? ReadInt32Nullable(this BinaryReader reader) => reader.ReadBoolean() ? reader.ReadInt32() : null;

    public static long? ReadInt64Nullable(this BinaryReader reader) => reader.ReadBoolean() ? reader.ReadInt64() : null;

    public static float? ReadSingleNullable(this BinaryReader reader) => reader.ReadBoolean() ? reader.ReadSingle() : null;

    public static void DebugBegin(this BinaryWriter writer, Type type) => writer.Write(BeginMarker);

    public static void DebugEnd(this BinaryWriter writer, Type type) => writer.Write(EndMarker);

    /// <summary>
    /// The type only names the record in the failure message; it is not compared with the stream.
    /// </summary>
    public static void DebugBegin(this BinaryReader reader, Type type) => ExpectMarker(reader, "BEGIN", BeginMarker, type);

    public static void DebugEnd(this BinaryReader reader, Type type) => ExpectMarker(reader, "END", EndMarker, type);

    /// <summary>Whether the root record of a serialized stream opens with a marker.</summary>
    public static bool HasDebugSignature(this byte[] bytes)
    {
        // Bytes 0 and 1 are the header and byte 2 is the root's presence flag, so 3 bytes is the
        // shortest stream. A wrong version throws instead of returning false.
        ArgumentOutOfRangeException.ThrowIfLessThan(bytes.Length, 3);
        FastSerializer.CheckHeader(BitConverter.ToUInt16(bytes, 0));
        // A null root ends after its flag, so the flag is tested before the marker is read from
        // bytes 3 to 6.
        return bytes[2] != 0 && BitConverter.ToUInt32(bytes, 3) == BeginMarker;
    }

    private static void ExpectMarker(BinaryReader reader, string name, uint marker, Type type)
    {
        var found = reader.ReadUInt32();
        // A mismatch usually means that an earlier field consumed more or fewer bytes than were
        // written.
        if (found != marker)
            throw new BinSerializationException(
                $"MESSAGE_OBJ_{name}({marker:X8}) signature expected, but found {found:X8} while reading type ({type.FullName})");
    }

    /// <summary>
    /// Fills the instance it is given and returns it, so callers can create and read in one
    /// expression.
    /// </summary>
    private static T ReadBody<T>(BinaryReader reader, T record) where T : IFastSerializable
    {
        record.Read(reader);
        return record;
    }

    private static void WriteNullable<T>(BinaryWriter writer, T? value, Action<T> writeValue) where T : struct
    {
        // The flag is written even for null, when nothing follows it.
        writer.Write(value.HasValue);
        if (value is { } present)
            writeValue(present);
    }
}
