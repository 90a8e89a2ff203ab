/*
 * Joins nodes through typed ports. Connect records a wire on both ends, so it can be followed from
 * either node.
 */
namespace Mosslight.Engine.Graphs;

public enum PortDirection
{
    Input,
    Output,
}

public sealed class NodePort
{
    private readonly List<NodePort> _connections = [];

    internal NodePort(Node node, string name, PortDirection direction, Type valueType) =>
        (Node, Name, Direction, ValueType) = (node, name, direction, valueType);

    public Node Node { get; }

    public string Name { get; }

    public PortDirection Direction { get; }

    public Type ValueType { get; }

    public NodePort? FirstConnection => _connections.FirstOrDefault();

    public bool IsConnected => _connections.Count > 0;

    /// <summary>In the order in which they were wired.</summary>
    public IEnumerable<Node> ConnectedNodes => _connections.Select(port => port.Node);

    /// <summary>
    /// On a chain port, the reader wires each further list entry to the node before it.
    /// </summary>
    internal bool IsChain { get; init; }

    /// <summary>
    /// Wiring the same pair twice records it twice.
    /// </summary>
    public void Connect(NodePort other)
    {
        if (!Fits(other))
            throw new ArgumentException($"Port \"{Name}\" cannot be wired to port \"{other.Name}\".", nameof(other));

        _connections.Add(other);
        other._connections.Add(this);
    }

    /// <summary>
    /// Value types must be identical: a port of a derived type does not fit one of its base.
    /// </summary>
    internal bool Fits(NodePort other) => Direction != other.Direction && ValueType == other.ValueType;
}
