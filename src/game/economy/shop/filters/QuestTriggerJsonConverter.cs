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
    private static readonly NodeKinds Kinds = NodeKinds.Of<QuestTriggerNode>(typeof(QuestTriggerNode).Assembly);

    // A condition stands alone here, so it has no ports to leave out of its settings.
    private static readonly HashSet<string> NoPorts = [];

    public override IQuestTrigger Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var written = JsonNode.Parse(ref reader) as JsonObject ?? throw new JsonException("A quest condition is an object.");
        var node = (QuestTriggerNode)NodeKinds.Read(written, Kinds.TypeOf(written, Fault), NoPorts, options, Fault);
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

    // Without a path of its own, the exception is given the file's line and the condition's place there when it leaves the
    // converter; a place within the condition goes in front of the problem.
    private static JsonException Fault(string place, string problem) =>
        new(place == "$" ? problem : $"{place[2..]}: {problem}");
}
