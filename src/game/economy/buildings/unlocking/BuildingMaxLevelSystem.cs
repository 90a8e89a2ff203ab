namespace Ecs.Systems.Game.Buildings;

/// <summary>Gives a building its highest level, and lowers one that was saved above it.</summary>
public sealed class BuildingMaxLevelSystem(GameContext game) : GroupSystem(game, GameMatcher
    .AllOf(GameMatcher.BuildingConfig, GameMatcher.BuildingModel)
    .NoneOf(GameMatcher.BuildingMaxLevel))
{
    protected override void Execute(GameEntity building)
    {
        var highest = building.buildingModel.Model.MaxUpgradedLevel;
        building.AddBuildingMaxLevel(highest);
        if (highest < building.buildingConfig.UpgradeCount)
            building.ReplaceBuildingConfig(highest);
    }
}
