/*
 * Copies the opening price from the building's record to the entity when it becomes available;
 * having a price then excludes it.
 */
namespace Ecs.Systems.Game.Buildings;

public sealed class BuildingPurchasePriceUpdateSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.BuildingConfig, GameMatcher.AvailableOpen, GameMatcher.BuildingModel)
    .NoneOf(GameMatcher.BuildingPurchasePrice))
{
    protected override void Execute(GameEntity building) =>
        building.AddBuildingPurchasePrice(building.buildingModel.Model.PriceOpen);
}
