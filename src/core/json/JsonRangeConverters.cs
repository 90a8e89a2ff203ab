using System.Text.Json;
using System.Text.Json.Serialization;

namespace LibCore.Json;

/// <summary>
/// A range is one number when its bounds are equal, else <c>[min, max]</c>. Elements after the first two are
/// ignored unread, so they may hold anything.
/// </summary>
public abstract class JsonBoundsConverter<TRange, TBound>(string boundKind) : JsonConverter<TRange> where TBound : INumber<TBound>
{
    public sealed override TRange Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var json = JsonElement.ParseValue(ref reader);
        return json.ValueKind switch
        {
            JsonValueKind.Number => FromBounds(ReadBound(json), ReadBound(json)),
            JsonValueKind.Array when json.EnumerateArray().Take(2).Select(ReadBound).ToArray() is [var first, ..] bounds =>
                FromBounds(first, bounds.Length > 1 ? bounds[1] : first),
            _ => throw WrongData(),
        };
    }

    public sealed override void Write(Utf8JsonWriter writer, TRange value, JsonSerializerOptions options)
    {
        var (min, max) = BoundsOf(value);
        if (min == max)
            JsonSerializer.Serialize(writer, min, options);
        else
            JsonSerializer.Serialize<TBound[]>(writer, [min, max], options);
    }

    protected abstract TRange FromBounds(TBound from, TBound to);

    protected abstract (TBound Min, TBound Max) BoundsOf(TRange range);

    private TBound ReadBound(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number &&
        TBound.TryParse(json.GetRawText(), System.Globalization.CultureInfo.InvariantCulture, out var bound) &&
        TBound.IsFinite(bound)
            ? bound
            : throw WrongData();

    // Thrown as the serializer's own kind, it is told with the line and the place where the range stands.
    private JsonException WrongData() => new($"Expected a range: {boundKind} or [min, max] of them.");
}

public sealed class JsonRangeConverter() : JsonBoundsConverter<Range, int>("a whole number")
{
    protected override Range FromBounds(int from, int to) => new(from, to);

    protected override (int Min, int Max) BoundsOf(Range range) => (range.min, range.max);
}

public sealed class JsonRangeFConverter() : JsonBoundsConverter<RangeF, float>("a number")
{
    protected override RangeF FromBounds(float from, float to) => new(from, to);

    protected override (float Min, float Max) BoundsOf(RangeF range) => (range.min, range.max);
}
