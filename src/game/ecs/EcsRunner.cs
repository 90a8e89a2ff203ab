namespace Ecs;

/// <summary>Steps the named groups of systems in order, once a frame while it is switched on. It starts switched off.</summary>
public sealed class EcsRunner : ITickable, IDisposable
{
    private readonly SystemsContainer[] _groups;
    private readonly Dictionary<string, SystemsContainer> _systems;
    private bool _isOn;
    private bool _disposed;

    public EcsRunner(Dictionary<string, List<ISystem>> systems)
    {
        _groups = [.. systems.Select(group => new SystemsContainer(group.Key, group.Value, DelayedInitializeSystemTracker))];
        _systems = _groups.ToDictionary(group => group.Key);
    }

    public DelayedInitializeSystemTracker DelayedInitializeSystemTracker { get; } = new();

    /// <summary>Waits for the systems that need time to get ready, then initialises every group.</summary>
    public Promise Initialize() => DelayedInitializeSystemTracker.Initialize().Then(() =>
    {
        // Leaving the level during the wait has already torn the systems down.
        if (_disposed)
            return;
        foreach (var group in _groups)
            group.Initialize();
    });

    public void SetAvailable(bool state) => _isOn = state && !_disposed;

    public SystemsContainer? GetSystems(string key) => _systems.GetValueOrDefault(key);

    public void Tick()
    {
        if (!_isOn)
            return;
        foreach (var group in _groups)
            if (!_disposed)
                group.Update();
    }

    /// <summary>Tears down once, also when switched off: systems let go of longer-lived services there.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        _isOn = false;
        DelayedInitializeSystemTracker.Dispose();
        foreach (var group in _groups)
            group.Dispose();
    }

    /// <summary>One group. It can be stepped by hand whether or not the runner is on.</summary>
    public sealed class SystemsContainer : IDisposable
    {
        public SystemsContainer(string key, IEnumerable<ISystem> systems, DelayedInitializeSystemTracker tracker)
        {
            Key = key;
            Systems = new Feature(key);
            foreach (var system in systems)
            {
                Systems.Add(system);
                if (system is IDelayedInitializeSystem delayed)
                    tracker.Register(delayed);
            }
        }

        public string Key { get; }

        public Feature Systems { get; }

        public void Initialize() => Systems.Initialize();

        public void Update()
        {
            Systems.Execute();
            Systems.Cleanup();
        }

        public void Dispose()
        {
            Systems.DeactivateReactiveSystems();
            Systems.TearDown();
            Systems.ClearReactiveSystems();
        }
    }
}
