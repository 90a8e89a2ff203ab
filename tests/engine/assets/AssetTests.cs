/*
 * Tests the sharing of loaded assets, the reading of data files and the terms of the current
 * language. Most of it is about refusals: bad JSON, bad bytes and pipes must each end in a
 * DataException that names the file and, for faults in a text, the line. Fixed cases pin the
 * wording of single faults, while Fragments feeds random texts to the same parser and
 * AssertOurWords checks whatever message comes back. Tests that need files on disk write them to a
 * temporary folder and start an engine whose AssetsPath points there.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using CsCheck;
using Mosslight.Engine.Text;
using Mosslight.Engine.Ui;

namespace Mosslight.Engine.Tests;

public sealed class AssetTests
{
    [Fact]
    public void An_asset_is_shared_while_any_load_holds_it()
    {
        using var engine = new TestEngine();
        var catalog = AssetCatalog.Current;
        catalog.Add("thing", () => new object(), "Things");
        var (byAddress, byLabel) = (catalog.Load<object>("thing"), catalog.LoadByLabel<object>("Things"));
        // The results are read after a step, which gives the promises a frame to settle.
        engine.Step();
        Assert.Same(byAddress.Promise.Result, byLabel.Promise.Result.Single());

        // Both holds have to go before the next load. With one left, the asset would still be
        // shared and the factory's first object would come back.
        byAddress.Dispose();
        byLabel.Dispose();
        var again = catalog.Load<object>("thing");
        engine.Step();

        Assert.NotSame(byAddress.Promise.Result, again.Promise.Result);
    }

    /// <summary>
    /// Plot has a single member, At, which makes "colour" an unknown name, [1] a vector that is one
    /// number short, and {} an object without its required value.
    /// </summary>
    [Theory]
    [InlineData("{\n\"at\": [1, 2],\n\"colour\": 1}", "plot.json, line 3 ($.colour)")]
    [InlineData("{\"at\": [1]}", "plot.json, line 1 ($.at): Expected an array of 2 numbers.")]
    [InlineData("{}", "missing required properties")]
    public void Bad_data_is_refused_with_its_file_and_place(string json, string expected) =>
        Assert.Contains(expected, Assert.Throws<DataException>(() => DataFile.Parse<Plot>(json, "plot.json")).Message);

    // Each mistake in how a text is written is one line of our own, with the line of the file where it shows.
    [Theory]
    [InlineData("", ": It is empty.")]
    [InlineData(" \n\t ", ": It holds nothing but blank space.")]
    [InlineData("// nothing yet\n", ": It holds nothing but comments.")]
    [InlineData("{\n\"a\": [1,", ", line 2: It breaks off in the middle, as if it had been cut short.")]
    [InlineData("""{ "a": "\ud800" }""", ", line 1: A text in it holds half of a character")]
    [InlineData("{\n\"\\udc00\": 1 }", ", line 2: A text in it holds half of a character")]
    [InlineData("{ \"a\": 1 }\n\n\0\0", ", line 3: It goes on after its one value has ended.")]
    [InlineData("{\n\"a\": tru\n}\n", ", line 2: It holds a word that JSON does not know")]
    [InlineData("{\n\"a\": \"x\ty\" }", ", line 2: A text in it holds a tab, a line break or another control character")]
    [InlineData("""{ "a": "\x" }""", ", line 1: A text in it holds a backslash that begins no escape")]
    [InlineData("[1,\n 01]", ", line 2: A number in it is not written as JSON writes numbers")]
    [InlineData("[1,\n\u0001]", ", line 2: It holds a control character where none may stand.")]
    [InlineData("{ \"a\": 1,\n \"a\": 2 }", ", line 2: The name \"a\" is given twice in one object.")]
    [InlineData("[1 2]", ", line 1: It is not written as JSON must be")]
    public void A_text_that_is_not_json_is_told_in_our_words_with_its_line(string json, string told) =>
        Assert.StartsWith($"p.json{told}", Assert.Throws<DataException>(() => DataFile.Parse<JsonElement>(json, "p.json")).Message);

    /// <summary>
    /// 65 brackets are one more than the 64 levels that the message gives as the limit, so this is
    /// the shallowest text that must be refused.
    /// </summary>
    [Fact]
    public void Nesting_deeper_than_the_reader_goes_is_told_in_our_words() => Assert.Equal(
        "p.json, line 1: It nests objects and lists more than 64 deep.",
        Assert.Throws<DataException>(() => DataFile.Parse<JsonElement>(new string('[', 65) + new string(']', 65), "p.json")).Message);

    // Whatever a text holds, once it has been read every name and text in it can be taken, and any fault is told on one line.
    [Fact]
    public void No_text_makes_the_reader_fail_but_in_our_words() => Fragments.Sample(json =>
    {
        // Only a DataException is caught. Anything else that the parser, the walk or the
        // serializer throws escapes and fails the sample, which is how a leaked library exception
        // shows up.
        try
        {
            var read = DataFile.Parse<JsonElement>(json, "p.json");
            Walk(read);
            JsonSerializer.Serialize(DataFile.Parse<JsonNode>(json, "p.json"));
        }
        catch (DataException exception)
        {
            AssertOurWords(exception.Message, "p.json");
        }

        // Recursion stays shallow because the reader has already refused deep nesting. Numbers,
        // true, false and null hold no text and need no visit.
        static void Walk(JsonElement value)
        {
            if (value.ValueKind == JsonValueKind.String)
                value.GetString();
            else if (value.ValueKind == JsonValueKind.Array)
                foreach (var item in value.EnumerateArray())
                    Walk(item);
            else if (value.ValueKind == JsonValueKind.Object)
                foreach (var member in value.EnumerateObject())
                {
                    Assert.NotNull(member.Name);
                    Walk(member.Value);
                }
        }
    }, iter: 3_000);

    /// <summary>Texts pieced together from what JSON is written with, and from what a damaged or hostile file may add.</summary>
    internal static Gen<string> Fragments { get; } = Gen.OneOf(
            "{", "}", "[", "]", "\"", ":", ",", "\"a\"", " ", "\n", "\t", "\0", "\u0001", "\\", "\\ud800", "\\udc00", "\\u0000",
            "\\u00e9", "\\ud83d\\ude00", "é", "true", "tru", "null", "1", "-", "1e999", "01", "//", "/*", "*/", "x")
        .Array[0, 24].Select(string.Concat);

    /// <summary>One line that names the file once and has none of the parser's words.</summary>
    internal static void AssertOurWords(string message, string file)
    {
        Assert.DoesNotContain('\n', message);
        Assert.DoesNotContain('\r', message);
        // The first and last positions agree when the name is not repeated, which catches a
        // message that was given its file name twice on the way up.
        Assert.Equal(message.IndexOf(file, StringComparison.Ordinal), message.LastIndexOf(file, StringComparison.Ordinal));
        // These are marks of System.Text.Json's own messages. "Expected " also stands in our
        // refusal of a short vector, so this helper suits faults in the text itself and not faults
        // in typed values.
        foreach (var words in (string[])["System.", "LineNumber", "BytePosition", "Path:", "'0x", "is invalid", "Expected "])
            Assert.DoesNotContain(words, message);
    }

    // Written one byte a letter: half a character written out, a byte that begins none, a character written too long, and
    // the mark of UTF-8 that some editors put first, which is no fault.
    [Theory]
    [InlineData("{\n\"a\": \"\u00ed\u00a0\u0080\" }", "p.json, line 2: It holds bytes that are not text")]
    [InlineData("{ \"a\":\n\n \"\u00ff\" }", "p.json, line 3: It holds bytes that are not text")]
    [InlineData("{ \"\u00c0\u00af\": 1 }", "p.json, line 1: It holds bytes that are not text")]
    [InlineData("\u00ef\u00bb\u00bf{ \"a\": 1 }", null)]
    public void A_data_file_whose_bytes_are_not_text_is_refused_with_its_line(string content, string? told)
    {
        using var assets = new TempFolder();
        using var engine = new TestEngine(host => host with { AssetsPath = assets.Path });
        File.WriteAllBytes(Path.Combine(assets.Path, "p.json"), System.Text.Encoding.Latin1.GetBytes(content));

        // A null expectation marks the content that must be read; here the value has to come
        // through despite the leading mark.
        if (told is null)
            Assert.Equal(1, DataFile.Read<JsonElement>("p.json").GetProperty("a").GetInt32());
        else
            Assert.StartsWith(told, Assert.Throws<DataException>(() => DataFile.Read<JsonElement>("p.json")).Message);
    }

    // A pipe would keep the reader waiting for ever, the game with it; this one is answered, so that a wait fails instead.
    [Theory]
    [InlineData("icons/common/moss.svg")]
    [InlineData("fonts/Nunito-Bold.ttf")]
    [InlineData("sounds/moss.ogg")]
    public void A_pipe_in_place_of_a_picture_a_font_or_a_sound_is_refused_at_once_by_its_path(string file)
    {
        using var assets = new TempFolder();
        using var engine = new TestEngine(host => host with { AssetsPath = assets.Path });
        var path = Path.Combine(assets.Path, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var pipe = new ServedPipe(path);

        // The reads are wrapped in an action so that they happen inside Assert.Throws. Each goes
        // through the public way in for its kind, and the expected path shows that the face that
        // is not bold also comes from Nunito-Bold.ttf.
        Action read = Path.GetExtension(file) switch
        {
            ".svg" => () => _ = Sprites.Get("moss").Size,
            ".ttf" => () => _ = FontFamily.Current[bold: false],
            _ => () => SoundData.FromFile("moss", file).Open(),
        };

        Assert.Equal($"{path}: It cannot be read (it is not an ordinary file).", Assert.Throws<DataException>(read).Message);
    }

    [Fact]
    public void The_language_survives_a_restart_and_an_unknown_term_returns_itself()
    {
        using var engine = new TestEngine();
        AddTerms();
        Localization.CurrentLanguage = "Russian";

        engine.RestartEngine();
        // The terms are added again but the language is not set again, so the Russian text can
        // only come from a choice that outlived the restart.
        AddTerms();

        Assert.Equal(("День 3", "no/such"), (Localization.Get("day", 3), Localization.Get("no/such")));

        static void AddTerms()
        {
            Localization.AddTerm("English", "day", "Day {0}");
            Localization.AddTerm("Russian", "day", "День {0}");
        }
    }

    private sealed record Plot(Vector2 At);
}
