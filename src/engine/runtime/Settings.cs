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
    // holds nothing are meant for programmers; whoever mends the file is told in plain words.
    private static string Read(string path)
    {
        // Opened as it stands, a folder would be reported as a file that the game may not open.
        if (Directory.Exists(path))
            throw new DataException(path, null, "This is a folder, where a file of settings belongs.");

        string text;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (file.Length == 0)
                throw new DataException(path, null, "It is empty.");
            if (file.Length > SizeLimit)
                throw new DataException(path, null, $"It is larger than the {SizeLimit >> 10} KiB that settings may take.");

            using var reader = new StreamReader(file);
            text = reader.ReadToEnd();
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new DataException(path, null, "The file is missing.");
        }
        catch (UnauthorizedAccessException)
        {
            throw new DataException(path, null, "The game is not allowed to read it.");
        }
        catch (IOException exception)
        {
            throw new DataException(path, null, $"It cannot be read ({FileProblems.Explain(exception, path)!.Reason}).");
        }

        if (!HasToken(Encoding.UTF8.GetBytes(text)))
            throw new DataException(path, null, string.IsNullOrWhiteSpace(text)
                ? "It holds nothing but blank space."
                : "It holds nothing but comments.");
        return text;
    }

    // Read as the first part of more to come, a text without tokens asks for more where it would otherwise be an error.
    // Anything wrong past that is left to the parser, which can tell the line.
    private static bool HasToken(byte[] text)
    {
        var tokens = new Utf8JsonReader(
            text, isFinalBlock: false, new JsonReaderState(new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip }));
        try
        {
            return tokens.Read();
        }
        catch (JsonException)
        {
            return true;
        }
    }

    public string Require(string path) =>
        this[path] is { Length: > 0 } value ? value : throw new DataException(source, path, "The value is missing.");
}
