using System.Diagnostics;

namespace Mosslight.Harness;

/// <summary>
/// A named pipe in a file's place, whose other end is answered at once however the game opens it: a game that waits on
/// the pipe then finds it empty and fails the test, instead of hanging it.
/// </summary>
public sealed class ServedPipe : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("pipe-").FullName;
    private readonly Thread[] _answers;
    private volatile bool _closing;

    public ServedPipe(string path)
    {
        // A second name, out of the game's sight, still reaches the pipe once the game has put a file in its place.
        Run("mkfifo", End);
        File.Delete(path);
        Run("ln", End, path);

        // Each waits on an open of the other kind, and meanwhile they answer each other: an open by the game of either
        // kind finds its partner waiting.
        _answers = [Answer(FileAccess.Write), Answer(FileAccess.Read)];
    }

    private string End => Path.Combine(_folder, "end");

    /// <summary>Whether the pipe itself is what stands at the path, under that name or one that it was moved to.</summary>
    public bool StandsAt(string path)
    {
        using var test = Process.Start("test", [path, "-ef", End]);
        test.WaitForExit();
        return test.ExitCode == 0;
    }

    public void Dispose()
    {
        _closing = true;

        // Opened both ways, a pipe never waits, and lets through whatever waits on it.
        foreach (var answer in _answers)
            while (answer.IsAlive)
                Open(FileAccess.ReadWrite);
        Directory.Delete(_folder, recursive: true);
    }

    private Thread Answer(FileAccess access)
    {
        var thread = new Thread(Serve) { IsBackground = true };
        thread.Start();
        return thread;

        void Serve()
        {
            while (!_closing)
                Open(access);
        }
    }

    private void Open(FileAccess access) => File.OpenHandle(End, FileMode.Open, access, FileShare.ReadWrite).Dispose();

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed.");
    }
}
