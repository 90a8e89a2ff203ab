using System.Collections.Concurrent;

namespace EngineSupport.Storage;

/// <summary>
/// Keeps each blob as one file for every build that saved it, such as Profile-015.save, and reads the newest that is not newer
/// than the running build. A file that cannot be read is never written over.
/// </summary>
public sealed class FileStorageService(IFileStorageOptions options, int? versionCode = null, FileOperations? files = null)
    : IStorageService
{
    private static readonly EnumerationOptions IgnoringCase = new()
    {
        MatchCasing = MatchCasing.CaseInsensitive,
        IgnoreInaccessible = false,
        AttributesToSkip = FileAttributes.None,
    };

    // Read once, because a worker task that saves has no engine to ask.
    private readonly int _versionCode = versionCode ?? VersionService.VersionCode;
    private readonly FileOperations _files = files ?? FileOperations.Current;

    // Files that could not be put aside yet, each with the way to try again before a write would replace it.
    private readonly ConcurrentDictionary<string, Action<string, string>> _waitingToBeKept =
        new(StringComparer.OrdinalIgnoreCase);

    public static IFileStorageOptions DefaultOptions => new ReleaseStorageOptions();

    public IFileStorageOptions Options => options;

    public bool IsReadOnly => false;

    /// <summary>The number after the last hyphen of the name; 0 when there is none.</summary>
    public static int GetVersionFromFileName(string? path)
    {
        var name = Path.GetFileNameWithoutExtension(path) ?? "";
        return name.LastIndexOf('-') is >= 0 and var hyphen ? name[(hyphen + 1)..].ToInt(0) : 0;
    }

    public static string ExtractFileNameWithoutVersion(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        return name.LastIndexOf('-') is > 0 and var hyphen ? name[..hyphen] : name;
    }

    public StorageReadResult Read(string name)
    {
        var path = GetFileNameForRead(name);
        Log.Info($"{name} Try load data ({path})");
        if (!File.Exists(path))
        {
            Log.Info($"file not exists: {name}");
            return default;
        }

        StorageReadResult result = default;
        Attempt(name, path, () => result = new(GetVersionFromFileName(path), _versionCode, options.Storage.Read(path)));
        return result.IsEmpty ? result with { Unreadable = Keep(name, path, MoveFile) } : result;
    }

    public bool Write(string name, ArraySegment<byte> data)
    {
        var path = GetFileNameForWrite(name);
        if (_waitingToBeKept.TryRemove(path, out var putAside) && File.Exists(path) && !Keep(name, path, putAside).IsAside)
            return false;

        return Attempt(name, path, () =>
        {
            Directory.CreateDirectory(options.SavesDirectory);
            options.Storage.Write(path, data);
            Log.Info($"Success save {name}");
        });
    }

    public KeptFile? SetAside(string name) => KeepCurrent(name, MoveFile);

    public KeptFile? CopyAside(string name) =>
        KeepCurrent(name, (from, to) => _files.WriteAtomically(to, File.ReadAllBytes(from)));

    public void DeleteAllVersions(string name)
    {
        foreach (var path in VersionedFiles(name).Append(GetFullPath(name, 0)).Where(File.Exists).ToArray())
            File.Delete(path);
    }

    public IEnumerable<string> GetAllVersions(string name)
    {
        if (!Directory.Exists(options.SavesDirectory))
            yield break;

        var paths = options.VersionHandling switch
        {
            VersionHandling.Automatic => ReadableFiles(name),
            VersionHandling.ExplicitFileName => new[] { GetFullPath(name, _versionCode) }.Where(File.Exists),
            var other => throw Unsupported(other),
        };
        foreach (var path in paths)
            yield return path;
    }

    public FullSaveGameInfo GetVersionFiles(int version)
    {
        if (options.VersionHandling != VersionHandling.Automatic)
            return options.VersionHandling == VersionHandling.ExplicitFileName
                ? new FullSaveGameInfo(version)
                : throw Unsupported(options.VersionHandling);

        var paths = List(GetVersionFileMask(version));
        return new FullSaveGameInfo(version, paths.SelectToArray(ExtractFileNameWithoutVersion), paths);
    }

    /// <summary>A version of 0 or less is left out of the name.</summary>
    public string GetFullPath(string name, int version) => Path.Combine(
        options.SavesDirectory, version > 0 ? $"{name}-{version:000}.{options.SaveExt}" : $"{name}.{options.SaveExt}");

    /// <summary>Matches the versions from 1 to 999.</summary>
    public string GetFileMask(string name) => $"{name}-???.{options.SaveExt}";

    public string GetVersionFileMask(int version) => $"*-{version:000}.{options.SaveExt}";

    private static ArgumentOutOfRangeException Unsupported(VersionHandling versions) => new(nameof(versions), versions, null);

    private static bool Attempt(string name, string path, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"File {name} at path {path} generated exception {exception}.");
            return false;
        }
    }

    private string? GetFileNameForRead(string name) => options.VersionHandling switch
    {
        VersionHandling.Automatic when !Directory.Exists(options.SavesDirectory) => GetFileNameForWrite(name),
        VersionHandling.Automatic => ReadableFiles(name)
            .OrderByDescending(GetVersionFromFileName)
            .ThenByDescending(path => path == GetFileNameForWrite(name))
            .FirstOrDefault(GetFullPath(name, 0)),
        VersionHandling.ExplicitFileName => GetFullPath(name, 0),
        VersionHandling.SaveGameInfo =>
            options.SaveGameInfo is { FileNames: { } names } save &&
            names.FirstOrDefault(candidate => candidate.StartsWith(name, StringComparison.Ordinal)) is { } match
                ? GetFullPath(match, save.Version)
                : null,
        var other => throw Unsupported(other),
    };

    private string GetFileNameForWrite(string name) => options.VersionHandling switch
    {
        VersionHandling.Automatic => GetFullPath(name, _versionCode),
        VersionHandling.ExplicitFileName => GetFullPath(name, 0),
        var other => throw Unsupported(other),
    };

    private IEnumerable<string> ReadableFiles(string name) =>
        VersionedFiles(name).Where(path => GetVersionFromFileName(path) <= _versionCode);

    // Only names that some build would have written count, so Profile-1234.save does and Profile-15.save does not.
    private IEnumerable<string> VersionedFiles(string name) => List($"{name}-*.{options.SaveExt}")
        .Where(path => path.Equals(GetFullPath(name, GetVersionFromFileName(path)), StringComparison.OrdinalIgnoreCase));

    private string[] List(string mask) =>
        Directory.Exists(options.SavesDirectory) ? Directory.GetFiles(options.SavesDirectory, mask, IgnoringCase) : [];

    private void MoveFile(string from, string to) => _files.Move(from, to, overwrite: false);

    private KeptFile? KeepCurrent(string name, Action<string, string> putAside) =>
        GetFileNameForRead(name) is var path && File.Exists(path) ? Keep(name, path, putAside) : null;

    private KeptFile Keep(string name, string path, Action<string, string> putAside)
    {
        var target = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{path}.kept-{number}")
            .First(free => !Path.Exists(free));
        if (Attempt(name, path, () => putAside(path, target)))
            return new KeptFile(target, IsAside: true);

        _waitingToBeKept[path] = putAside;
        return new KeptFile(path, IsAside: false);
    }
}
