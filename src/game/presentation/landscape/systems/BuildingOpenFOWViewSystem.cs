/*
 * Asks the landscape to open the fog area that carries a building's number. Initialize covers
 * buildings that already have a config and views; later ones arrive when they gain both or their
 * Closed flag changes.
 */
namespace Ecs.Systems.Game.Landscape;

/// <summary>Lifts the fog around every building that is no longer closed.</summary>
public sealed class BuildingOpenFOWViewSystem(GameContext game, LandscapeViewController landscape)
    : ReactiveSystem<GameEntity>(game.Collect(WithViews.Added(), GameMatcher.Closed.AddedOrRemoved())), IInitializeSystem
{
    private static Matcher<GameEntity> WithViews => GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.ViewSet);

    public void Initialize() => Execute([.. game.GetGroup(WithViews).GetEntities()]);

    protected override bool Filter(GameEntity entity) => entity.hasBuildingConfig;

    protected override void Execute(List<GameEntity> entities)
    {
        // Tested here because Initialize calls Execute without passing through Filter.
        foreach (var building in entities)
            if (!building.isClosed)
                landscape.OpenFOW(building.buildingNumber.Value, animated: true);
    }
}
