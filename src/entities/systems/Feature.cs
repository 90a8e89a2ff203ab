/*
 * Sorts systems by the interfaces they implement when they are added, so that a step walks one
 * ready list without type tests. A feature is itself a system and can be nested: its four step
 * kinds are forwarded, but it is not an IReactiveSystem, so the three reactive calls reach
 * directly added systems.
 */
namespace Mosslight.Entities;

/// <summary>An ordered list of systems; each step runs the systems of its kind in the order of addition.</summary>
public sealed class Feature(string name = nameof(Feature)) : IInitializeSystem, IExecuteSystem, ICleanupSystem, ITearDownSystem
{
    private readonly List<IInitializeSystem> _initialize = [];
    private readonly List<IExecuteSystem> _execute = [];
    private readonly List<ICleanupSystem> _cleanup = [];
    private readonly List<ITearDownSystem> _tearDown = [];
    private readonly List<IReactiveSystem> _reactive = [];

    public Feature Add(ISystem system)
    {
        AddTo(_initialize);
        AddTo(_execute);
        AddTo(_cleanup);
        AddTo(_tearDown);
        AddTo(_reactive);
        return this;

        void AddTo<TKind>(List<TKind> systems)
        {
            // One system may land in several lists; a reactive one joins both the execute and the
            // reactive list.
            if (system is TKind kind)
                systems.Add(kind);
        }
    }

    /// <summary>
    /// ForEach throws if its list changes during the walk, so a system must not add another of the
    /// same kind from inside a step.
    /// </summary>
    public void Initialize() => _initialize.ForEach(static system => system.Initialize());

    public void Execute() => _execute.ForEach(static system => system.Execute());

    public void Cleanup() => _cleanup.ForEach(static system => system.Cleanup());

    public void TearDown() => _tearDown.ForEach(static system => system.TearDown());

    public void ActivateReactiveSystems() => _reactive.ForEach(static system => system.Activate());

    public void DeactivateReactiveSystems() => _reactive.ForEach(static system => system.Deactivate());

    public void ClearReactiveSystems() => _reactive.ForEach(static system => system.Clear());

    public override string ToString() => name;
}
