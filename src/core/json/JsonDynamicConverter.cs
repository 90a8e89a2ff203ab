using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace LibCore.Json;

/// <summary>Writes an object together with the mark of its class, so that it can be read back through a base class.</summary>
public class JsonDynamicConverter<TBaseClass, TTypeResolver> : JsonConverter<TBaseClass>
    where TBaseClass : class
    where TTypeResolver : IJsonDynamicConverterResolver, new()
{
    private const int QuotedLength = 128;

    private static readonly TTypeResolver TypeResolver = new();

    private static readonly JsonSerializerOptions ConcreteOptions = new()
    {
        IncludeFields = true,
        Converters = { new BaseSpecifiedConcreteClassConverter() },
    };

    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(TBaseClass));

    public override TBaseClass? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var json = JsonNode.Parse(ref reader) as JsonObject ?? throw new JsonException("Expected a JSON object");
        var type = TypeResolver.GetType(json) ??
                   throw new JsonException($"Cannot detect class from Json object '{json.ToJsonString().Take(QuotedLength)}'");

        // The name comes from the document: unchecked, it could construct any class of the process.
        if (type.IsAbstract || !type.IsAssignableTo(typeof(TBaseClass)))
            throw new JsonException($"Class '{type.FullName}' is not a concrete {typeof(TBaseClass).FullName}");

        return (TBaseClass?)json.Deserialize(type, ConcreteOptions);
    }

    public override void Write(Utf8JsonWriter writer, TBaseClass value, JsonSerializerOptions options)
    {
        var json = JsonSerializer.SerializeToNode(value, value.GetType(), ConcreteOptions)!.AsObject();
        TypeResolver.WriteType(json, value.GetType());
        json.WriteTo(writer);
    }

    /// <summary>Leaves concrete classes alone, so that converting the object itself does not come back here.</summary>
    private sealed class BaseSpecifiedConcreteClassConverter : JsonDynamicConverter<TBaseClass, TTypeResolver>
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAbstract && base.CanConvert(typeToConvert);
    }
}
