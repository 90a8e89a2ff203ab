/*
 * Passes the number of each opened building to the landscape. Initialize picks those already open;
 * later ones come through the Opened trigger, where Filter drops entities without a building
 * config, since quarters can be opened too.
 */
namespace Ecs.Systems.Game.Landscape;

/// <summary>Heals the land around every opened building.</summary>
public sealed class BuildingOpenLandViewSystem(GameContext game, LandscapeViewController landscape)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.Opened.Added())), IInitializeSystem
{
    public void Initialize() =>
        Execute([.. game.GetGroup(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.Opened)).GetEntities()]);

    protected override bool Filter(GameEntity entity) => entity.hasBuildingConfig && entity.isOpened;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var building in entities)
            landscape.OpenBuilding(building.buildingNumber.Value, animated: true);
    }
}
