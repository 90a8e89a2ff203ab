namespace Ecs.Systems;

/// <summary>Works on each member of a group, once when initialised and then in every step.</summary>
public abstract class ExecuteSystem<T>(Context<T> context, Matcher<T> matcher) : IInitializeSystem, IExecuteSystem
    where T : Entity, new()
{
    private readonly IGroup<T> _group = context.GetGroup(matcher);
    private readonly List<T> _buffer = new(16);

    public virtual void Initialize() => Execute();

    public virtual void Execute()
    {
        if (_group.Count == 0)
            return;

        // By index, because walking a list as a sequence would allocate an enumerator in every frame.
        var filtered = ComplexFilter(_group.GetEntities(_buffer));
        var chosen = filtered as IReadOnlyList<T> ?? [.. filtered];
        for (var i = 0; i < chosen.Count; i++)
            if (chosen[i].IsEnabled && Filter(chosen[i]))
                ProcessEntity(chosen[i]);
    }

    /// <summary>May reorder, drop or add entities.</summary>
    protected virtual IEnumerable<T> ComplexFilter(IEnumerable<T> entities) => entities;

    /// <summary>Asked just before each entity's turn, so it sees what the earlier turns changed.</summary>
    protected virtual bool Filter(T entity) => true;

    protected abstract void ProcessEntity(T entity);
}
