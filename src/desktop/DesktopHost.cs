using Mosslight.Engine.Ui;
using static SDL.SDL3;

namespace Mosslight.Desktop;

/// <summary>An engine running in a native window, with the real clock, input, graphics and sound.</summary>
public sealed class DesktopHost : IDisposable
{
    private const int IconSize = 128;

    private readonly GameWindow _window;
    private readonly WindowEvents _events;
    private readonly FramePacer _pacer;
    private AudioOutput? _audio;

    /// <param name="window">It is shown now, and stays the caller's to close.</param>
    /// <param name="host">Everything but the screen and the graphics, which come from the window.</param>
    public DesktopHost(GameWindow window, EngineHost host)
    {
        _window = window;
        window.Show();
        Runtime = new EngineRuntime(host with { Graphics = new GlDevice(_window.Gl), ScreenSize = _window.PixelSize });
        _events = new WindowEvents(_window, Runtime.Input);
        _pacer = new FramePacer(host.Clock);
    }

    public EngineRuntime Runtime { get; }
    public bool IsClosing => _events.CloseRequested || Runtime.QuitRequested;

    /// <summary>Asks as the window's close button does. Any thread may call it.</summary>
    public static void RequestClose() => WindowEvents.RequestClose();

    /// <summary>Runs and shows one frame. While the window is minimised it sleeps instead.</summary>
    public void RunFrame()
    {
        SDL_DelayNS((ulong)_pacer.TimeToSpare.TotalNanoseconds);
        _events.Pump(wait: Runtime.IsPaused);
        var (seconds, slept) = _pacer.BeginFrame();
        if (_window.IsMinimised != Runtime.IsPaused)
        {
            Runtime.SetPaused(_window.IsMinimised);
            seconds = 0;

            // Even a paused device keeps a thread busy.
            _audio?.Dispose();
            _audio = null;
        }
        else if (slept && !Runtime.IsPaused)
        {
            // Only a resume: a pause would save first, with the present time, and so wipe out the time away.
            Runtime.SetPaused(false);
        }

        if (Runtime.IsPaused)
        {
            Runtime.Idle();
            return;
        }

        Runtime.Resize(_window.PixelSize);
        Runtime.Step(seconds);
        Log.Guard(Rendering.DrawFrame);
        _window.Present();

        // Finding a device can take a while, so the first picture comes first.
        _audio ??= new AudioOutput(Audio.Mixer);

        // A window without its icon still plays; a picture that cannot be read is the log's to tell.
        if (Time.FrameCount == 1)
            Log.Guard(() => _window.SetIcon(Sprites.Get("app_icon").ToTexture(IconSize, IconSize)));
    }

    public void Dispose()
    {
        _audio?.Dispose();
        Runtime.Dispose();
    }
}
