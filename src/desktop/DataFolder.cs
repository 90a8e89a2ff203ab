using System.Runtime;

namespace Mosslight.Desktop;

/// <summary>The folder for saves, preferences and the log, held against other copies of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    // The system drops the lock with the process, however that ends, so a leftover file does no harm.
    private readonly FileStream? _lock;

    public DataFolder(string path)
    {
        Path = path;
        var lockPath = System.IO.Path.Combine(path, "running.lock");
        try
        {
            Directory.CreateDirectory(path);
            File.AppendAllText(lockPath, "");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Without the lock a second copy could start, so only a folder that cannot be written to goes without it.
            if (Directory.Exists(lockPath))
                throw new StartException($"Mosslight cannot lock its data folder, as {lockPath} is a folder.");

            // The game plays on in a folder that it cannot write to, and saves once it can.
            if (!File.Exists(lockPath))
                return;
        }

        try
        {
            _lock = new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartException($"Mosslight is not allowed to read its data folder {path}.");
        }
        catch (IOException)
        {
            throw new StartException($"Mosslight is already running on the data folder {path}.");
        }
    }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        GameWindow.Title);

    public string Path { get; }

    /// <summary>Has spare cores compile what the last start needed, and notes the same for the next.</summary>
    public void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(Path);
        ProfileOptimization.StartProfile("start.profile");
    }

    public void Dispose() => _lock?.Dispose();
}
