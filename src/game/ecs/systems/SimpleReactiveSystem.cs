namespace Ecs.Systems;

/// <summary>
/// Works on each member of a group when initialised, and afterwards on each entity that triggers it. One that joined before the
/// initialisation comes up again in the first step, so work that must happen once needs a filter that sees it done.
/// </summary>
public abstract class SimpleReactiveSystem<T>(Context<T> context, Matcher<T> matcher, Func<Matcher<T>, Trigger<T>> trigger)
    : ReactiveSystem<T>(context.Collect(trigger(matcher))), IInitializeSystem where T : Entity, new()
{
    protected SimpleReactiveSystem(Context<T> context, Matcher<T> matcher) : this(context, matcher, group => group.Added())
    {
    }

    protected Matcher<T> GroupMatcher => matcher;

    public virtual void Initialize()
    {
        OnInitialize();
        foreach (var entity in context.GetGroup(matcher).GetEntities())
            if (entity.IsEnabled && Filter(entity))
                ProcessEntity(entity);
    }

    protected virtual void OnInitialize()
    {
    }

    protected abstract void ProcessEntity(T entity);

    protected sealed override void Execute(List<T> entities)
    {
        foreach (var entity in entities)
            ProcessEntity(entity);
    }
}
