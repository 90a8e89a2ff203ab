/*
 * Requests collection for an automated building with product waiting and no timer;
 * RequireCollectAccumulatedProductSystem then pays it and clears the request.
 */
namespace Ecs.Systems.Game.Buildings;

public sealed class BuildingProductionAutomationSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.BuildingConfig, GameMatcher.AccumulatedProduct, GameMatcher.Automation)
    .NoneOf(GameMatcher.Timer))
{
    protected override void Execute(GameEntity building) => building.isCollectRequested = true;
}
