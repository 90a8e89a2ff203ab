/*
 * Gathers the settings a FileStorageService works with, starting from an existing set of options.
 * The values are read from that set once, at construction. Each With method then changes this same
 * instance and returns it, so a chain of calls builds one object and not a series of copies.
 */
namespace EngineSupport.Storage;

/// <summary>Starts as a copy of other options, all but their save info.</summary>
public sealed class CustomStorageOptions(IFileStorageOptions other) : IFileStorageOptions
{
    public string SavesDirectory { get; set; } = other.SavesDirectory;
    public string SaveExt { get; set; } = other.SaveExt;
    public IPersistentStorage Storage { get; set; } = other.Storage;
    public VersionHandling VersionHandling { get; set; } = other.VersionHandling;
    public FullSaveGameInfo? SaveGameInfo { get; set; }

    public static CustomStorageOptions From<T>() where T : IFileStorageOptions, new() => new(new T());

    public CustomStorageOptions WithDir(string directory) => Change(() => SavesDirectory = directory);

    public CustomStorageOptions WithExt(string extension) => Change(() => SaveExt = extension);

    public CustomStorageOptions WithStorage(IPersistentStorage storage) => Change(() => Storage = storage);

    public CustomStorageOptions WithVersionHandling(VersionHandling handling) => Change(() => VersionHandling = handling);

    /// <summary>
    /// Returns the interface, so it ends a chain. Reading uses the info only while VersionHandling
    /// is SaveGameInfo, which this call does not set.
    /// </summary>
    public IFileStorageOptions WithSaveGameInfo(FullSaveGameInfo info) => Change(() => SaveGameInfo = info);

    private CustomStorageOptions Change(Action change)
    {
        change();
        return this;
    }
}
