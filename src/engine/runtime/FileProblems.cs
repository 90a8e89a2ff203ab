using System.Security.Cryptography;

namespace Mosslight.Engine;

public enum FileProblem
{
    /// <summary>The folder or the file belongs to someone else, or may not be changed.</summary>
    PermissionDenied,

    DiskFull,

    ReadOnlyDisk,

    /// <summary>A folder stands where the file should be.</summary>
    FolderInTheWay,

    /// <summary>A file stands where one of the folders on the way to it should be.</summary>
    FileInTheWay,

    /// <summary>Something that is neither a file nor a folder, such as a pipe or a device, stands where the file should be.</summary>
    NotAFile,

    /// <summary>The file, or a folder on the way to it, is not there and could not be made.</summary>
    PathNotFound,

    /// <summary>A link stands where the file should be, and the file that it leads to is missing.</summary>
    LinkToMissingFile,

    /// <summary>A link stands where the file should be, and leads into a folder that is missing.</summary>
    LinkIntoMissingFolder,

    /// <summary>The saves folder could not be looked into, and writing blind might hide an older save.</summary>
    FolderUnreadable,

    /// <summary>The file holds what no build of the game wrote: it is cut short, or its bytes have changed.</summary>
    Damaged,

    /// <summary>Something that the game has no words of its own for; the system's are all there is.</summary>
    Other,
}

/// <param name="Folder">Where the file should have gone.</param>
/// <param name="Detail">The system's own words, for a problem that has no plainer name.</param>
/// <param name="Obstacle">What stands in the file's way, for the problems that say so.</param>
public sealed record WriteFailure(FileProblem Problem, string Folder, string Detail, string? Obstacle = null)
{
    /// <summary>
    /// For the log, a plain sentence without its full stop, to stand after a colon: ours for a problem that we know, the
    /// system's own words for the rest.
    /// </summary>
    public string Reason => Problem switch
    {
        FileProblem.PermissionDenied => "the game has no permission for it",
        FileProblem.DiskFull => "the disk is full",
        FileProblem.ReadOnlyDisk => "the disk can only be read",
        FileProblem.FolderInTheWay => $"the folder {Obstacle} stands where the file belongs",
        // Said after the folder's name, the folder's own path would come twice.
        FileProblem.FileInTheWay when Obstacle == Folder => "a file has taken the folder's name",
        FileProblem.FileInTheWay => $"the file {Obstacle} stands where a folder belongs",
        FileProblem.NotAFile => "it is not an ordinary file",
        FileProblem.PathNotFound => "it, or a folder on the way to it, is missing",
        FileProblem.LinkToMissingFile => $"it is a link to the missing file {Obstacle}",
        FileProblem.LinkIntoMissingFolder => $"it is a link into the missing folder {Obstacle}",
        FileProblem.FolderUnreadable => "its folder could not be looked into",
        FileProblem.Damaged => "the file is damaged",
        _ => Detail.TrimEnd('.'),
    };

    /// <summary>Whether a link in the file's place leads to nothing, as one into a folder that is not mounted does.</summary>
    public bool IsBrokenLink => Problem is FileProblem.LinkToMissingFile or FileProblem.LinkIntoMissingFolder;

    /// <summary>What to log beside the message: only a failure of no known kind is worth its trace.</summary>
    public Exception? Trace(Exception exception) => Problem == FileProblem.Other ? exception : null;

    /// <summary>Whether the two have the same cause, so that the player needs to hear of only one.</summary>
    public bool IsLike(WriteFailure other) => (Problem, Folder, Obstacle) == (other.Problem, other.Folder, other.Obstacle);
}

/// <summary>
/// The one place that reads the system's errors about files and tells what they mean, so that what the player reads is
/// in the game's words.
/// </summary>
public static class FileProblems
{
    // Errno values, which the runtime passes on as the error code of the failures that it has no type of its own for.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int QuotaExceeded = 122;

    /// <summary>What went wrong with the file at <paramref name="path"/>, looking first at what stands on its way.</summary>
    /// <param name="isFolder">The path is that of a folder, which may well stand where it is.</param>
    /// <returns>Null for an exception that is no trouble of the file's, such as a fault of the code.</returns>
    public static WriteFailure? Explain(Exception exception, string path, bool isFolder = false)
    {
        if (exception is not (IOException or UnauthorizedAccessException or CryptographicException))
            return null;

        var fullPath = Path.GetFullPath(path);
        var folder = isFolder ? fullPath : Path.GetDirectoryName(fullPath)!;
        var (problem, obstacle) = FindObstacle(fullPath, isFolder) switch
        {
            { } found => (found.Problem, found.Path),
            null when exception is NotAFileException => (FileProblem.NotAFile, fullPath),
            null => (exception switch
            {
                EndOfStreamException or CryptographicException => FileProblem.Damaged,
                UnauthorizedAccessException => FileProblem.PermissionDenied,
                IOException { HResult: NoSpace or QuotaExceeded } => FileProblem.DiskFull,
                IOException { HResult: ReadOnlyFileSystem } => FileProblem.ReadOnlyDisk,
                DirectoryNotFoundException or FileNotFoundException => FileProblem.PathNotFound,
                _ => FileProblem.Other,
            }, null),
        };
        // The system's words end with the path, which the player is told apart.
        return new WriteFailure(problem, folder, exception.Message.Split(" : '")[0], obstacle);
    }

    /// <summary>What stands where a file is to be written, so that no write can work until it is gone.</summary>
    /// <returns>Null when the way is clear.</returns>
    public static WriteFailure? InTheWayOf(string path)
    {
        var fullPath = Path.GetFullPath(path);
        return FindObstacle(fullPath, isFolder: false) is { } found
            ? new WriteFailure(found.Problem, Path.GetDirectoryName(fullPath)!, "", found.Path)
            : null;
    }

    // The file itself or the temporary file that replaces it may be a folder; any folder above it may be a file. A link in
    // the file's place stands for the file that it leads to, whose way is looked at in its stead.
    private static (string Path, FileProblem Problem)? FindObstacle(string path, bool isFolder)
    {
        if (!isFolder && EndOfLink(path) is { } end)
        {
            if (!Path.Exists(end))
                return Gap(end);
            path = end;
        }

        foreach (var candidate in isFolder ? [] : (string[])[path, FileOperations.TemporaryPath(path)])
            if (Directory.Exists(candidate))
                return (candidate, FileProblem.FolderInTheWay);

        for (var above = isFolder ? path : Path.GetDirectoryName(path); above is not null; above = Path.GetDirectoryName(above))
            if (File.Exists(above))
                return (above, FileProblem.FileInTheWay);

        return null;
    }

    private static string? EndOfLink(string path)
    {
        try
        {
            return FileOperations.LinkEnd(path);
        }
        catch (IOException)
        {
            // Links in a circle lead nowhere that can be named; the system's own words say so when the file is opened.
            return null;
        }
    }

    // The highest of the missing file and the folders above it that is missing, or a file in a folder's place.
    private static (string Path, FileProblem Problem) Gap(string end)
    {
        var missing = end;
        for (var above = Path.GetDirectoryName(end); above is not null && !Directory.Exists(above);
             above = Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return (above, FileProblem.FileInTheWay);
            missing = above;
        }

        return (missing, missing == end ? FileProblem.LinkToMissingFile : FileProblem.LinkIntoMissingFolder);
    }
}

/// <summary>Something other than an ordinary file, such as a pipe, a device or a folder, stands where a file is to be read.</summary>
public sealed class NotAFileException(string path) : IOException($"Not an ordinary file : '{path}'");

/// <summary>Another process holds the lock on a file, and the game does not wait for it.</summary>
public sealed class FileHeldException(string path) : IOException($"The file is locked by another process : '{path}'");
