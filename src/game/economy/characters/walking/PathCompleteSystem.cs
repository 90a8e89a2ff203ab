/*
 * Reacts to a walk being marked complete or cancelled by removing its path and segment index. Both
 * marks are then lowered, because only their being added again triggers this system for the next
 * walk.
 */
namespace Ecs.Systems.Game.Pathfinding;

/// <summary>Clears away a walk that has ended or been abandoned.</summary>
public sealed class PathCompleteSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.PathComplete.Added(), GameMatcher.PathCancelled.Added()))
{
    protected override void Execute(List<GameEntity> walkers)
    {
        foreach (var walker in walkers)
        {
            if (walker.hasPath)
                walker.RemovePath();
            if (walker.hasPathSegmentIndex)
                walker.RemovePathSegmentIndex();
            walker.isPathComplete = false;
            walker.isPathCancelled = false;
        }
    }
}
