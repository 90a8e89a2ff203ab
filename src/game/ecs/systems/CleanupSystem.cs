namespace Ecs.Systems;

/// <summary>Destroys the entities of a context that are flagged for it.</summary>
public abstract class CleanupSystem<T>(Context<T> context, Matcher<T> cleanup)
    : ReactiveSystem<T>(context.Collect(cleanup.Added()))
    where T : Entity, ICleanupEntity, new()
{
    protected sealed override bool Filter(T entity) => entity.isCleanup;

    protected sealed override void Execute(List<T> entities)
    {
        // The handlers of one destruction may already have destroyed a later entity.
        foreach (var entity in entities)
            if (entity.IsEnabled)
                entity.Destroy();
    }
}
