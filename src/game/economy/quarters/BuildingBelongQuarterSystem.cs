namespace Ecs.Systems.Game.Quarters;

/// <summary>Links a building to its quarter once that quarter's entity counts it among its own.</summary>
public sealed class BuildingBelongQuarterSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.BuildingConfig, GameMatcher.BuildingModel)
    .NoneOf(GameMatcher.BelongQuarterId))
{
    private readonly IGroup<GameEntity> _quarters =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.QuarterId, GameMatcher.QuarterView));

    protected override void Execute(GameEntity building)
    {
        if (_quarters.Any(quarter => quarter.belongBuildingIds.Value.Contains(building.buildingNumber.Value)))
            building.AddBelongQuarterId(building.buildingModel.Model.QuarterId);
    }
}
