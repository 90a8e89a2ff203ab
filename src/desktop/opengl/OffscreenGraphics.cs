namespace Mosslight.Desktop;

/// <summary>
/// A real device without a visible window, for pictures and measurements. It belongs to the thread that made it.
/// </summary>
public sealed class OffscreenGraphics : IDisposable
{
    private readonly GameWindow _window = new(offscreen: true);

    public OffscreenGraphics() => Device = new GlDevice(_window.Gl, offscreen: true);

    public GlDevice Device { get; }

    /// <summary>Waits until everything that was asked for is drawn.</summary>
    public void Finish() => _window.Gl.Finish();

    public void Dispose() => _window.Dispose();
}
