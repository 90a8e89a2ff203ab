using System.Text.Json;
using System.Text.Json.Serialization;

namespace LibCore.Json;

/// <summary>Writes a dictionary as <c>[{"key":"value"}, ...]</c>. It cannot be read back.</summary>
public sealed class AnalyticsDictionaryConverter : JsonConverter<Dictionary<string, string>>
{
    public override Dictionary<string, string> Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        throw new NotSupportedException("Analytics are only written.");

    public override void Write(Utf8JsonWriter writer, Dictionary<string, string> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var (key, text) in value)
        {
            writer.WriteStartObject();
            writer.WriteString(key, text);
            writer.WriteEndObject();
        }

        writer.WriteEndArray();
    }
}
