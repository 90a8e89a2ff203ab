/*
 * Holds a graph's name and its nodes, whose ports carry the wiring.
 */
namespace Mosslight.Engine.Graphs;

public class NodeGraph
{
    public string Name { get; init; } = "";

    public IReadOnlyList<Node> Nodes { get; init; } = [];
}
