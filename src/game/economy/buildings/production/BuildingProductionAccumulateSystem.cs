namespace Ecs.Systems.Game.Buildings;

/// <summary>Ends a cycle with the yield of that moment, so an upgrade bought during it counts in full.</summary>
public sealed class BuildingProductionAccumulateSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.ProductionConfig, GameMatcher.ProductionInProgress)
    .NoneOf(GameMatcher.Timer))
{
    protected override void Execute(GameEntity building)
    {
        building.ReplaceAccumulatedProduct(building.productionConfig.IncomePerIteration);
        building.isProductionInProgress = false;
    }
}
