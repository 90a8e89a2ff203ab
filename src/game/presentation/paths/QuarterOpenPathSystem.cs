/*
 * Locks a quarter's path link, such as quarter/3, until that quarter is opened.
 */
namespace Ecs.Systems.Game.Pathfinding;

public sealed class QuarterOpenPathSystem(GameContext game, PathGraphController paths)
    : OpenPathSystem(game, paths, GameMatcher.QuarterId)
{
    protected override string LinkId(GameEntity entity) => PathLinkIds.Quarter(entity.quarterId.Id);
}
