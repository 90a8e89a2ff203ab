/*
 * Looks up the level's record by building number and stores it on the entity, where price and
 * unlocking code read it. Buildings without a record are handled as they appear.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Gives each building its record, and deletes a restored one that the level no longer has.</summary>
public sealed class BuildingModelUpdateSystem(GameContext game, LevelsService levels)
    : GroupSystem(game, Buildings.NoneOf(GameMatcher.BuildingModel, GameMatcher.Cleanup)), IInitializeSystem
{
    private static Matcher<GameEntity> Buildings => GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.BuildingNumber);

    public void Initialize()
    {
        // This wider matcher also takes buildings that already have a record, so theirs is
        // replaced by the current level's.
        foreach (var building in Game.GetGroup(Buildings).GetEntities())
            Execute(building);
    }

    protected override void Execute(GameEntity building)
    {
        var number = building.buildingNumber.Value;
        if (Array.Find(levels.Level.Buildings, model => model.BuildingNumber == number) is { } record)
        {
            /// <summary>
            /// Replace works whether or not a record is present, which the pass in Initialize
            /// needs.
            /// </summary>
            building.ReplaceBuildingModel(record);
            return;
        }

        Log.Warning($"Delete building #{number} - cannot find building model for them");
        building.isCleanup = true;
    }
}
