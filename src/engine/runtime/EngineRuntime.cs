namespace Mosslight.Engine;

/// <summary>One running engine, bound to the thread that made it. The host steps it once a frame.</summary>
public sealed class EngineRuntime : IDisposable
{
    /// <summary>The longest frame, in seconds, that the game is told of; a longer hitch just slows it down.</summary>
    public const float MaxDeltaTime = 1f / 3f;

    [ThreadStatic] private static EngineRuntime? _current;
    private static int _slotCount;

    private EngineModule?[] _slots = [];
    private EngineModule[] _modules = [];

    public EngineRuntime(EngineHost host)
    {
        if (_current is not null)
            throw new InvalidOperationException("An engine is already running on this thread.");

        Host = host;
        ScreenSize = host.ScreenSize;
        _current = this;
        Log.Attach(host.Log);
    }

    public static EngineRuntime Current => _current ?? throw new InvalidOperationException("No engine runs on this thread.");

    internal static EngineRuntime? CurrentOrNull => _current;

    public EngineHost Host { get; }
    public InputQueue Input { get; } = new();
    public Vector2Int ScreenSize { get; private set; }
    public bool IsPaused { get; private set; }
    public bool QuitRequested { get; internal set; }

    internal FrameClock FrameClock { get; } = new();
    internal SceneGraph Scenes { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    internal event Action? Resized;
    internal event Action<bool>? PauseChanged;
    internal event Action? Idling;
    internal event Action? Quitting;

    /// <summary>The module of that type, made on first use.</summary>
    public T Module<T>() where T : EngineModule, new() => FindModule<T>() ?? AddModule(new T());

    public T? FindModule<T>() where T : EngineModule => Slot<T>.Index < _slots.Length ? (T?)_slots[Slot<T>.Index] : null;

    /// <summary>Installs a module that needs constructor arguments.</summary>
    public T AddModule<T>(T module) where T : EngineModule
    {
        if (FindModule<T>() is not null)
            throw new InvalidOperationException($"The engine already has a {typeof(T).Name}.");

        if (Slot<T>.Index >= _slots.Length)
            Array.Resize(ref _slots, Slot<T>.Index + 1);
        _slots[Slot<T>.Index] = module;
        _modules = [.. _modules.Append(module).OrderBy(each => each.Order)];
        return module;
    }

    /// <summary>Runs one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        FrameClock.Advance(Math.Clamp(seconds, 0f, MaxDeltaTime));
        Input.BeginFrame();
        Scenes.CompleteLoad();
        RunModules(static module => module.BeginFrame());
        Scenes.Update();
        Routines.Update();
        RunModules(static module => module.Update());
        Scenes.LateUpdate();
        RunModules(static module => module.LateUpdate());
        Scenes.DestroyDoomed();
        RunModules(static module => module.EndFrame());
    }

    public void Resize(Vector2Int size)
    {
        if (size == ScreenSize)
            return;

        ScreenSize = size;
        Log.Guard(Resized);
    }

    /// <summary>Tells the game that it has been put away, or brought back.</summary>
    public void SetPaused(bool paused)
    {
        IsPaused = paused;
        Log.Guard(() => PauseChanged?.Invoke(paused));
    }

    /// <summary>Stands in for the frames, about once a second, while the game is put away.</summary>
    public void Idle() => Log.Guard(Idling);

    /// <summary>Shuts down in order: the game is told, the scenes are unloaded, the modules stop.</summary>
    public void Dispose()
    {
        if (_current != this)
            return;

        Log.Guard(Quitting);
        Scenes.Shutdown();
        _modules = [.. Enumerable.Reverse(_modules)];
        RunModules(static module => module.Shutdown());
        Log.Attach(null);
        _current = null;
    }

    private void RunModules(Action<EngineModule> phase)
    {
        foreach (var module in _modules)
            Log.Guard(phase, module);
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref _slotCount) - 1;
    }
}
