using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mosslight.Engine.Assets;

/// <summary>Reads the files under assets/. Anything unexpected in one is an error that names the file and the place.</summary>
public static class DataFile
{
    /// <summary>camelCase members, enums by name, vectors as arrays, colours as "#RRGGBB"; comments are allowed.</summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        AllowOutOfOrderMetadataProperties = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new FloatTupleConverter<Vector2>(2, values => new Vector2(values)),
            new FloatTupleConverter<Vector3>(3, values => new Vector3(values)),
            new ColorConverter(),
        },
    };

    public static string PathOf(string file) => Path.Combine(Application.AssetsPath, file);

    /// <summary>The files of one folder in name order, as paths relative to assets/.</summary>
    public static string[] List(string folder, string pattern) =>
        [.. Directory.GetFiles(PathOf(folder), pattern).Order(StringComparer.Ordinal)
            .Select(path => $"{folder}/{Path.GetFileName(path)}")];

    public static string ReadText(string file) => Decode(Open(PathOf(file), FileOperations.ReadAllBytes), file);

    public static T Read<T>(string file, JsonSerializerOptions? options = null) => Parse<T>(ReadText(file), file, options);

    /// <summary>Reads a file whole by its full path. It needs no engine, so that the sound device's thread may call it.</summary>
    public static byte[] ReadBytes(string path) => Open(path, FileOperations.ReadAllBytes);

    /// <summary>Reads a JSON file that lies outside assets/.</summary>
    public static T ReadPath<T>(string path) => Parse<T>(Decode(Open(path, FileOperations.ReadAllBytes), path), path);

    /// <summary>
    /// The text of a file read whole. Every byte must belong to a UTF-8 character: a lenient decoder would put a mark of its
    /// own in place of those that do not, and a file damaged so would pass for a good one.
    /// </summary>
    /// <exception cref="DataException">A byte that no text holds, told with its line.</exception>
    public static string Decode(byte[] bytes, string file)
    {
        var content = bytes.AsSpan(bytes.AsSpan().StartsWith(JsonText.Utf8Mark) ? JsonText.Utf8Mark.Length : 0);
        return JsonText.FirstNotText(content) is var wrong and >= 0
            ? throw JsonText.NotText(content, file, wrong)
            : Encoding.UTF8.GetString(content);
    }

    /// <summary>
    /// The JSON texts that the game reads come through here, so that whatever is wrong with one, be it a mistake in how it is
    /// written or a value of the wrong kind, is a <see cref="DataException"/> that names the file and the place. Settings, which
    /// tell the line of each value, go through the same check.
    /// </summary>
    /// <exception cref="DataException">The text is not JSON, or not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string json, string file, JsonSerializerOptions? options = null)
    {
        options ??= Options;
        var utf8 = Encoding.UTF8.GetBytes(json);
        JsonText.Check(utf8, file, options);
        try
        {
            return JsonSerializer.Deserialize<T>(utf8, options) ?? throw new DataException(file, null, "It is empty.");
        }
        catch (JsonException exception)
        {
            throw new DataException(file, $"line {exception.LineNumber + 1} ({exception.Path})", ProblemOf(exception));
        }
        catch (NotSupportedException exception)
        {
            throw new DataException(file, null, exception.Message);
        }
    }

    /// <summary>What the parser found wrong, without the place that it adds in words meant for programmers.</summary>
    internal static string ProblemOf(JsonException exception) => exception.Message.Split(" Path: ")[0];

    private static T Open<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(path);
        }
        catch (Exception exception) when (FileProblems.Explain(exception, path) is { } failure)
        {
            throw new DataException(path, null, $"It cannot be read ({failure.Reason}).");
        }
    }

    private abstract class ReadOnlyConverter<T> : JsonConverter<T>
    {
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Data files are written by hand.");
    }

    private sealed class FloatTupleConverter<T>(int length, Func<float[], T> create) : ReadOnlyConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.StartArray &&
                JsonSerializer.Deserialize<float[]>(ref reader, options) is { } values &&
            values.Length == length
                ? create(values)
                : throw new JsonException($"Expected an array of {length} numbers.");
    }

    private sealed class ColorConverter : ReadOnlyConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            Color.TryParse(reader.GetString(), out var color)
                ? color
                : throw new JsonException("Expected a colour such as #7BC950.");
    }
}
