using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Mosslight.Engine.Assets;

/// <summary>
/// Checks that a text is written as JSON before anything converts it, and tells each mistake in one line of our own words
/// with the line where it shows. Once a text has passed, every name and text in it can be read without fault.
/// </summary>
internal static class JsonText
{
    // A name is shown so that the file can be searched for it, which its first few letters are enough for.
    private const int ShownLength = 40;

    // What the serializer takes a depth of 0 to mean.
    private const int DefaultMaxDepth = 64;

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static JsonReaderOptions ReaderOptions(JsonSerializerOptions options) => new()
    {
        CommentHandling = options.ReadCommentHandling,
        AllowTrailingCommas = options.AllowTrailingCommas,
        MaxDepth = options.MaxDepth > 0 ? options.MaxDepth : DefaultMaxDepth,
    };

    /// <summary>The line of the byte at the offset, counted from 1 as an editor counts it.</summary>
    public static int LineOf(ReadOnlySpan<byte> utf8, long offset) => utf8[..(int)offset].Count((byte)'\n') + 1;

    /// <summary>The mark that some editors put before a text to say that it is UTF-8; it is no part of the text.</summary>
    public static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    /// <summary>Where the first byte stands that no UTF-8 text holds, such as half of a character written out raw.</summary>
    /// <returns>-1 where every byte belongs to a character.</returns>
    public static int FirstNotText(ReadOnlySpan<byte> content)
    {
        try
        {
            StrictUtf8.GetCharCount(content);
            return -1;
        }
        catch (DecoderFallbackException exception)
        {
            return exception.Index;
        }
    }

    /// <summary>The fault of a file that holds, at the offset, a byte that no text holds.</summary>
    public static DataException NotText(ReadOnlySpan<byte> content, string file, int offset) =>
        new(file, $"line {LineOf(content, offset)}", "It holds bytes that are not text, as if it were some other kind of file.");

    /// <summary>A name from a file as it may stand in a message: on one line, quoted, and cut if long.</summary>
    public static string Shown(string name)
    {
        var shown = new StringBuilder("\"");
        foreach (var letter in name.Length > ShownLength ? name[..ShownLength] : name)
            if (char.IsControl(letter) || char.GetUnicodeCategory(letter) is UnicodeCategory.LineSeparator
                         or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate)
                shown.Append(CultureInfo.InvariantCulture, $"\\u{(int)letter:X4}");
            else
                shown.Append(letter is '"' or '\\' ? $"\\{letter}" : letter);
        return shown.Append(name.Length > ShownLength ? "…\"" : "\"").ToString();
    }

    /// <exception cref="DataException">The text is not one JSON value that the options allow.</exception>
    public static void Check(ReadOnlySpan<byte> utf8, string file, JsonSerializerOptions options)
    {
        if (utf8.IsEmpty)
            throw new DataException(file, null, "It is empty.");

        var readerOptions = ReaderOptions(options);
        var reader = new Utf8JsonReader(utf8, readerOptions);

        // The names met so far in each object that is open, and null for each open list.
        var names = new List<HashSet<string>?>();
        var last = JsonTokenType.None;
        try
        {
            while (reader.Read())
            {
                last = reader.TokenType;
                CheckToken(ref reader, utf8, file, names, options.AllowDuplicateProperties);
            }
        }
        catch (JsonException exception)
        {
            throw Mistake(utf8, file, readerOptions, reader, last, exception);
        }
    }

    private static void CheckToken(
        ref Utf8JsonReader reader, ReadOnlySpan<byte> utf8, string file, List<HashSet<string>?> names, bool duplicatesAllowed)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.StartObject:
                names.Add(duplicatesAllowed ? null : new HashSet<string>(StringComparer.Ordinal));
                break;
            case JsonTokenType.StartArray:
                names.Add(null);
                break;
            case JsonTokenType.EndObject or JsonTokenType.EndArray:
                names.RemoveAt(names.Count - 1);
                break;
            case JsonTokenType.PropertyName or JsonTokenType.String:
                var seen = reader.TokenType == JsonTokenType.PropertyName ? names[^1] : null;
                if (!reader.ValueIsEscaped && seen is null)
                    break;
                var text = Text(ref reader, utf8, file);
                if (seen is not null && !seen.Add(text))
                    throw new DataException(file, $"line {LineOf(utf8, reader.TokenStartIndex)}",
                        $"The name {Shown(text)} is given twice in one object.");
                break;
        }
    }

    // Only an escape can make a text that no string holds: half of a pair of surrogates, such as \ud800 alone. The bytes
    // themselves are whole UTF-8, as they come from a string or from a file that was decoded strictly.
    private static string Text(ref Utf8JsonReader reader, ReadOnlySpan<byte> utf8, string file)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            throw new DataException(file, $"line {LineOf(utf8, reader.TokenStartIndex)}",
                "A text in it holds half of a character: an escape from \\uD800 to \\uDFFF without its other half.");
        }
    }

    // The reader's own words are meant for programmers and repeat the text that follows the mistake, over lines if need be,
    // so the mistake is told from what stands where the reader stopped, and from how the value that it stopped in begins.
    private static DataException Mistake(ReadOnlySpan<byte> utf8, string file, JsonReaderOptions options, Utf8JsonReader reader,
        JsonTokenType last, JsonException exception)
    {
        if (last == JsonTokenType.None && IsOnlyComments(utf8, options))
            return new DataException(file, null,
                utf8.IndexOfAnyExcept(Blank) < 0 ? "It holds nothing but blank space." : "It holds nothing but comments.");
        return new DataException(file, $"line {exception.LineNumber + 1}", Problem(utf8, options, reader, last, exception));
    }

    private static string Problem(
        ReadOnlySpan<byte> utf8, JsonReaderOptions options, Utf8JsonReader reader, JsonTokenType last, JsonException exception)
    {
        if (IsBeginning(utf8, options))
            return "It breaks off in the middle, as if it had been cut short.";

        // Where the reader stopped, and where the value that it was reading begins: the first byte after the last whole token.
        var at = Math.Min(Offset(utf8, exception), utf8.Length - 1);
        var consumed = (int)reader.BytesConsumed;
        var start = Math.Min(at, consumed + Math.Max(0, utf8[consumed..].IndexOfAnyExcept(Blank)));
        var (stop, first) = (utf8[at], utf8[start]);
        var inValue = at > start;

        if (reader.CurrentDepth == options.MaxDepth - 1 && last is JsonTokenType.StartObject or JsonTokenType.StartArray &&
            stop is (byte)'{' or (byte)'[')
            return $"It nests objects and lists more than {options.MaxDepth} deep.";
        if (reader.CurrentDepth == 0 && last is not (JsonTokenType.None or JsonTokenType.StartObject or JsonTokenType.StartArray))
            return "It goes on after its one value has ended.";
        if (inValue && first == '"')
            return stop < 0x20
                ? "A text in it holds a tab, a line break or another control character, which is written as an escape such as \\t."
                : "A text in it holds a backslash that begins no escape that JSON knows; a backslash itself is written \\\\.";
        if (inValue && first is (byte)'-' or >= (byte)'0' and <= (byte)'9')
            return "A number in it is not written as JSON writes numbers, such as 12, -0.5 or 1e3.";
        if (inValue && first is >= (byte)'a' and <= (byte)'z')
            return "It holds a word that JSON does not know: the only words are true, false and null, and a text is in quotes.";
        return stop < 0x20
            ? "It holds a control character where none may stand."
            : "It is not written as JSON must be: a mark, a word or a letter is out of place there.";
    }

    private static ReadOnlySpan<byte> Blank => " \t\r\n"u8;

    private static int Offset(ReadOnlySpan<byte> utf8, JsonException exception)
    {
        var start = 0;
        for (var line = 0L; line < exception.LineNumber; line++)
            start += utf8[start..].IndexOf((byte)'\n') + 1;
        return start + (int)(exception.BytePositionInLine ?? 0);
    }

    // Followed by a value, blank space and finished comments read as that value alone.
    private static bool IsOnlyComments(ReadOnlySpan<byte> utf8, JsonReaderOptions options)
    {
        byte[] text = [.. utf8, (byte)'\n', (byte)'0'];
        var reader = new Utf8JsonReader(text, isFinalBlock: true, new JsonReaderState(options));
        try
        {
            return reader.Read() && reader.TokenStartIndex == utf8.Length + 1;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Read as the first part of more to come, the text of a cut file only asks for more.
    private static bool IsBeginning(ReadOnlySpan<byte> utf8, JsonReaderOptions options)
    {
        var part = new Utf8JsonReader(utf8, isFinalBlock: false, new JsonReaderState(options));
        try
        {
            while (part.Read())
            {
            }

            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
