using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mosslight.Engine.Graphs;

/// <summary>
/// The node classes that data files may name, and how a written node is read. A written node is an object whose "kind" is
/// its class name without "Node" (a "Wait" is a WaitNode), and whose other fields are the node's settings.
/// </summary>
public sealed class NodeKinds
{
    public const string KindField = "kind";

    private readonly Dictionary<string, Type> _types;

    /// <exception cref="ArgumentException">A class is no node, or its name does not end in "Node".</exception>
    public NodeKinds(IEnumerable<Type> types) => _types = types.ToDictionary(KindOf);

    /// <summary>Tells a fault in a written node: its place, as a path from the root of the node's document, and what it is.</summary>
    public delegate Exception Fault(string place, string problem);

    /// <summary>Every class of the assembly that derives from <typeparamref name="TNode"/> and can be made.</summary>
    public static NodeKinds Of<TNode>(Assembly assembly) where TNode : Node =>
        new(assembly.GetExportedTypes().Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(TNode))));

    /// <summary>The class that a written node names.</summary>
    public Type TypeOf(JsonObject written, Fault fault)
    {
        var kind = written[KindField] is { } value && value.GetValueKind() == JsonValueKind.String ? (string?)value : null;
        if (kind is null)
            throw fault(written.GetPath(), $"a node needs a \"{KindField}\"");
        return _types.GetValueOrDefault(kind) ?? throw fault(
            written.GetPath(), $"unknown kind \"{kind}\" (the kinds are {string.Join(", ", _types.Keys.Order(StringComparer.Ordinal))})");
    }

    /// <summary>Makes the node of the class from its settings: every field but its kind and the <paramref name="otherFields"/>.</summary>
    public static Node Read(
        JsonObject written, Type type, IReadOnlySet<string> otherFields, JsonSerializerOptions options, Fault fault)
    {
        var settings = new JsonObject();
        foreach (var (field, value) in written)
            if (field != KindField && !otherFields.Contains(field))
                settings[field] = value?.DeepClone();

        try
        {
            return (Node)settings.Deserialize(type, options)!;
        }
        catch (JsonException exception)
        {
            throw fault($"{written.GetPath()}{exception.Path?.TrimStart('$')}", DataFile.ProblemOf(exception));
        }
    }

    private static string KindOf(Type type) => type.IsSubclassOf(typeof(Node)) && type.Name.EndsWith(nameof(Node), StringComparison.Ordinal)
        ? type.Name[..^nameof(Node).Length]
        : throw new ArgumentException($"{type.Name} is not a node class whose name ends in \"{nameof(Node)}\".", nameof(type));
}
