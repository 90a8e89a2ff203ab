using System.Buffers;
using System.Text.Json;

namespace Mosslight.Engine;

/// <summary>Text values that belong to an installation, addressed by dotted paths such as "saveCipher.salt".</summary>
/// <param name="source">The file that the values came from, named in every complaint about them.</param>
/// <param name="lines">The line of the file on which each value stands, where it came from one.</param>
public sealed class Settings(
    IReadOnlyDictionary<string, string> values, string source = "settings.json", IReadOnlyDictionary<string, int>? lines = null)
{
    // Far more than any installation needs; a larger file is damaged, and reading it whole could exhaust the memory.
    private const long SizeLimit = 1 << 20;

    public static Settings Empty { get; } = new(new Dictionary<string, string>());

    public string Source => source;

    /// <summary>The value, or an empty text when there is none.</summary>
    public string this[string path] => values.GetValueOrDefault(path, "");

    /// <summary>Where a value stands, as a complaint about it names the place: its line and name, or its name alone.</summary>
    public string PlaceOf(string path) =>
        lines is not null && lines.TryGetValue(path, out var line) ? $"line {line} ({JsonText.Shown(path)})" : path;

    /// <exception cref="DataException">
    /// The file cannot be read, or holds anything but objects and texts; each fault is one line with the line of the file.
    /// </exception>
    public static Settings Load(string path)
    {
        var content = Read(path).Span;
        JsonText.Check(content, path, DataFile.Options);

        // Checked already, so the reader meets nothing but whole tokens.
        var reader = new Utf8JsonReader(content, JsonText.ReaderOptions(DataFile.Options));
        reader.Read();
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new DataException(path, $"line {JsonText.LineOf(content, reader.TokenStartIndex)}",
                "The settings must be one object of named values, between { and }.");

        var (values, lines) = (new Dictionary<string, string>(), new Dictionary<string, int>());
        AddMembers(ref reader, content, path, "", values, lines);
        return new Settings(values, path, lines);
    }

    // "a.b" and "a": { "b" } are the same value, so a value is given twice also where the names differ.
    private static void AddMembers(
        ref Utf8JsonReader reader, ReadOnlySpan<byte> content, string path, string prefix, Dictionary<string, string> values,
        Dictionary<string, int> lines)
    {
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = prefix + reader.GetString();
            var line = JsonText.LineOf(content, reader.TokenStartIndex);
            var place = $"line {line} ({JsonText.Shown(name)})";
            reader.Read();
            if (reader.TokenType == JsonTokenType.StartObject)
                AddMembers(ref reader, content, path, $"{name}.", values, lines);
            else if (reader.TokenType != JsonTokenType.String)
                throw new DataException(path, place, "The value must be a text.");
            else if (!values.TryAdd(name, reader.GetString()!))
                throw new DataException(path, place, "The value is given twice.");
            else
                lines[name] = line;
        }
    }

    // The system's words for a file that cannot be read name the file a second time, so whoever mends it is told in plain words.
    private static ReadOnlyMemory<byte> Read(string path)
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

        var content = bytes.AsMemory(bytes.AsSpan().StartsWith(JsonText.Utf8Mark) ? JsonText.Utf8Mark.Length : 0);
        CheckIsText(path, content.Span);
        return content;
    }

    /// <exception cref="DataException">A byte that no text holds, told with its line.</exception>
    private static void CheckIsText(string path, ReadOnlySpan<byte> content)
    {
        var control = content.IndexOfAny(Controls);
        var wrong = JsonText.FirstNotText(control >= 0 ? content[..control] : content) is var broken and >= 0 ? broken : control;
        if (wrong >= 0)
            throw JsonText.NotText(content, path, wrong);
    }

    // Of the control characters, text holds only tabs and line ends.
    private static readonly SearchValues<byte> Controls = SearchValues.Create(
        [.. Enumerable.Range(0, 0x20).Where(code => code is not ('\t' or '\n' or '\r')).Select(code => (byte)code)]);

    public string Require(string path) =>
        this[path] is { Length: > 0 } value ? value : throw new DataException(source, path, "The value is missing.");
}
