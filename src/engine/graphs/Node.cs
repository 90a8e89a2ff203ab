namespace Mosslight.Engine.Graphs;

/// <summary>
/// A node of a <see cref="NodeGraph"/>. A kind declares its ports in its constructor and its settings as properties.
/// </summary>
public abstract class Node
{
    private readonly List<NodePort> _ports = [];
    private readonly List<NodePortList> _portLists = [];

    internal IReadOnlyList<NodePort> Ports => _ports;

    internal IReadOnlyList<NodePortList> PortLists => _portLists;

    /// <summary>Whether the node is wired so that it can never take effect.</summary>
    public virtual bool IsDisconnected() => false;

    /// <param name="name">The port's name in graph files.</param>
    /// <typeparam name="TValue">Only ports of the same value type can be wired together.</typeparam>
    protected NodePort AddInput<TValue>(string name) => Add(new NodePort(this, name, PortDirection.Input, typeof(TValue)));

    protected NodePort AddOutput<TValue>(string name) => Add(new NodePort(this, name, PortDirection.Output, typeof(TValue)));

    /// <summary>An output that starts or continues a chain: in a graph file a list on it runs from node to node.</summary>
    protected NodePort AddChainOutput<TValue>(string name) =>
        Add(new NodePort(this, name, PortDirection.Output, typeof(TValue)) { IsChain = true });

    /// <summary>An ordered list of inputs, one for each element that the graph gives it.</summary>
    protected NodePortList AddInputList<TValue>(string name)
    {
        var list = new NodePortList(this, name, typeof(TValue));
        _portLists.Add(list);
        return list;
    }

    private NodePort Add(NodePort port)
    {
        _ports.Add(port);
        return port;
    }
}
