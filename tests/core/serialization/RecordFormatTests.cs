/*
 * Pins the layout of whole records: a format version, a presence byte, then the record's own
 * version and its fields, with optional markers around them and a class tag for polymorphic ones.
 * Parcel, which can hold another Parcel, supplies the data, and Refusing supplies failures. The
 * tests write through one entry point and often read through another, so both must agree on the
 * same bytes. Damaged input is made by editing the hex text.
 */
using LibCore.Serialization;

namespace LibCore.Tests;

public sealed class RecordFormatTests
{
    /// <summary>
    /// The bytes of Parcel's GUID as Guid lays them out: the first three groups are reversed, the
    /// last two are in written order.
    /// </summary>
    private const string ParcelTag = "A4A3A2A1 B2B1 C2C1 D1D2 E1E2E3E4E5E6";

    /// <summary>
    /// The inner record opens with its own presence byte and version 3, and a null one is just 00
    /// without markers. With markers on, BEBEBEBE follows each presence byte that is 1, and
    /// DFDFDFDF closes each record, so two of them stand at the end.
    /// </summary>
    [Theory]
    [InlineData(false, "0100 01 0300 02C3A9 01 0300 00 00")]
    [InlineData(true, "0100 01 BEBEBEBE 0300 02C3A9 01 BEBEBEBE 0300 00 00 DFDFDFDF DFDFDFDF")]
    public void Nested_records_have_these_bytes_and_the_reader_detects_the_markers(bool markers, string hex)
    {
        Assert.Equal(
            Hex.Bytes(hex), VersionedSerializable.SerializeStatic(new Parcel { Label = "é", Inner = new Parcel() }, markers));

        // The reader is not told whether markers are present and must find out from the bytes. The
        // three extra zeros show that it ignores what follows the root record.
        var read = VersionedSerializable.DeserializeStatic<Parcel>(Hex.Bytes(hex + "000000"));
        Assert.Equal(("é", "", null), (read!.Label, read.Inner!.Label, read.Inner.Inner));
    }

    [Fact]
    public void A_null_root_is_three_bytes()
    {
        Assert.Equal(Hex.Bytes("0100 00"), FastSerializer.SerializeStatic<Parcel>(null));
        Assert.Null(VersionedSerializable.DeserializeStatic<Parcel>(Hex.Bytes("0100 00")));
    }

    [Fact]
    public void A_polymorphic_record_travels_with_its_tag()
    {
        // The tag stands between the presence byte and the record's version.
        var bytes = Hex.Bytes($"0100 01 {ParcelTag} 0300 00 00");

        Assert.Equal(bytes, FastSerializer.SerializeAbstract(new Parcel()));
        Assert.IsType<Parcel>(FastSerializer.DeserializeAbstract<IAbstractSerializable>(bytes));

        // Index 3 is the first byte of the tag, after two bytes of format version and one of
        // presence. As the group is stored reversed, it changes the group's last two digits, a4 to
        // 00.
        bytes[3] = 0;
        var failure = Assert.Throws<BinSerializationException>(() => FastSerializer.DeserializeAbstract<Parcel>(bytes));
        Assert.StartsWith("Error reading type uid=a1a2a300-b1b2-c1c2-d1d2-e1e2e3e4e5e6 not found", failure.Message);
    }

    [Fact]
    public void An_older_record_is_read_with_its_own_version()
    {
        var read = FastSerializer.DeserializeStatic<Parcel>(Hex.Bytes("0100 01 0200 00 00"))!;

        // The record says version 2 although the class is at 3, and ReadData receives the number
        // that was stored.
        Assert.Equal(2, read.GetMigration<short>("version"));
        Assert.Throws<System.Runtime.Serialization.SerializationException>(() => read.GetMigration<string>("version"));
    }

    /// <summary>
    /// In turn: an unknown format version, an inner opening marker with its last byte damaged,
    /// zeros where the closing marker belongs, and a text that claims 5 bytes but has 1. Markers
    /// are read as little-endian numbers, so BEBEBE00 is reported as 00BEBEBE.
    /// </summary>
    [Theory]
    [InlineData("0200 00", "Version mismatch: required 1 but found 2")]
    [InlineData("0100 01 BEBEBEBE 0300 00 01 BEBEBE00", "MESSAGE_OBJ_BEGIN(BEBEBEBE) signature expected, but found 00BEBEBE")]
    [InlineData("0100 01 BEBEBEBE 0300 00 00 00000000", "but found 00000000 while reading type (LibCore.Tests.Parcel)")]
    [InlineData("0100 01 BEBEBEBE 0300 05 41", "end of the stream")]
    public void Damaged_data_says_what_is_wrong(string hex, string message) => Assert.Contains(
        message,
        Assert.Throws<BinSerializationException>(() => VersionedSerializable.DeserializeStatic<Parcel>(Hex.Bytes(hex))).Message);

    [Fact]
    public void Text_that_is_not_unicode_is_refused_and_the_markers_are_off_again()
    {
        // Half a surrogate pair has no UTF-8 form, so writing fails partway through a record with
        // markers switched on.
        Assert.Throws<BinSerializationException>(
            () => VersionedSerializable.SerializeStatic(new Parcel { Label = "\ud800" }, true));

        // The setting for markers must be reset even when writing throws, or this next record
        // would contain them.
        Assert.Equal(Hex.Bytes("0100 01 0300 00 00"), FastSerializer.SerializeStatic(new Parcel()));
    }

    [Fact]
    public void A_failure_of_the_format_itself_is_wrapped_only_by_the_stream_forms()
    {
        var refusal = new BinSerializationException("refused");
        var record = new Refusing(refusal);

        Assert.Same(refusal, Assert.Throws<BinSerializationException>(() => FastSerializer.SerializeStatic(record)));

        var wrapped = Assert.Throws<BinSerializationException>(() => FastSerializer.SerializeStatic(new MemoryStream(), record));
        Assert.Equal(("refused", refusal), (wrapped.Message, wrapped.InnerException));
    }

    [Fact]
    public void The_registry_refuses_a_missing_or_repeated_tag()
    {
        // A string carries no tag at all, while the same class listed twice below brings the same
        // tag twice.
        Assert.Equal(
            "Error processing type System.String: [BinSerializable] attribute expected",
            Assert.Throws<BinSerializationException>(() => new ClassTagRegistry([typeof(string)])).Message);
        Assert.StartsWith(
            "Error processing type LibCore.Tests.Parcel: ",
            Assert.Throws<BinSerializationException>(() => new ClassTagRegistry([typeof(Parcel), typeof(Parcel)])).Message);
    }
}

/// <summary>
/// The sample record for these tests and for the reflection tests. Its tag, its version and the
/// order of its fields are part of the expected bytes, so a change to any of them changes the hex
/// texts.
/// </summary>
[BinSerializable("a1a2a3a4-b1b2-c1c2-d1d2-e1e2e3e4e5e6")]
public sealed class Parcel : VersionedSerializable, IAbstractSerializable
{
    public string Label { get; set; } = "";
    public Parcel? Inner { get; set; }

    public override short Version => 3;

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(Label);
        writer.Write(Inner);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        // Keeps the stored version where a test can ask for it after loading.
        AddMigration("version", loadedVersion);
        // Fields have no names in the data, so they must be read in the order in which WriteData
        // writes them.
        Label = reader.ReadString();
        Inner = reader.Read<Parcel>();
    }
}

/// <summary>
/// Throws the very exception it was given, so that a test can tell whether it was passed on or
/// wrapped.
/// </summary>
public sealed class Refusing(Exception failure) : IFastSerializable
{
    public void Write(BinaryWriter writer) => throw failure;

    public void Read(BinaryReader reader) => throw failure;
}
