using System.Text.Json;
using System.Text.Json.Nodes;

namespace LibCore.Json;

/// <summary>Decides how a JSON object says which class it stands for.</summary>
public interface IJsonDynamicConverterResolver
{
    Type? GetType(JsonObject json);

    void WriteType(JsonObject json, Type type);
}

public sealed class DefaultTypeResolver : IJsonDynamicConverterResolver
{
    private const string ClassNameProperty = "_className";

    public Type GetType(JsonObject json)
    {
        var name = json[ClassNameProperty]?.ToString().Trim() ?? "";
        return Types.GetType(name) ?? throw new JsonException($"Cannot resolve _className '{name}' while reading JSON");
    }

    public void WriteType(JsonObject json, Type type) => json[ClassNameProperty] = type.FullName;
}
