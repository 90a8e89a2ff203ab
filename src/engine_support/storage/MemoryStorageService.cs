/*
 * Serves blobs from a dictionary, so that code which loads through IStorageService can run without
 * files. AddFile has to come before the Read that wants the blob, and a name holds one blob
 * whatever its version.
 */
namespace EngineSupport.Storage;

/// <summary>A read-only storage of blobs that were put in by hand.</summary>
public sealed class MemoryStorageService : IStorageService
{
    private readonly Dictionary<string, StorageReadResult> _files = new(StringComparer.OrdinalIgnoreCase);

    public bool IsReadOnly => true;

    /// <summary>
    /// Throws when the name is already present, even in other casing.
    /// </summary>
    public void AddFile(string name, byte[] data, int version) =>
        _files.Add(name, new StorageReadResult(version, VersionService.VersionCode, data));

    public StorageReadResult Read(string name)
    {
        Log.Info($"{name} Try load data ({name})");
        if (!_files.TryGetValue(name, out var result))
            Log.Info($"file not exists: {name}");

        // For an unknown name this is the default result, whose null Data makes IsEmpty true.
        return result;
    }

    /// <summary>
    /// Throws instead of returning false, so callers have to look at IsReadOnly first.
    /// </summary>
    public bool Write(string name, ArraySegment<byte> data) =>
        throw new InvalidOperationException("MemoryStorageService: Cannot write to read-only storage!");

    public WriteFailure? GetWriteFailure(string name) => null;

    public void DeleteAllVersions(string name) => _files.Remove(name);

    public IEnumerable<string> GetAllVersions(string name) => _files.ContainsKey(name) ? [name] : [];

    // Nothing here can be overwritten, so nothing needs keeping.
    public KeptFile? SetAside(string name) => null;

    public KeptFile? CopyAside(string name) => null;
}
