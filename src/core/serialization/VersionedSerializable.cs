using System.Runtime.Serialization;

namespace LibCore.Serialization;

/// <summary>
/// A record that stores the version of its layout, optionally between markers that expose a reader out of step.
/// </summary>
public abstract class VersionedSerializable : IFastSerializable
{
    // Per thread, so that games running side by side cannot switch each other's markers.
    [ThreadStatic]
    private static bool _debugMarkers;

    public abstract short Version { get; }

    /// <summary>Values of an older layout that a later step of loading picks up by name. They are never written.</summary>
    private Dictionary<string, object?>? MigrationData { get; set; }

    public static byte[] SerializeStatic<T>(T? obj, bool debugMarkers) where T : class, IFastSerializable =>
        WithMarkers(debugMarkers, () => FastSerializer.SerializeStatic(obj));

    /// <summary>Tells from the bytes whether they were written with markers.</summary>
    public static T? DeserializeStatic<T>(byte[] bytes) where T : class, IFastSerializable, new() =>
        WithMarkers(bytes.HasDebugSignature(), () => FastSerializer.DeserializeStatic<T>(bytes));

    public virtual void Write(BinaryWriter writer)
    {
        if (_debugMarkers)
            writer.DebugBegin(GetType());

        writer.Write(Version);
        WriteData(writer);

        if (_debugMarkers)
            writer.DebugEnd(GetType());
    }

    public virtual void Read(BinaryReader reader)
    {
        if (_debugMarkers)
            reader.DebugBegin(GetType());

        ReadData(reader, reader.ReadInt16());

        if (_debugMarkers)
            reader.DebugEnd(GetType());
    }

    public void AddMigration(string key, object? value) => (MigrationData ??= []).Add(key, value);

    public bool HasMigration(string key) => TryGetMigration(key, out _);

    public bool TryGetMigration(string key, out object? value)
    {
        value = null;
        return MigrationData?.TryGetValue(key, out value) == true;
    }

    public object? GetMigration(string key) => TryGetMigration(key, out var value)
        ? value
        : throw new SerializationException($"Cannot find migration '{key}' in {GetType().FullName} instance");

    public T GetMigration<T>(string key)
    {
        var value = GetMigration(key);
        return value is T typed
            ? typed
            : throw new SerializationException($"Migration '{key}' in  {GetType().FullName} expected of type " +
                                               $"{typeof(T).FullName} bout found {value?.GetType().FullName ?? "null"}");
    }

    protected abstract void WriteData(BinaryWriter writer);

    protected abstract void ReadData(BinaryReader reader, short loadedVersion);

    private static T WithMarkers<T>(bool debugMarkers, Func<T> action)
    {
        var previous = _debugMarkers;
        _debugMarkers = debugMarkers;
        try
        {
            return action();
        }
        finally
        {
            _debugMarkers = previous;
        }
    }
}
