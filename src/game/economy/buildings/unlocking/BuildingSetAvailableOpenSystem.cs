namespace Ecs.Systems.Game.Buildings;

/// <summary>Makes a closed building available once an opened one names it and its quarter is open.</summary>
public sealed class BuildingSetAvailableOpenSystem(GameContext game)
    : ReactiveSystem<GameEntity>(game.Collect(OpenedBuildings.Added(), OpenedQuarters.Added())), IInitializeSystem
{
    // Asking for the record leaves out a restored building that has none and is about to be deleted.
    private static Matcher<GameEntity> OpenedBuildings =>
        GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.BuildingModel, GameMatcher.Opened);

    private static Matcher<GameEntity> OpenedQuarters => GameMatcher.AllOf(GameMatcher.QuarterId, GameMatcher.Opened);

    public void Initialize() => UnlockNamedBuildings();

    protected override bool Filter(GameEntity entity) => entity.isOpened;

    protected override void Execute(List<GameEntity> entities) => UnlockNamedBuildings();

    private void UnlockNamedBuildings()
    {
        var inOpenQuarters = game.GetGroup(OpenedQuarters).SelectMany(quarter => quarter.belongBuildingIds.Value);
        var named = game.GetGroup(OpenedBuildings).SelectMany(opened => opened.buildingModel.Model.AvailableOpenBuildingNumbers);
        foreach (var number in named.Intersect(inOpenQuarters))
            if (game.GetBuildingByNumber(number) is { isClosed: true } building)
                building.SetUnlockState(UnlockState.AvailableOpen);
    }
}
