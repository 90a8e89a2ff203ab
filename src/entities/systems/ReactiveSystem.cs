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
            TakeCollected();
            if (_buffer.Count > 0)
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

    /// <summary>Gets the collected entities that are still enabled and pass the filter; never none. Do not change the list.</summary>
    protected abstract void Execute(List<TEntity> entities);

    // Retained, so that one destroyed during the run is not reused as another entity before its turn.
    private void TakeCollected()
    {
        for (var i = 0; i < collector.Count; i++)
        {
            var entity = collector.Entities[i];
            if (!entity.IsEnabled || !Filter(entity))
                continue;
            entity.Retain(this);
            _buffer.Add(entity);
        }

        collector.Clear();
    }
}
