using System.Diagnostics;
using System.Runtime.CompilerServices;
using static SDL.SDL3;

namespace Mosslight.Desktop.Tests;

/// <summary>The desktop host in this process, on a virtual desktop, with a mouse and keyboard that X itself delivers.</summary>
public sealed class RealWindow : IDisposable
{
    private readonly VirtualDesktop _desktop = new();
    private readonly TempFolder _folder = new();
    private readonly RecordedLog _log = new();
    private readonly GameWindow _window;
    private readonly string _id;

    public RealWindow()
    {
        SDL_setenv_unsafe("DISPLAY", _desktop.Display, 1);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        _window = new GameWindow();
        Host = new DesktopHost(_window, new EngineHost
        {
            Clock = TimeProvider.System,
            Random = new Random(1),
            Log = _log,
            PersistentDataPath = _folder.Path,
            Settings = Settings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json")),
        });
        Host.RunFrame();
        _id = _desktop.FindWindow();
    }

    public DesktopHost Host { get; }

    /// <summary>Runs xdotool commands, in which WINDOW stands for this window.</summary>
    public void Do(string commands) => _desktop.Run("xdotool", commands.Replace("WINDOW", _id));

    /// <summary>The command that moves the mouse to a point of the engine's screen.</summary>
    public static string MoveTo(Vector2 point) => $"mousemove --window WINDOW {(int)point.X} {Screen.Height - (int)point.Y}";

    public void ClickCloseButton() => _desktop.Run("wmctrl", $"-i -c {_id}");

    public void RunUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waiting = Stopwatch.StartNew();
        while (!condition())
        {
            _log.ThrowIfErrors();
            Assert.True(waiting.Elapsed < VirtualDesktop.Patience, $"Never came true: {what}");
            Host.RunFrame();
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        _window.Dispose();
        _desktop.Dispose();
        _folder.Dispose();
        _log.ThrowIfErrors();
    }
}
