namespace EngineSupport.Storage;

public enum VersionHandling
{
    /// <summary>File names carry the build's version code.</summary>
    Automatic = 0,

    /// <summary>File names carry no version.</summary>
    ExplicitFileName = 1,

    /// <summary>Reading picks from the files of one given save; writing is not possible.</summary>
    SaveGameInfo = 2,
}

/// <summary>The files that one build saved: their blob names and, in the same order, their paths.</summary>
public sealed record FullSaveGameInfo(int Version, string[]? FileNames = null, string[]? FilePaths = null)
{
    public bool IsEmpty => FileNames.IsNullOrEmpty();

    public override string ToString() => $"Save v{Version} ({FileNames?.Length ?? 0} files(s))";
}

public interface IFileStorageOptions
{
    string SavesDirectory { get; }

    /// <summary>Without the dot.</summary>
    string SaveExt { get; }

    IPersistentStorage Storage { get; }

    VersionHandling VersionHandling => VersionHandling.Automatic;

    FullSaveGameInfo? SaveGameInfo => null;
}

public sealed class ReleaseStorageOptions : IFileStorageOptions
{
    public string SavesDirectory { get; } = StorageGlobals.SavesDirectory;
    public string SaveExt => "save";

    /// <summary>One cipher for every instance, made from the settings of the running game.</summary>
    public IPersistentStorage Storage { get; } = StorageRun.Current.Cipher;
}

/// <summary>What the storage makes once for each run of the game, since each test runs a game of its own.</summary>
internal sealed class StorageRun : EngineModule
{
    private ReleaseStorageOptions? _defaultOptions;
    private EncryptedFileStorage? _cipher;

    public static StorageRun Current => EngineRuntime.Current.Module<StorageRun>();

    public ReleaseStorageOptions DefaultOptions => _defaultOptions ??= new ReleaseStorageOptions();

    public EncryptedFileStorage Cipher => _cipher ??= new EncryptedFileStorage(Application.Settings);
}

public sealed class DevelopmentStorageOptions : IFileStorageOptions
{
    public string SavesDirectory { get; } = StorageGlobals.SavesDirectory;
    public string SaveExt => "devsave";
    public IPersistentStorage Storage { get; } = new PlainFileStorage();
}

public sealed class EditorStorageOptions : IFileStorageOptions
{
    public string SavesDirectory { get; } = Path.Combine("Assets", "Save");
    public string SaveExt => "devsave";
    public IPersistentStorage Storage { get; } = new PlainFileStorage();
}
