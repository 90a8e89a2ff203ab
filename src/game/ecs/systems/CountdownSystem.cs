using System.Runtime.InteropServices;

namespace Ecs.Systems;

/// <summary>Counts the timers of a group down once for each new tick. What a timer overshoots is not carried anywhere.</summary>
public abstract class CountdownSystem<T>(Context<T> context, Matcher<T> tick, Matcher<T> timers)
    : ReactiveSystem<T>(context.Collect(tick.Added())) where T : Entity, ITickEntity, new()
{
    private readonly IGroup<T> _timers = context.GetGroup(timers);

    // A timer that runs out leaves the group, so walk a copy. Walk it as a span: the list's enumerator, whose version checks
    // stay in memory across every call, made the step about an eighth slower.
    private readonly List<T> _entityCache = new(16);

    protected sealed override bool Filter(T entity) => entity.hasTick;

    protected sealed override void Execute(List<T> entities)
    {
        var seconds = entities[0].tick.DeltaTime;
        foreach (var entity in CollectionsMarshal.AsSpan(_timers.GetEntities(_entityCache)))
            CountDown(entity, seconds);
    }

    protected abstract void CountDown(T entity, float seconds);
}
