/*
 * Collects systems and starts their initialization together; the promise from Initialize covers
 * those registered by then.
 */
namespace Ecs;

public interface IDelayedInitializeSystem : ISystem
{
    Promise Initialize();
}

public sealed class DelayedInitializeSystemTracker : IDisposable
{
    private readonly List<IDelayedInitializeSystem> _systems = [];

    /// <summary>
    /// A system registered twice is initialized twice.
    /// </summary>
    public void Register(IDelayedInitializeSystem system) => _systems.Add(system);

    public Promise Initialize() => Promise.All(_systems.Select(system => system.Initialize()));

    /// <summary>
    /// Forgets the systems without disposing them.
    /// </summary>
    public void Dispose() => _systems.Clear();
}
