using System.Runtime.InteropServices;

namespace Mosslight.Desktop;

/// <summary>
/// Holds back what native libraries write to the standard error stream, so that a driver that fails to start does not
/// bury the game's one sentence under its own lines. Whoever sets LIBGL_DEBUG sees them as they come.
/// </summary>
internal sealed partial class HeldErrorOutput : IDisposable
{
    private const int ErrorStream = 2;

    private readonly FileStream? _held;
    private int _original = -1;

    public HeldErrorOutput()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("LIBGL_DEBUG") is not null)
            return;

        try
        {
            // Gone from the folder at once, so that not even a kill leaves it behind; the open handle keeps it.
            var path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
            _held = FileOperations.OpenNew(path, ownerOnly: true);
            File.Delete(path);
            _original = Dup(ErrorStream);
            if (_original < 0 || Dup2((int)_held.SafeFileHandle.DangerousGetHandle(), ErrorStream) < 0)
                Dispose();
        }
        catch (IOException)
        {
            // With nowhere to hold it, the output goes where it always went.
        }
    }

    /// <summary>Sends what was held on to the standard error stream after all, as nothing went wrong.</summary>
    public void Pass()
    {
        if (_held is null || _original < 0)
            return;

        Restore();
        _held.Flush();
        _held.Position = 0;
        using var error = Console.OpenStandardError();
        _held.CopyTo(error);
    }

    /// <summary>Drops what is still held.</summary>
    public void Dispose()
    {
        Restore();
        _held?.Dispose();
    }

    private void Restore()
    {
        if (_original < 0)
            return;

        Dup2(_original, ErrorStream);
        Close(_original);
        _original = -1;
    }

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
