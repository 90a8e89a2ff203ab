/*
 * Pairs concrete classes with the Guid of their tag, so that a stream can name a class in 16
 * bytes. The constructor registers everything up front and throws on the first bad class; after
 * that, writing uses TagOf and reading uses ClassOf, two lookups that lead to the same
 * SerializationInfo.
 */
namespace LibCore.Serialization;

public sealed record SerializationInfo(Type Type, Guid Guid)
{
    /// <summary>
    /// Computed once per instance and handed out by TagOf without copying, so callers must not
    /// modify it.
    /// </summary>
    public byte[] GuidBytes { get; } = Guid.ToByteArray();
}

/// <summary>Maps polymorphic record classes to their tags and back. It does not change once built.</summary>
internal sealed class ClassTagRegistry
{
    private const int InitialCapacity = 512;

    private readonly Dictionary<Type, SerializationInfo> _typeMap = new(InitialCapacity);
    private readonly Dictionary<Guid, SerializationInfo> _guidMap = new(InitialCapacity);

    public ClassTagRegistry(IEnumerable<Type> classes)
    {
        foreach (var type in classes)
            Register(type);
    }

    public byte[] TagOf(Type type) => _typeMap.TryGetValue(type, out var info)
        ? info.GuidBytes
        : throw new BinSerializationException($"Error writing type {type.FullName}: [BinSerializable] required on this class");

    public Type ClassOf(Guid tag) => _guidMap.TryGetValue(tag, out var info)
        ? info.Type
        : throw new BinSerializationException(
            $"Error reading type uid={tag} not found in type map (missing [BinSerializable] on class?)");

    private void Register(Type type)
    {
        // An inherited tag does not count: a subclass sharing its parent's Guid could not be told
        // apart on reading.
        var tag = type.GetAttribute<BinSerializable>(inherit: false);
        // An abstract class is never instantiated, so it needs no entry.
        if (type.IsAbstract)
        {
            if (tag is not null)
                throw Failure(type, "Cannot use [BinSerializable] on abstract classes");

            return;
        }

        var info = new SerializationInfo(type, tag?.Guid ?? throw Failure(type, "[BinSerializable] attribute expected"));
        try
        {
            // Add throws on a repeated key where the indexer would overwrite, so two classes with
            // one Guid fail here.
            _typeMap.Add(type, info);
            _guidMap.Add(info.Guid, info);
        }
        catch (ArgumentException duplicate)
        {
            throw Failure(type, duplicate.Message, duplicate);
        }
    }

    private static BinSerializationException Failure(Type type, string reason, Exception? inner = null) =>
        new($"Error processing type {type.FullName}: {reason}", inner);
}
