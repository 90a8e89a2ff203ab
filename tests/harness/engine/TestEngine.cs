using System.Runtime.CompilerServices;
using Mosslight.Engine;

namespace Mosslight.Harness;

/// <summary>
/// The real engine loop without a window: a manual clock, seeded chance, scripted input and a folder of its own.
/// </summary>
public class TestEngine : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly EngineHost _host;

    /// <param name="configure">Changes what the engine is given, such as the settings or the screen size.</param>
    public TestEngine(Func<EngineHost, EngineHost>? configure = null)
    {
        _host = new EngineHost { Clock = Clock, Random = new Random(1), Log = Log, PersistentDataPath = _folder.Path };
        _host = _host with { Settings = Settings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json")) };
        _host = configure?.Invoke(_host) ?? _host;
        Runtime = new EngineRuntime(_host);
    }

    public EngineRuntime Runtime { get; private set; }
    public ManualClock Clock { get; } = new();
    public RecordedLog Log { get; } = new();
    public string DataPath => _host.PersistentDataPath;

    /// <summary>Seconds that each frame takes.</summary>
    public float FrameTime { get; set; } = 1f / 60f;

    /// <summary>The time of all frames so far, across restarts.</summary>
    public double SecondsRun { get; private set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameTime));
            SecondsRun += FrameTime;
            Runtime.Step(FrameTime);
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime - 1e-3));

    /// <summary>Steps until the condition holds, and fails when that takes more than the limit in game time.</summary>
    public void RunUntil(
        Func<bool> condition, double limitSeconds = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += FrameTime)
        {
            if (waited > limitSeconds)
            {
                Log.ThrowIfErrors();
                throw new TimeoutException($"Still false after {limitSeconds} s of game time: {what}");
            }

            Step();
        }
    }

    /// <summary>Sends one event and runs the frame that sees it.</summary>
    public void Send(InputEvent input)
    {
        Runtime.Input.Enqueue(input);
        Step();
    }

    public void PressBack() => Send(new InputEvent(InputKind.BackReleased));

    /// <summary>Shuts the engine down and starts a new one on the same folder and clock.</summary>
    public void RestartEngine(Action? whileClosed = null)
    {
        Runtime.Dispose();
        whileClosed?.Invoke();
        Runtime = new EngineRuntime(_host with { ScreenSize = Runtime.ScreenSize });
    }

    public void Dispose()
    {
        Runtime.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);
        Log.ThrowIfErrors();
    }
}
