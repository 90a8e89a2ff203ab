using System.Diagnostics;
using Mosslight.Engine;

namespace Mosslight.Harness;

/// <summary>An X server with a window manager, on a display number that was free.</summary>
public sealed class VirtualDesktop : IDisposable
{
    /// <summary>How long to wait for another process before giving up. It guards against hangs and measures nothing.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private const int Width = 1280, Height = 1100;

    private readonly TempFolder _frameBuffer = new();
    private readonly Process _server;
    private readonly Process _manager;

    public VirtualDesktop()
    {
        _server =
            Start("Xvfb", $"-displayfd 1 -screen 0 {Width}x{Height}x24 -fbdir {_frameBuffer.Path} -br -noreset -nolisten tcp");
        Display = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
        _manager = Start("openbox", "--sm-disable --startup \"echo ready\"");
        while (_manager.StandardOutput.ReadLine() is not (null or "ready"))
        {
        }
    }

    public string Display { get; } = "";

    /// <summary>Waits for the game's window to be shown.</summary>
    public string FindWindow() => Run("xdotool", "search --sync --onlyvisible --name ^Mosslight$");

    /// <summary>The colour near the middle of the screen, clear of the mouse pointer that rests there.</summary>
    public Color32 MiddlePixel()
    {
        // The file ends with the screen's rows, four bytes a pixel.
        using var screen = File.OpenHandle(Path.Combine(_frameBuffer.Path, "Xvfb_screen0"), share: FileShare.ReadWrite);
        Span<byte> pixel = stackalloc byte[3];
        RandomAccess.Read(screen, pixel, RandomAccess.GetLength(screen) - 4 * (Height / 2 * Width + Width / 2 + 100));
        return new Color32(pixel[2], pixel[1], pixel[0]);
    }

    /// <summary>Runs a tool on this display to its end and returns what it printed.</summary>
    public string Run(string tool, string arguments)
    {
        using var process = Start(tool, arguments);
        if (!process.WaitForExit(Patience))
            process.Kill();
        return process is { HasExited: true, ExitCode: 0 }
            ? process.StandardOutput.ReadToEnd().Trim()
            : throw new InvalidOperationException($"{tool} {arguments} failed.");
    }

    public void Dispose()
    {
        // Asked to end, not killed, so that the server removes its socket.
        foreach (var process in (Process[])[_manager, _server])
        {
            Run("sh", $"-c \"kill {process.Id}\"");
            process.WaitForExit();
            process.Dispose();
        }

        _frameBuffer.Dispose();
    }

    private Process Start(string tool, string arguments) => Process.Start(new ProcessStartInfo(tool, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Display },
    })!;
}
