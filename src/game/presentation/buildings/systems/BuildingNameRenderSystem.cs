/*
 * Sends the name term of the building's model to each name view linked to it. MidUpgrade triggers
 * it again because the upgrade panel is created only then and has no name yet.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Writes a building's name on its plate and on its upgrade panel.</summary>
public sealed class BuildingNameRenderSystem(GameContext game, VisualsContext visuals)
    : ReactiveSystem<GameEntity>(game.Collect(
        GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.BuildingModel).Added(), GameMatcher.MidUpgrade.Added()))
{
    private readonly IGroup<VisualsEntity> _views = visuals.GetLinkedGroup(VisualsMatcher.BuildingNameView);

    /// <summary>
    /// MidUpgrade can bring in an entity that has no model, and Execute reads the model unchecked.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasBuildingModel;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var building in entities)
            foreach (var visual in _views.SelectFor(building))
                visual.buildingNameView.Value.SetBuildingName(building.buildingModel.Model.NameTerm);
    }
}
