using System.Runtime;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;

namespace Mosslight.Desktop;

/// <summary>The folder for saves, preferences and the log, held against other copies of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private const UnixFileMode ForOthers = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute |
        UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    // The system drops a lock with the process, however that ends, so a leftover file does no harm. The one in the data
    // folder goes with the saves; the other keeps a second copy out even where the data folder cannot be written.
    private readonly FileStream? _lock;
    private readonly FileStream? _runtimeLock;

    /// <param name="runtimeFolder">A folder of the user's own for the second lock, or null for none.</param>
    public DataFolder(string path, string? runtimeFolder)
    {
        Path = path;
        if (runtimeFolder is not null)
            _runtimeLock = HoldInRuntimeFolder(runtimeFolder);

        try
        {
            _lock = HoldInDataFolder();
        }
        catch
        {
            _runtimeLock?.Dispose();
            throw;
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    /// <summary>The user's folder for what lasts while they are logged in, or else one of theirs among the temporary files.</summary>
    public static string DefaultRuntimeFolder =>
        Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } folder
            ? System.IO.Path.Combine(folder, GameWindow.Title)
            : System.IO.Path.Combine(System.IO.Path.GetTempPath(), $"{GameWindow.Title}-{Environment.UserName}");

    public string Path { get; }

    private string CompileProfile => System.IO.Path.Combine(Path, "start.profile");

    /// <summary>Has spare cores compile what the last start needed, and notes the same for the next.</summary>
    public void CompileAhead()
    {
        // The runtime reads the profile now and writes it as the game ends, past the game's guard on files.
        FileOperations.ClearUnlessFile(CompileProfile);
        ProfileOptimization.SetProfileRoot(Path);
        ProfileOptimization.StartProfile(System.IO.Path.GetFileName(CompileProfile));
    }

    public void Dispose()
    {
        FileOperations.ClearUnlessFile(CompileProfile);
        _lock?.Dispose();
        _runtimeLock?.Dispose();
    }

    private FileStream? HoldInDataFolder()
    {
        var lockPath = System.IO.Path.Combine(Path, "running.lock");
        FileStream? held;
        try
        {
            held = Hold(lockPath, () => Directory.CreateDirectory(Path));
        }
        catch (NotAFileException) when (!Directory.Exists(lockPath))
        {
            // A pipe or a device would not keep a second copy out, and a pipe would keep this one waiting.
            throw new StartException($"Mosslight cannot lock its data folder, as {lockPath} is not an ordinary file.");
        }
        catch (NotAFileException)
        {
            held = null;
        }

        if (held is not null)
            return held;

        if (Directory.Exists(lockPath))
            throw new StartException($"Mosslight cannot lock its data folder, as {lockPath} is a folder.");
        if (FileOperations.LeadsNowhere(lockPath))
            throw new StartException($"Mosslight cannot lock its data folder, as {lockPath} is a link that leads to nothing.");
        if (File.Exists(lockPath))
            throw new StartException($"Mosslight is not allowed to read its data folder {Path}.");

        // The game plays on in a folder that it cannot write to, and saves once it can.
        return null;
    }

    // Without this lock, a copy started when the data folder could not be written would not keep out one started after.
    private FileStream? HoldInRuntimeFolder(string folder)
    {
        var key = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(System.IO.Path.GetFullPath(Path))))[..16];
        var lockPath = System.IO.Path.Combine(folder, $"{key}.lock");
        if (OperatingSystem.IsWindows())
            return Hold(lockPath, () => Directory.CreateDirectory(folder));

        // Among the temporary files, anyone may have made the folder, or a link in its place, and could then hold the lock
        // and keep the game from starting; a link in the folder could also lead the lock onto the one in the data folder.
        // So only a real folder of the user's own that nobody else may enter is used, and in it only a file of theirs.
        // Where that fails, the game goes on without this lock, as the one in the data folder still stands.
        try
        {
            Directory.CreateDirectory(folder, OwnerOnly);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var lockFile = new FileInfo(lockPath);
        var lockFileThere = lockFile.Exists || lockFile.LinkTarget is not null;
        if (!IsUsersOwn(new DirectoryInfo(folder), privately: true) || (lockFileThere && !IsUsersOwn(lockFile, privately: false)))
            return null;

        // Nobody else may change what the folder holds, so what was just looked at is what is opened.
        try
        {
            return Hold(lockPath, () => { });
        }
        catch (NotAFileException)
        {
            return null;
        }
    }

    /// <summary>Whether the entry is there, no link, and the user's own.</summary>
    /// <param name="privately">Nobody else may even read it.</param>
    [UnsupportedOSPlatform("windows")]
    private static bool IsUsersOwn(FileSystemInfo entry, bool privately) =>
        // Only Linux builds have been run, and it alone tells the owner; on macOS each user has temporary files of their own.
        entry is { Exists: true, LinkTarget: null } && FileOperations.IsOwnedByUser(entry.FullName) != false &&
        (!privately || (entry.UnixFileMode & ForOthers) == 0);

    /// <returns>The lock, or null where its file cannot be made or read.</returns>
    /// <exception cref="StartException">Another copy holds it.</exception>
    /// <exception cref="NotAFileException">Something that is no ordinary file, such as a pipe, stands in the file's place.</exception>
    private FileStream? Hold(string lockPath, Action createFolder)
    {
        try
        {
            createFolder();
            return FileOperations.OpenToLock(lockPath);
        }
        catch (FileHeldException)
        {
            throw new StartException($"Mosslight is already running on the data folder {Path}.");
        }
        catch (Exception exception) when (exception is (IOException and not NotAFileException) or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
