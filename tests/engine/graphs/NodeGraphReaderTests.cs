/*
 * Reads small JSON graphs made of two private node kinds and checks how the nodes are wired or
 * which mistake is reported. Read turns the text into a JSON array and hands it to a
 * NodeGraphReader that knows SayNode and GateNode. The ports these declare decide what a nested
 * node, a list or a name in the JSON may connect to, so changing a port changes what the cases
 * prove.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Mosslight.Engine.Graphs;

namespace Mosslight.Engine.Tests.Graphs;

public sealed class NodeGraphReaderTests
{
    [Fact]
    public void A_list_is_a_chain_on_a_chain_port_and_a_fan_on_any_other()
    {
        var graph = Read("""
            [{ "kind": "Say", "next": [{ "kind": "Say", "times": 1 }, "last"],
               "together": [{ "kind": "Say", "times": 3 }, { "kind": "Say", "times": 4 }] },
             { "kind": "Say", "name": "last", "times": 2 }]
            """);

        var first = (SayNode)graph.Nodes[0];
        // On "next" the list links its entries one behind the other, so the first node has one
        // connection and "last" hangs on the second node. The name is used before its node
        // appears, so forward references must work.
        var second = (SayNode)Assert.Single(first.Next.ConnectedNodes);
        // The graph takes its name from the file name without folder and extension.
        Assert.Equal("talk", graph.Name);
        Assert.Equal([1, 2], [second.Times, ((SayNode)second.Next.FirstConnection!.Node).Times]);
        Assert.Equal([3, 4], first.Together.ConnectedNodes.Select(node => ((SayNode)node).Times));
    }

    [Fact]
    public void A_port_list_gets_one_port_for_each_entry()
    {
        var graph = Read("""[{ "kind": "Gate", "keys": [{ "kind": "Gate" }, "spare"] }, { "kind": "Gate", "name": "spare" }]""");

        // The inline gate and the named one follow the first node in the graph in the same order
        // as the entries, one port each.
        Assert.Equal(graph.Nodes.Skip(1), ((GateNode)graph.Nodes[0]).Keys.Ports.Select(port => port.FirstConnection!.Node));
    }

    [Theory]
    [InlineData("""[{ "kind": "Say", "next": [{ "kind": "Shout" }] }]""", "$[0].next[0]: unknown kind \"Shout\"")]
    [InlineData("""[{ "times": 1 }]""", "$[0]: a node needs a \"kind\"")]
    [InlineData("""[{ "kind": "Say", "tims": 1 }]""", "$[0].tims")]
    [InlineData("""[{ "kind": "Say", "times": "two" }]""", "$[0].times")]
    [InlineData("""[{ "kind": "Say", "next": "nobody" }]""", "$[0].next: no node is named \"nobody\"")]
    [InlineData("""[{ "kind": "Say", "next": { "kind": "Gate" } }]""", "$[0].next: a GateNode cannot be wired to \"next\"")]
    [InlineData("""[{ "kind": "Say", "name": "a" }, { "kind": "Say", "name": "a" }]""", "$[1].name: two nodes are named")]
    [InlineData("""[{ "kind": "Say", "name": "a", "next": [{ "kind": "Say" }, "a"] }]""", "$[0]: the wiring leads in a circle")]
    public void A_mistake_is_reported_with_its_file_and_place(string json, string problem)
    {
        var message = Assert.Throws<InvalidDataException>(() => Read(json)).Message;

        Assert.Contains($"graphs/talk.json, {problem}", message);
        // System.Text.Json adds its own position to its messages, which must not reach a reader
        // who is given the path in the file.
        Assert.DoesNotContain("LineNumber", message);
    }

    private static NodeGraph Read(string json)
    {
        var options = new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        };
        return new NodeGraphReader(new NodeKinds([typeof(SayNode), typeof(GateNode)]), options)
            .Read<NodeGraph>("graphs/talk.json", JsonNode.Parse(json)!.AsArray());
    }

    private sealed class SayNode : Node
    {
        /// <summary>
        /// The string input "link" is what "next" and "together" connect to. GateNode has bool
        /// ports alone, which is why wiring one to "next" is refused.
        /// </summary>
        public SayNode()
        {
            AddInput<string>("link");
            Next = AddChainOutput<string>("next");
            Together = AddOutput<string>("together");
        }

        public NodePort Next { get; }

        public NodePort Together { get; }

        public int Times { get; init; }
    }

    private sealed class GateNode : Node
    {
        public GateNode()
        {
            Keys = AddInputList<bool>("keys");
            AddOutput<bool>("open");
        }

        public NodePortList Keys { get; }
    }
}
