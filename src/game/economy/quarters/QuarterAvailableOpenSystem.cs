/*
 * Opens the way to further quarters as the player completes the current ones. At the start, and
 * whenever a building that belongs to a quarter opens, it checks every opened quarter with a view.
 * For each complete one it makes the quarters named in its model available.
 */
namespace Ecs.Systems.Game.Quarters;

/// <summary>Makes the quarters that an opened quarter names available once all its buildings are open.</summary>
public sealed class QuarterAvailableOpenSystem(GameContext game, LevelsService levels)
    : ReactiveSystem<GameEntity>(game.Collect(OpenedBuildings.Added())), IInitializeSystem
{
    private readonly IGroup<GameEntity> _openedQuarters =
        game.GetGroup(GameMatcher.AllOf(GameMatcher.QuarterId, GameMatcher.Opened, GameMatcher.QuarterView));

    private static Matcher<GameEntity> OpenedBuildings =>
        GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.BelongQuarterId, GameMatcher.Opened);

    public void Initialize() => UnlockNamedQuarters();

    protected override void Execute(List<GameEntity> entities) => UnlockNamedQuarters();

    private void UnlockNamedQuarters()
    {
        foreach (var quarter in _openedQuarters)
        {
            var model = levels.Level.Quarters.First(record => record.Id == quarter.quarterId.Id);
            if (IsComplete(quarter))
                Array.ForEach(model.AvailableOpenQuarters, MakeAvailable);
        }
    }

    private bool IsComplete(GameEntity quarter)
    {
        // Counts only buildings already linked by BuildingBelongQuarterSystem.
        var opened = game.GetGroup(OpenedBuildings)
            .Where(building => building.belongQuarterId.Id == quarter.quarterId.Id)
            .Select(building => building.buildingNumber.Value)
            .ToList();
        // With buildings 1, 2 and 3, opened 1 and 2 are not enough. The count check is needed
        // because an empty set is a subset of anything, so a quarter without buildings would pass
        // as complete.
        return opened.Count > 0 && quarter.belongBuildingIds.Value.IsSubsetOf(opened);
    }

    private void MakeAvailable(int id)
    {
        // An opened quarter is left alone, since each pass names the same quarters again.
        if (game.GetQuarterById(id) is not { } quarter)
            Log.Error($"Cannot find quarter with id={id}!");
        else if (!quarter.isOpened)
            quarter.SetUnlockState(UnlockState.AvailableOpen);
    }
}
