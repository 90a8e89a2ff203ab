using System.Text;
using System.Text.Json;

namespace Mosslight.Engine;

/// <summary>Text values that belong to an installation, addressed by dotted paths such as "saveCipher.salt".</summary>
/// <param name="source">The file that the values came from, named in every complaint about them.</param>
public sealed class Settings(IReadOnlyDictionary<string, string> values, string source = "settings.json")
{
    // Far more than any installation needs; a larger file is damaged, and reading it whole could exhaust the memory.
    private const long SizeLimit = 1 << 20;

    public static Settings Empty { get; } = new(new Dictionary<string, string>());

    public string Source => source;

    /// <summary>The value, or an empty text when there is none.</summary>
    public string this[string path] => values.GetValueOrDefault(path, "");

    /// <exception cref="DataException">The file cannot be read, or holds anything but objects and texts.</exception>
    public static Settings Load(string path)
    {
        var root = DataFile.Parse<JsonElement>(Read(path), path);
        if (root.ValueKind != JsonValueKind.Object)
            throw new DataException(path, null, "The settings must be one object of named values, between { and }.");

        var values = new Dictionary<string, string>();
        foreach (var member in root.EnumerateObject())
            Add(member.Name, member.Value);
        return new Settings(values, path);

        void Add(string name, JsonElement value)
        {
            if (value.ValueKind == JsonValueKind.String)
                values[name] = value.GetString()!;
            else if (value.ValueKind == JsonValueKind.Object)
                foreach (var member in value.EnumerateObject())
                    Add($"{name}.{member.Name}", member.Value);
            else
                throw new DataException(path, name, "The value must be a text.");
        }
    }

    // The system's words for a file that cannot be read name the file a second time, and those of the parser for one that
    // holds nothing, is no text or breaks off are meant for programmers; whoever mends the file is told in plain words.
    private static string Read(string path)
    {
        // Opened as it stands, a folder would be reported as a file that the game may not open.
        if (Directory.Exists(path))
            throw new DataException(path, null, "This is a folder, where a file of settings belongs.");

        byte[] bytes;
        try
        {
            using var file = FileOperations.OpenToRead(path);
            if (file.Length == 0)
                throw new DataException(path, null, "It is empty.");
            if (file.Length > SizeLimit)
                throw new DataException(path, null, $"It is larger than the {SizeLimit >> 10} KiB that settings may take.");

            bytes = new byte[file.Length];
            file.ReadExactly(bytes);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new DataException(path, null, "The file is missing.");
        }
        catch (NotAFileException)
        {
            throw new DataException(path, null, "It is not an ordinary file but a pipe, a device or the like.");
        }
        catch (UnauthorizedAccessException)
        {
            throw new DataException(path, null, "The game is not allowed to read it.");
        }
        catch (IOException exception)
        {
            throw new DataException(path, null, $"It cannot be read ({FileProblems.Explain(exception, path)!.Reason}).");
        }

        var content = bytes.AsSpan(bytes.AsSpan().StartsWith(Utf8Mark) ? Utf8Mark.Length : 0);
        var text = Decode(path, content);
        CheckTokens(path, content, text);
        return text;
    }

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    /// <exception cref="DataException">A byte that no text holds, told with its line.</exception>
    private static string Decode(string path, ReadOnlySpan<byte> content)
    {
        // Of the control characters, text holds only tabs and line ends.
        var wrong = content.IndexOfAnyInRange((byte)0, (byte)0x1F) is var control and >= 0 && content[control] is not
            ((byte)'\t' or (byte)'\n' or (byte)'\r')
            ? control
            : content.Length;
        try
        {
            var text = StrictUtf8.GetString(content[..wrong]);
            if (wrong == content.Length)
                return text;
        }
        catch (DecoderFallbackException exception)
        {
            wrong = exception.Index;
        }

        var line = content[..wrong].Count((byte)'\n') + 1;
        throw new DataException(path, $"line {line}", "It holds bytes that are not text, as if it were some other kind of file.");
    }

    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    // A text without tokens is blank or comments, and one that is wrong only where it ends was cut short. Any other mistake
    // is left to the parser, which tells what it found and where.
    private static void CheckTokens(string path, ReadOnlySpan<byte> content, string text)
    {
        var options = new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        var whole = new Utf8JsonReader(content, isFinalBlock: true, new JsonReaderState(options));
        var hasToken = false;
        try
        {
            while (whole.Read())
                hasToken = true;
        }
        catch (JsonException exception)
        {
            if (!hasToken && IsOnlyComments(content, options))
                throw new DataException(path, null, string.IsNullOrWhiteSpace(text)
                    ? "It holds nothing but blank space."
                    : "It holds nothing but comments.");
            if (IsBeginning(content, options))
                throw new DataException(
                    path, $"line {exception.LineNumber + 1}", "It breaks off in the middle, as if it had been cut short.");
        }
    }

    // Followed by a value, blank space and finished comments read as that value alone.
    private static bool IsOnlyComments(ReadOnlySpan<byte> content, JsonReaderOptions options)
    {
        byte[] text = [.. content, (byte)'\n', (byte)'0'];
        var reader = new Utf8JsonReader(text, isFinalBlock: true, new JsonReaderState(options));
        try
        {
            return reader.Read() && reader.TokenStartIndex == content.Length + 1;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    // Read as the first part of more to come, the text of a cut file only asks for more.
    private static bool IsBeginning(ReadOnlySpan<byte> content, JsonReaderOptions options)
    {
        var part = new Utf8JsonReader(content, isFinalBlock: false, new JsonReaderState(options));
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

    public string Require(string path) =>
        this[path] is { Length: > 0 } value ? value : throw new DataException(source, path, "The value is missing.");
}
