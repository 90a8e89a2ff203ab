namespace Mosslight.Entities;

/// <summary>Works on what its collector gathered since the last run. Gathering starts when the system is constructed.</summary>
public abstract class ReactiveSystem<TEntity>(Collector<TEntity> collector) : IReactiveSystem where TEntity : Entity
{
    private readonly List<TEntity> _buffer = new(16);
    private string? _toStringCache;

    public virtual void Activate() => collector.Activate();

    public virtual void Deactivate() => collector.Deactivate();

    public virtual void Clear() => collector.Clear();

    public virtual void Execute()
    {
        if (collector.Count == 0)
            return;

        try
        {
            if (TakeCollected())
                Execute(_buffer);
        }
        finally
        {
            foreach (var entity in _buffer)
                entity.Release(this);
            _buffer.Clear();
        }
    }

    public override string ToString() => _toStringCache ??= $"ReactiveSystem({GetType().Name})";

    protected virtual bool Filter(TEntity entity) => true;

    /// <summary>
    /// Gets the collected entities that are still enabled and pass the filter. The list is empty only when a system that watches
    /// removals accepts an entity that was destroyed, which is how a unique component leaves its context.
    /// </summary>
    protected abstract void Execute(List<TEntity> entities);

    /// <summary>Answers whether there is a reason to run.</summary>
    private bool TakeCollected()
    {
        var isDue = false;
        for (var i = 0; i < collector.Count; i++)
        {
            var entity = collector.Entities[i];
            if (!(entity.IsEnabled || collector.WatchesRemovals) || !Filter(entity))
                continue;

            isDue = true;
            if (!entity.IsEnabled)
                continue;

            // Retained, so that one destroyed during the run is not reused as another entity before its turn.
            entity.Retain(this);
            _buffer.Add(entity);
        }

        collector.Clear();
        return isDue;
    }
}
