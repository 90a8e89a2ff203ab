namespace Models.EcsTriggers.Infrastructure;

/// <summary>A trigger over one group. A replaced component re-enters its entity, which is how new values are seen.</summary>
public abstract class EcsTrigger<T>(Matcher<GameEntity> matcher) : IEcsTrigger<T>
{
    private GameContext? _game;
    private IGroup<GameEntity>? _group;

    public event Action<T>? OnTriggered;

    protected GameContext Game => _game ?? throw NotInitialized();

    protected IGroup<GameEntity> Group => _group ?? throw NotInitialized();

    public Promise Initialize(EcsContexts contexts)
    {
        _game = contexts.GameContext;
        _group = Game.GetGroup(matcher);

        // Subscribe first: a subscriber may dispose the trigger from inside the first report.
        _group.EntityAdded += HandleAdded;
        _group.EntityRemoved += HandleRemoved;
        ReportInitial();
        return Promise.Completed;
    }

    public virtual void Dispose()
    {
        OnTriggered = null;
        if (_group is null)
            return;

        _group.EntityAdded -= HandleAdded;
        _group.EntityRemoved -= HandleRemoved;
    }

    protected abstract void ReportInitial();

    /// <summary>By default the value is read afresh, as at the start.</summary>
    protected virtual void OnAdded(GameEntity entity) => ReportInitial();

    protected virtual void OnRemoved(GameEntity entity)
    {
    }

    protected void Report(T value) => OnTriggered?.Invoke(value);

    private void HandleAdded(GameEntity entity, IComponent component) => OnAdded(entity);

    private void HandleRemoved(GameEntity entity, IComponent component) => OnRemoved(entity);

    private InvalidOperationException NotInitialized() => new($"{GetType().Name} is not initialised.");
}
