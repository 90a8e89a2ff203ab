namespace Ecs.Systems.Game.Buildings;

/// <summary>Adds whatever leaves a building's waiting product to the total that it has earned.</summary>
public sealed class BuildingEarnedProductionUpdateSystem(GameContext game) : IInitializeSystem, ITearDownSystem
{
    // Not narrowed to BuildingConfig, so that an upgrade, which replaces that component, does not report here.
    private readonly IGroup<GameEntity> _products = game.GetGroup(GameMatcher.AccumulatedProduct);

    public void Initialize() => _products.EntityRemoved += OnProductLeft;

    public void TearDown() => _products.EntityRemoved -= OnProductLeft;

    // A replacement is reported as a removal too, with the new product already in place.
    private static void OnProductLeft(GameEntity building, IComponent previous)
    {
        if (!building.IsEnabled || !building.hasBuildingConfig)
            return;

        var remaining = building.hasAccumulatedProduct ? building.accumulatedProduct.Value : 0;
        var earned = building.hasBuildingEarnedProduction ? building.buildingEarnedProduction.Value : 0;
        var left = ((ValueComponent<BigInteger>)previous).Value - remaining;
        if (left > 0)
            building.ReplaceBuildingEarnedProduction(earned + left);
    }
}
