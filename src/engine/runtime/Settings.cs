using System.Text.Json;

namespace Mosslight.Engine;

/// <summary>Text values that belong to an installation, addressed by dotted paths such as "saveCipher.salt".</summary>
public sealed class Settings(IReadOnlyDictionary<string, string> values)
{
    public static Settings Empty { get; } = new(new Dictionary<string, string>());

    /// <summary>The value, or an empty text when there is none.</summary>
    public string this[string path] => values.GetValueOrDefault(path, "");

    /// <exception cref="DataException">The file cannot be read, or holds anything but objects and texts.</exception>
    public static Settings Load(string path)
    {
        var values = new Dictionary<string, string>();
        foreach (var (name, value) in DataFile.ReadPath<Dictionary<string, JsonElement>>(path))
            Add(name, value);
        return new Settings(values);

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
        this[path] is { Length: > 0 } value ? value : throw new DataException("settings.json", path, "The value is missing.");
}
