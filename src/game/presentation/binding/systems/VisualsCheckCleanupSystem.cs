/*
 * Reacts to added cleanup checks and marks an entity when it holds nothing but system components.
 * VisualsCleanupSystem works on the entities marked in this way.
 */
namespace Ecs.Systems.Visuals.Infrastructure;

/// <summary>Marks the entities that have lost their last view.</summary>
public sealed class VisualsCheckCleanupSystem(VisualsContext visuals)
    : ReactiveSystem<VisualsEntity>(visuals.Collect(VisualsMatcher.CheckCleanup.Added()))
{
    /// <summary>
    /// Worked out once, as the set of component types does not change at run time.
    /// </summary>
    private readonly int[] _viewIndexes =
        [.. Enumerable.Range(0, VisualsComponentsLookup.TotalComponents)
            .Where(index => !VisualsContext.IsSystemComponent(index))];

    protected override bool Filter(VisualsEntity entity) => entity.needCheckCleanup && !entity.isCleanup;

    protected override void Execute(List<VisualsEntity> entities)
    {
        foreach (var entity in entities)
        {
            // Taking the flag off lets a later request add it anew and be collected again.
            entity.needCheckCleanup = false;
            entity.isCleanup = !entity.HasAnyComponent(_viewIndexes);
        }
    }
}
