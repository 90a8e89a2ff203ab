/*
 * Reacts to added timers and flags for clean-up the entities that hold no other component besides
 * their id. GameCleanupSystem then destroys them.
 */
namespace Ecs.Systems.Game.Infrastructure;

/// <summary>Marks entities that are left with nothing but their timers.</summary>
public sealed class TimerCleanupSystem(GameContext game) : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.Timer.Added()))
{
    /// <summary>
    /// Every component index except the two timers and the id. Cleanup is included, so an entity
    /// already flagged fails the filter.
    /// </summary>
    private readonly int[] _componentIndexes =
    [
        .. Enumerable.Range(0, GameComponentsLookup.TotalComponents)
            .Except([GameComponentsLookup.GlobalTimer, GameComponentsLookup.Id, GameComponentsLookup.Timer]),
    ];

    /// <summary>
    /// Timers are checked again because one may have run out since the entity was collected.
    /// </summary>
    protected override bool Filter(GameEntity entity) =>
        (entity.hasTimer || entity.hasGlobalTimer) && !entity.HasAnyComponent(_componentIndexes);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var entity in entities)
            entity.isCleanup = true;
    }
}
