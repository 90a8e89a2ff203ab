namespace Ecs;

/// <summary>A system that has to wait for something before the runner may start.</summary>
public interface IDelayedInitializeSystem : ISystem
{
    Promise Initialize();
}

public sealed class DelayedInitializeSystemTracker : IDisposable
{
    private readonly List<IDelayedInitializeSystem> _systems = [];

    public void Register(IDelayedInitializeSystem system) => _systems.AddOnce(system);

    /// <summary>Completes when every system has ended. One that fails is logged and holds nothing up.</summary>
    public Promise Initialize() => Promise.All(_systems.Select(system => Promise.Try(system.Initialize)
        .Catch(exception => Log.Error($"Error initializing {system.GetType().Name}:\n{exception}"))));

    public void Dispose() => _systems.Clear();
}
