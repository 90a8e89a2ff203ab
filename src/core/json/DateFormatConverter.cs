using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace LibCore.Json;

public sealed class DateFormatConverter(string format) : JsonConverter<DateTime>
{
    // Thrown as the serializer's own kind, a date in another format is told with its line and place.
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        DateTime.TryParseExact(reader.GetString(), format, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var date)
            ? date
            : throw new JsonException($"Expected a date written as {format}.");

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(format, CultureInfo.InvariantCulture));
}
