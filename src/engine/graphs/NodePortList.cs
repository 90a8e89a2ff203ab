namespace Mosslight.Engine.Graphs;

/// <summary>Inputs made on demand, for a node to which the order of its inputs matters.</summary>
public sealed class NodePortList
{
    private readonly Node _node;
    private readonly Type _valueType;
    private readonly List<NodePort> _ports = [];

    internal NodePortList(Node node, string name, Type valueType) => (_node, Name, _valueType) = (node, name, valueType);

    public string Name { get; }

    public IReadOnlyList<NodePort> Ports => _ports;

    public NodePort Add()
    {
        var port = new NodePort(_node, $"{Name} {_ports.Count}", PortDirection.Input, _valueType);
        _ports.Add(port);
        return port;
    }
}
