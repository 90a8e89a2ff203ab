namespace Ecs.Systems.Game.Buildings;

/// <summary>Starts the next cycle of an opened building that has no product waiting.</summary>
public sealed class BuildingProductionUpdateCycleSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.ProductionConfig, GameMatcher.Opened)
    .NoneOf(GameMatcher.Timer, GameMatcher.AccumulatedProduct, GameMatcher.ProductionInProgress))
{
    protected override void Execute(GameEntity building)
    {
        building.AddTimer(building.productionConfig.Duration, building.productionConfig.Duration);
        building.isProductionInProgress = true;
    }
}
