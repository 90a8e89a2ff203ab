using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mosslight.Engine.Graphs;

/// <summary>Builds node graphs from their written form.</summary>
/// <remarks>
/// A graph is a list of nodes. A node is an object with a "kind" (see <see cref="NodeKinds"/>), an optional "name", its
/// settings and its ports. A port holds what it is wired to: a node written in place, the name of a node written elsewhere,
/// or a list of those. On a chain port a list is a chain, each node leading to the next.
/// <code>
/// [
///   { "kind": "TutorialStep", "name": "hello", "id": 1, "enter": { "kind": "GameStart" },
///     "action": [ { "kind": "Wait", "delaySec": 1 }, { "kind": "HideText" } ] },
///   { "kind": "TutorialStep", "id": 2, "enter": "hello", "action": { "kind": "PassTutorial" } }
/// ]
/// </code>
/// </remarks>
public sealed class NodeGraphReader(NodeKinds kinds, JsonSerializerOptions options)
{
    private const string NameField = "name";

    private readonly NodeKinds _kinds = kinds;
    private readonly JsonSerializerOptions _options = options;

    /// <exception cref="InvalidDataException">The graph is malformed; the message names the file and the place.</exception>
    public TGraph Read<TGraph>(string fileName, JsonArray nodes) where TGraph : NodeGraph, new() =>
        new() { Name = Path.GetFileNameWithoutExtension(fileName), Nodes = new Reading(this, fileName).Read(nodes) };

    private sealed class Reading(NodeGraphReader reader, string fileName)
    {
        private readonly OrderedDictionary<JsonObject, Node> _nodes = [];
        private readonly Dictionary<string, Node> _named = [];

        // Every node is made before any is wired, so that a name may be used above the node that has it.
        public List<Node> Read(JsonArray nodes)
        {
            foreach (var written in nodes)
                Create(written as JsonObject ?? throw Error(written ?? nodes, "expected a node"));
            foreach (var (written, node) in _nodes)
                WirePorts(written, node);

            var acyclic = new HashSet<Node>();
            foreach (var (written, node) in _nodes)
                if (LeadsInCircle(node, [], acyclic))
                    throw Error(written, "the wiring leads in a circle");
            return [.. _nodes.Values];
        }

        private void Create(JsonObject written)
        {
            var type = reader._kinds.TypeOf(written, Fault);
            var blank = (Node)Activator.CreateInstance(type)!;
            var ports = blank.Ports.Select(port => port.Name).Concat(blank.PortLists.Select(list => list.Name)).ToList();

            var node = NodeKinds.Read(written, type, new HashSet<string>([NameField, .. ports]), reader._options, Fault);
            _nodes.Add(written, node);
            if (written[NameField] is { } name && !_named.TryAdd(Text(name) ?? throw Error(name, "expected a name"), node))
                throw Error(name, $"two nodes are named \"{name}\"");

            foreach (var inline in ports.SelectMany(port => Entries(written[port])).OfType<JsonObject>())
                Create(inline);
        }

        private void WirePorts(JsonObject written, Node node)
        {
            foreach (var list in node.PortLists)
                foreach (var entry in Entries(written[list.Name]))
                    Wire(list.Add(), entry);

            foreach (var port in node.Ports)
            {
                NodePort? from = port;
                foreach (var entry in Entries(written[port.Name]))
                {
                    var far = Wire(from ?? throw Error(entry, "the node before this one cannot continue a chain"), entry);
                    if (port.IsChain)
                        from = far.Ports.FirstOrDefault(next => next.IsChain && next.ValueType == port.ValueType);
                }
            }
        }

        private Node Wire(NodePort port, JsonNode entry)
        {
            var far = entry is JsonObject inline
                ? _nodes[inline]
                : _named.GetValueOrDefault(Text(entry) ?? "") ?? throw Error(entry, $"no node is named {entry.ToJsonString()}");
            port.Connect(far.Ports.FirstOrDefault(port.Fits) ??
                         throw Error(entry, $"a {far.GetType().Name} cannot be wired to \"{port.Name}\""));
            return far;
        }

        private static bool LeadsInCircle(Node node, HashSet<Node> path, HashSet<Node> acyclic)
        {
            if (acyclic.Contains(node))
                return false;
            if (!path.Add(node))
                return true;

            var followers =
                node.Ports.Where(port => port.Direction == PortDirection.Output).SelectMany(port => port.ConnectedNodes);
            if (followers.Any(follower => LeadsInCircle(follower, path, acyclic)))
                return true;

            acyclic.Add(node);
            return false;
        }

        private IEnumerable<JsonNode> Entries(JsonNode? port) => port switch
        {
            null => [],
            JsonArray list => list.Select(entry => entry ?? throw Error(list, "expected a node or a name, not null")),
            _ => [port],
        };

        private static string? Text(JsonNode? value) => value?.GetValueKind() == JsonValueKind.String ? (string?)value : null;

        private InvalidDataException Error(JsonNode place, string problem) => Fault(place.GetPath(), problem);

        private InvalidDataException Fault(string place, string problem) => new($"{fileName}, {place}: {problem}");
    }
}
