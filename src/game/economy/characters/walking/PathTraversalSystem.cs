/*
 * Steps each walker along its waypoints by speed times tick time. Once the index runs past the
 * last waypoint it raises PathComplete, which takes the walker out of this group and makes
 * PathCompleteSystem remove the path.
 */
namespace Ecs.Systems.Game.Pathfinding;

/// <summary>Moves a walker towards its next waypoint, and never past it however long the pass.</summary>
public sealed class PathTraversalSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.Path, GameMatcher.PathSegmentIndex, GameMatcher.LogicPosition, GameMatcher.MovementSpeed)
    .NoneOf(GameMatcher.PathComplete))
{
    private const float ReachedWithin = 0.01f;

    protected override void Execute(GameEntity walker)
    {
        var (waypoints, index, position) = (walker.path.Value, walker.pathSegmentIndex.Value, walker.logicPosition.Value);
        if (Vector2.Distance(position, waypoints[index]) <= ReachedWithin)
            walker.ReplacePathSegmentIndex(++index);

        if (index >= waypoints.Length)
        {
            walker.isPathComplete = true;
            return;
        }

        var way = waypoints[index] - position;
        var (distance, step) = (way.Length(), Game.tick.DeltaTime * walker.movementSpeed.Value);
        // A step that would overshoot ends on the waypoint and its remainder is dropped; the next
        // pass advances the index. A distance of 0 takes this branch too, so it never reaches the
        // division.
        walker.ReplaceLogicPosition(distance <= step ? waypoints[index] : position + way / distance * step);
    }
}
