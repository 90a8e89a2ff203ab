using System.Diagnostics;

namespace Mosslight.Desktop.Tests;

/// <summary>An X server with a window manager, on a display number that was free.</summary>
public sealed class VirtualDesktop : IDisposable
{
    /// <summary>How long to wait for another process before giving up. It guards against hangs and measures nothing.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process _server;
    private readonly Process _manager;

    public VirtualDesktop()
    {
        _server = Start("Xvfb", "-displayfd 1 -screen 0 1280x1100x24 -noreset -nolisten tcp");
        Display = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
        _manager = Start("openbox", "--sm-disable --startup \"echo ready\"");
        while (_manager.StandardOutput.ReadLine() is not (null or "ready"))
        {
        }
    }

    public string Display { get; } = "";

    /// <summary>Waits for the game's window to be shown.</summary>
    public string FindWindow() => Run("xdotool", $"search --sync --onlyvisible --name ^{GameWindow.Title}$");

    /// <summary>Runs a tool on this display to its end and returns what it printed.</summary>
    public string Run(string tool, string arguments)
    {
        using var process = Start(tool, arguments);
        if (!process.WaitForExit(Patience))
            process.Kill();
        Assert.True(process.HasExited && process.ExitCode == 0, $"{tool} {arguments} failed.");
        return process.StandardOutput.ReadToEnd().Trim();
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
    }

    private Process Start(string tool, string arguments) => Process.Start(new ProcessStartInfo(tool, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = Display },
    })!;
}
