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
        // Read as it stands, a folder would be reported as a file that the game may not open.
        if (Directory.Exists(path))
            throw new DataException(path, null, "This is a folder, where a file of settings belongs.");

        var length = File.Exists(path) ? new FileInfo(path).Length : -1;
        if (length == 0)
            throw new DataException(path, null, "It is empty.");
        if (length > SizeLimit)
            throw new DataException(path, null, $"It is larger than the {SizeLimit >> 10} KiB that settings may take.");

        var root = DataFile.ReadPath<JsonElement>(path);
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

    public string Require(string path) =>
        this[path] is { Length: > 0 } value ? value : throw new DataException(source, path, "The value is missing.");
}
