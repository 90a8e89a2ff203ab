/*
 * Runs small JSON documents through the converters and compares the value, the text written back
 * or the message of the refusal. The range tests pass no options, the polymorphic ones share one
 * set, and the date and dictionary tests build their own around the converter they try. The
 * records at the end exist only to be read and written here.
 */
using System.Text.Json;
using LibCore.Json;
using Mosslight.Engine.Assets;

namespace LibCore.Tests;

public sealed class JsonConverterTests
{
    private static readonly JsonSerializerOptions Dynamic = new()
    {
        Converters = { new JsonDynamicConverter<Plant, DefaultTypeResolver>() },
    };

    [Theory]
    [InlineData("5", "5")]
    [InlineData("[4]", "4")]
    [InlineData("[7, 3]", "[3,7]")]
    [InlineData("[1, 2, 3]", "[1,2]")]
    [InlineData("[2, 1, \"x\", null]", "[1,2]")]
    public void A_range_is_one_number_or_an_ordered_pair(string json, string written)
    {
        // Reading sorts the two numbers and ignores whatever follows them, even a text or a null.
        // Equal ends are written as one number, so [4] comes back as 4.
        Assert.Equal(written, JsonSerializer.Serialize(JsonSerializer.Deserialize<Range>(json)));
        Assert.Equal(written, JsonSerializer.Serialize(JsonSerializer.Deserialize<RangeF>(json)));
    }

    /// <summary>
    /// 4000000000 is a whole number but exceeds the largest int, 2147483647. Wrapping the value in
    /// an object gives the message a path, $.span, to report.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("1.5")]
    [InlineData("[1, \"3\"]")]
    [InlineData("4000000000")]
    public void Anything_else_is_no_range(string json) => Assert.Equal(
        "range.json, line 1 ($.span): Expected a range: a whole number or [min, max] of them.",
        Assert.Throws<DataException>(() => DataFile.Parse<Spanned>($"{{ \"span\": {json} }}", "range.json")).Message);

    [Fact]
    public void Nested_objects_come_back_as_their_own_classes()
    {
        Plant plant = new Moss(2, new Moss(1, null));

        // Record equality also compares the runtime class, at both levels, so a host restored as
        // anything but a Moss would fail.
        Assert.Equal(plant, JsonSerializer.Deserialize<Plant>(JsonSerializer.Serialize(plant, Dynamic), Dynamic));
    }

    [Theory]
    [InlineData("No.Such.Class", "Cannot resolve _className 'No.Such.Class'")]
    [InlineData("System.Text.StringBuilder", "is not a concrete")]
    public void A_document_cannot_name_just_any_class(string name, string message) => Assert.Contains(
        message,
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Plant>($$"""{"_className":"{{name}}"}""", Dynamic)).Message);

    [Fact]
    public void A_date_is_written_and_read_in_the_given_format()
    {
        var options = new JsonSerializerOptions { Converters = { new DateFormatConverter("dd/MM/yyyy") } };
        var date = new DateTime(2024, 3, 7);

        Assert.Equal("\"07/03/2024\"", JsonSerializer.Serialize(date, options));
        Assert.Equal(date, JsonSerializer.Deserialize<DateTime>("\"07/03/2024\"", options));
        // The given format replaces the serializer's usual ISO form, which is no longer accepted.
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<DateTime>("\"2024-03-07\"", options));
    }

    [Fact]
    public void An_analytics_dictionary_has_one_object_for_each_entry()
    {
        var options = new JsonSerializerOptions { Converters = { new AnalyticsDictionaryConverter() } };
        var parameters = new Dictionary<string, string> { ["level"] = "2", ["source"] = "shop" };

        Assert.Equal("""[{"level":"2"},{"source":"shop"}]""", JsonSerializer.Serialize(parameters, options));
    }

    public sealed record Spanned(Range Span);

    public abstract record Plant;

    public sealed record Moss(int Height, Plant? Host) : Plant;
}
