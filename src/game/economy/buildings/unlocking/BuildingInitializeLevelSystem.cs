namespace Ecs.Systems.Game.Buildings;

/// <summary>Creates the buildings that the profile did not restore; the level's first one can be built at once.</summary>
public sealed class BuildingInitializeLevelSystem(GameContext game, LevelsService levels) : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var (index, model) in levels.Level.Buildings.Index())
        {
            if (game.GetBuildingByNumber(model.BuildingNumber) is not null)
                continue;

            var building = game.CreateEntity();
            building.AddBuildingConfig(1);
            building.AddBuildingNumber(model.BuildingNumber);
            building.AddBuildingModel(model);
            building.SetUnlockState(index == 0 ? UnlockState.AvailableOpen : UnlockState.Closed);
        }
    }
}
