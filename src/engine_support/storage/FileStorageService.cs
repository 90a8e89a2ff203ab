using System.Collections.Concurrent;
using LibCore.Crypto;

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

    // The blobs that are not written in this run, with the reason: their folder could not be listed when they were read, or
    // a link in their place led to nothing, as one into a folder that is not mounted yet does. Written through, the link
    // would put a new game over the save that comes back.
    private readonly ConcurrentDictionary<string, WriteFailure> _heldBack = new(StringComparer.OrdinalIgnoreCase);

    // Why each blob's last write failed, so that failures in a row are logged once.
    private readonly ConcurrentDictionary<string, WriteFailure> _writeFailures = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>One instance for the whole run of the game.</summary>
    public static IFileStorageOptions DefaultOptions => StorageRun.Current.DefaultOptions;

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

    /// <exception cref="CipherSettingsException">The cipher cannot work with its settings; the file is left as it is.</exception>
    public StorageReadResult Read(string name)
    {
        RemoveEmptyTemporary(name);
        FindWhatBlocksWriting(name);
        string? path;
        try
        {
            path = GetFileNameForRead(name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var failure = FileProblems.Explain(exception, options.SavesDirectory, isFolder: true)!;
            Log.Error($"File {name} cannot be looked for in {options.SavesDirectory}: {failure.Reason}.");
            _heldBack[name] = failure with { Problem = FileProblem.FolderUnreadable };
            return new StorageReadResult(0, 0, null, new KeptFile(options.SavesDirectory, IsAside: false, IsFolder: true));
        }

        Log.Info($"{name} Try load data ({path})");
        if (!File.Exists(path) || FileOperations.LeadsNowhere(path))
        {
            Log.Info($"file not exists: {name}");
            return default;
        }

        StorageReadResult result = default;
        try
        {
            result = new(GetVersionFromFileName(path), _versionCode, options.Storage.Read(path));
        }
        catch (Exception exception) when (exception is not CipherSettingsException)
        {
            LogFailure(name, path, exception);
        }

        return result.IsEmpty ? result with { Unreadable = Keep(name, path, MoveFile) } : result;
    }

    public bool Write(string name, ArraySegment<byte> data)
    {
        var path = GetFileNameForWrite(name);
        if (_heldBack.TryGetValue(name, out var unlisted))
            return Failed(name, path, unlisted);

        if (_waitingToBeKept.TryRemove(path, out var putAside) && File.Exists(path) &&
            TryKeep(path, putAside, out _) is { } keepFailure)
            return Failed(name, path, Explain(path, keepFailure), keepFailure);

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            options.Storage.Write(path, data);
        }
        catch (Exception exception)
        {
            return Failed(name, path, Explain(path, exception), exception);
        }

        _writeFailures.TryRemove(name, out _);
        Log.Info($"Success save {name}");
        return true;
    }

    public WriteFailure? GetWriteFailure(string name) => _writeFailures.GetValueOrDefault(name);

    public KeptFile? SetAside(string name) => KeepCurrent(name, MoveFile);

    public KeptFile? CopyAside(string name) =>
        KeepCurrent(name, _files.Copy);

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
            LogFailure(name, path, exception);
            return false;
        }
    }

    private static void LogFailure(string name, string path, Exception exception, WriteFailure? failure = null)
    {
        failure ??= Explain(path, exception);
        Log.Error($"File {name} at path {path} generated exception {exception.GetType().Name} ({failure.Reason}).",
            failure.Trace(exception));
    }

    private static WriteFailure Explain(string path, Exception exception) => FileProblems.Explain(exception, path) ??
        new WriteFailure(FileProblem.Other, Path.GetDirectoryName(Path.GetFullPath(path))!, exception.Message);

    // A run of failures is logged once, when it begins; the reason is kept for whoever has to tell the player.
    private bool Failed(string name, string path, WriteFailure failure, Exception? exception = null)
    {
        if (_writeFailures.TryAdd(name, failure))
        {
            if (exception is null)
                Log.Error($"File {name} at path {path} cannot be written: {failure.Reason}.");
            else
                LogFailure(name, path, exception, failure);
        }
        else
        {
            _writeFailures[name] = failure;
        }

        return false;
    }

    // A folder where the file belongs is skipped by reading, and would be met only by the next write, which for some files
    // comes as the game closes; found now, it is the write's failure from the start, so that the player can hear of it.
    private void FindWhatBlocksWriting(string name)
    {
        if (options.VersionHandling == VersionHandling.SaveGameInfo)
            return;

        var path = GetFileNameForWrite(name);
        if (FileProblems.InTheWayOf(path) is not { } obstacle)
            return;

        Failed(name, path, obstacle);
        if (obstacle.IsBrokenLink)
            _heldBack[name] = obstacle;
    }

    // A kill while writing can leave the new content's file empty beside the save; it has no use, so it goes.
    private void RemoveEmptyTemporary(string name)
    {
        if (options.VersionHandling == VersionHandling.SaveGameInfo)
            return;

        var temporary = new FileInfo(FileOperations.TemporaryPath(GetFileNameForWrite(name)));
        if (temporary is { Exists: true, Length: 0 })
            Attempt(name, temporary.FullName, temporary.Delete);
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
        Directory.Exists(options.SavesDirectory) ? _files.List(options.SavesDirectory, mask, IgnoringCase) : [];

    private void MoveFile(string from, string to) => _files.Move(from, to, overwrite: false);

    private KeptFile? KeepCurrent(string name, Action<string, string> putAside) =>
        GetFileNameForRead(name) is var path && File.Exists(path) ? Keep(name, path, putAside) : null;

    private KeptFile Keep(string name, string path, Action<string, string> putAside)
    {
        var failure = TryKeep(path, putAside, out var kept);
        if (failure is not null)
            LogFailure(name, path, failure);
        return kept;
    }

    private Exception? TryKeep(string path, Action<string, string> putAside, out KeptFile kept)
    {
        var target = Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{path}.kept-{number}")
            .First(free => !Path.Exists(free));
        try
        {
            putAside(path, target);
            kept = new KeptFile(target, IsAside: true);
            return null;
        }
        catch (Exception exception)
        {
            _waitingToBeKept[path] = putAside;
            kept = new KeptFile(path, IsAside: false);
            return exception;
        }
    }
}
