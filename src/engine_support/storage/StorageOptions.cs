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
    public IPersistentStorage Storage { get; } = new EncryptedFileStorage(Application.Settings);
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
