/*
 * Pins the binary form of single values and collections byte by byte, since stored data must stay
 * readable. Nearly all cases go through Check, which compares what is written with a hex text and
 * then reads that same text back. The remaining tests cover the limits on counts and input that
 * ends too soon.
 */
using LibCore.Serialization;

namespace LibCore.Tests;

public sealed class CodecTests
{
    /// <summary>
    /// A four-byte count comes first, then the number with its lowest byte first. 128 needs a
    /// second byte, because 80 alone means -128; likewise -129 is FF7F, stored as 7FFF.
    /// </summary>
    [Theory]
    [InlineData(0, "01000000 00")]
    [InlineData(128, "02000000 8000")]
    [InlineData(-128, "01000000 80")]
    [InlineData(-129, "02000000 7FFF")]
    public void A_big_integer_takes_the_fewest_bytes_that_keep_its_sign(int value, string hex) =>
        Check(new BigInteger(value), hex, (w, v) => w.Write(v), r => r.ReadBigInteger());

    [Fact]
    public void Values_have_these_bytes()
    {
        // One byte for the kind, 1 for UTC, then the ticks in eight bytes: 258 is 0x0102, stored
        // as 02 01.
        Check(new DateTime(258, DateTimeKind.Utc), "01 0201000000000000", (w, v) => w.Write(v), r => r.ReadDateTime());
        // A nullable value has a byte in front that tells whether it is there, so the kind, 0 for
        // unspecified, comes second.
        Check<DateTime?>(new DateTime(1), "01 00 0100000000000000", (w, v) => w.Write(v), r => r.ReadDateTimeNullable());
        Check(new Range(-1, 2), "FFFFFFFF 02000000", (w, v) => w.Write(v), r => r.ReadRange());
        Check<DayOfWeek?>(DayOfWeek.Friday, "01 05000000", (w, v) => w.WriteEnum(v), r => r.ReadEnumNullable<DayOfWeek>());
        Check<float?>(null, "00", (w, v) => w.Write(v), r => r.ReadSingleNullable());
        Check<byte?>(7, "01 07", (w, v) => w.Write(v), r => r.ReadByteNullable());
        Check<short?>(7, "01 0700", (w, v) => w.Write(v), r => r.ReadInt16Nullable());
        Check(new Vector3(1, 2, -1), "0000803F 00000040 000080BF", (w, v) => w.Write(v), r => r.ReadVector3());
        Check(new Color32(1, 2, 3, 4), "01020304", (w, v) => w.Write(v), r => r.ReadColor32());
    }

    [Fact]
    public void Collections_have_these_bytes_and_null_differs_from_empty()
    {
        // Null is stored as a count of -1, which keeps it apart from an empty list with its count
        // of 0.
        Check<List<int>?>(null, "FFFFFFFF", (w, v) => w.Write(v), r => r.ReadInt32List());
        Check<List<int>?>([], "00000000", (w, v) => w.Write(v), r => r.ReadInt32List());
        Check<long[]?>([1, -1], "02000000 0100000000000000 FFFFFFFFFFFFFFFF", (w, v) => w.Write(v), r => r.ReadInt64Array());
        Check<string[]?>(["a", ""], "02000000 0161 00", (w, v) => w.Write(v), r => r.ReadStringArray());
        Check<Parcel?[]?>([null], "01000000 00", (w, v) => w.Write(v), r => r.ReadArray<Parcel>());
        // The string codec passed in here puts a presence byte before each text and so can store
        // null, unlike the string array above. Entries keep the order in which the dictionary
        // yields them, 2 before 1.
        Check<Dictionary<int, string?>?>(
            new() { [2] = null, [1] = "a" }, "02000000 02000000 00 01000000 01 0161",
            (w, v) => w.Write(v, SerializationUtils.Int32.Writer, SerializationUtils.String.Writer),
            r => r.ReadDictionary(SerializationUtils.Int32.Reader, SerializationUtils.String.Reader));
    }

    /// <summary>
    /// -2 lies just below the -1 that stands for null, and 65536 just above the largest count
    /// allowed. The input holds nothing after the count, so the refusal must come before any
    /// element is read.
    /// </summary>
    [Theory]
    [InlineData("00000100", "65536 (00010000)")]
    [InlineData("FEFFFFFF", "-2 (FFFFFFFE)")]
    public void A_strange_count_is_refused(string hex, string count) => Assert.Equal(
        $"Strange array size: {count} while reading array of System.Int32",
        Assert.Throws<BinSerializationException>(() => Reader(hex).ReadInt32Array()).Message);

    [Fact]
    public void What_could_not_be_read_back_cannot_be_written()
    {
        var writer = new BinaryWriter(new MemoryStream());
        // 65535 is the largest count that may be written, the same limit that the reader keeps.
        writer.WriteByteArray(new byte[65_535]);

        Assert.Throws<BinSerializationException>(() => writer.WriteByteArray(new byte[65_536]));
        Assert.Throws<BinSerializationException>(() => writer.Write(new Parcel[65_536]));
    }

    /// <summary>
    /// BinaryReader.ReadBytes would return the two bytes there are without complaint, so the length
    /// has to be checked after reading.
    /// </summary>
    [Fact]
    public void A_byte_array_cut_short_fails() =>
        Assert.Throws<EndOfStreamException>(() => Reader("03000000 0102").ReadByteArray());

    private static BinaryReader Reader(string hex) => new(new MemoryStream(Hex.Bytes(hex)));

    /// <summary>
    /// The value is read from the expected hex and not from what was just written, so that a fault
    /// shared by both directions cannot cancel out. The last assertion shows that the reader
    /// consumed exactly what belongs to the value.
    /// </summary>
    private static void Check<T>(T value, string hex, Action<BinaryWriter, T> write, Func<BinaryReader, T> read)
    {
        var written = new MemoryStream();
        write(new BinaryWriter(written), value);
        Assert.Equal(Hex.Bytes(hex), written.ToArray());

        var reader = Reader(hex);
        Assert.Equal(value, read(reader));
        Assert.Equal(written.Length, reader.BaseStream.Position);
    }
}
