/*
 * Locks path links by building number, which the owner matcher requires so that LinkId can read
 * it.
 */
namespace Ecs.Systems.Game.Pathfinding;

public sealed class BuildingOpenPathSystem(GameContext game, PathGraphController paths)
    : OpenPathSystem(game, paths, GameMatcher.BuildingConfig, GameMatcher.BuildingNumber)
{
    protected override string LinkId(GameEntity entity) => PathLinkIds.Building(entity.buildingNumber);
}
