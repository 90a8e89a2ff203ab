using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Models.Quests.Infrastructure;
using Mosslight.Engine.Graphs;

namespace Models.ViewFilters;

/// <summary>
/// Reads a quest condition written as the tutorial chapters write one:
/// <c>{ "kind": "TargetValueBigInteger", "ecsTrigger": "Models.EcsTriggers.HasSoftTrigger", "target": 100 }</c>.
/// </summary>
public sealed class QuestTriggerJsonConverter : JsonConverter<IQuestTrigger>
{
    private const string KindField = "kind";

    private static readonly Dictionary<string, Type> Kinds = typeof(QuestTriggerNode).Assembly.GetExportedTypes()
        .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(QuestTriggerNode)))
        .ToDictionary(type => type.Name[..^nameof(Node).Length]);

    public override IQuestTrigger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var written = JsonNode.Parse(ref reader) as JsonObject ?? throw new JsonException("A quest condition is an object.");
        var kind = written[KindField]?.GetValue<string>() ?? throw new JsonException($"A quest condition needs a \"{KindField}\".");
        var type = Kinds.GetValueOrDefault(kind) ??
                   throw new JsonException($"\"{kind}\" is none of the quest conditions {string.Join(", ", Kinds.Keys.Order())}.");

        written.Remove(KindField);
        var node = (QuestTriggerNode)written.Deserialize(type, options)!;
        try
        {
            return node.CreateQuestTrigger();
        }
        catch (Exception problem) when (problem is InvalidCastException or TypeLoadException or ArgumentException)
        {
            throw new JsonException(problem.Message, problem);
        }
    }

    public override void Write(Utf8JsonWriter writer, IQuestTrigger value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Quest conditions are only read.");
}
