namespace Models.EcsTriggers.Infrastructure;

/// <summary>A trigger over one group. A replaced component re-enters its entity, which is how new values are seen.</summary>
public abstract class EcsTrigger<T>(Matcher<GameEntity> matcher) : IEcsTrigger<T>
{
    private GameContext? _game;
    private IGroup<GameEntity>? _group;
    private bool _isDisposed;

    public event Action<T>? OnTriggered;

    protected GameContext Game => _game ?? throw NotInitialized();

    protected IGroup<GameEntity> Group => _group ?? throw NotInitialized();

    public Promise Initialize(EcsContexts contexts)
    {
        _game = contexts.GameContext;
        _group = Game.GetGroup(matcher);
        if (HearsOwnFirstReport)
            Subscribe();
        ReportInitial();

        // A subscriber may have disposed the trigger from inside the first report.
        if (!HearsOwnFirstReport && !_isDisposed)
            Subscribe();
        return Promise.Completed;
    }

    public virtual void Dispose()
    {
        _isDisposed = true;
        OnTriggered = null;
        if (_group is null)
            return;

        _group.EntityAdded -= HandleAdded;
        _group.EntityRemoved -= HandleRemoved;
    }

    /// <summary>
    /// Whether the trigger listens before its first report, and so also reports what a subscriber changes in answer to it.
    /// </summary>
    protected virtual bool HearsOwnFirstReport => false;

    /// <summary>For a trigger whose context is of no use to it once it is disposed.</summary>
    protected void ForgetContext() => _game = null;

    protected abstract void ReportInitial();

    /// <summary>By default the value is read afresh, as at the start.</summary>
    protected virtual void OnAdded(GameEntity entity) => ReportInitial();

    protected virtual void OnRemoved(GameEntity entity)
    {
    }

    protected void Report(T value) => OnTriggered?.Invoke(value);

    private void Subscribe()
    {
        Group.EntityAdded += HandleAdded;
        Group.EntityRemoved += HandleRemoved;
    }

    private void HandleAdded(GameEntity entity, IComponent component) => OnAdded(entity);

    private void HandleRemoved(GameEntity entity, IComponent component) => OnRemoved(entity);

    private InvalidOperationException NotInitialized() => new($"{GetType().Name} is not initialised.");
}
