/*
 * Passes collected and required power as a pair to each opening view linked to the building, and
 * leaves it to the view to turn them into progress.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Shows how much power a building site has received.</summary>
public sealed class BuildingOpeningRenderSystem(GameContext game, VisualsContext visuals)
    : SimpleReactiveSystem<GameEntity>(game, GameMatcher.AllOf(GameMatcher.FillPower, GameMatcher.ViewSet))
{
    private readonly IGroup<VisualsEntity> _views = visuals.GetLinkedGroup(VisualsMatcher.BuildingOpeningView);

    /// <summary>
    /// ProcessEntity reads FillPower unchecked, so an entity without it must be kept out.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.hasFillPower;

    protected override void ProcessEntity(GameEntity entity)
    {
        foreach (var visual in _views.SelectFor(entity))
            visual.buildingOpeningView.Value.SetProgress(entity.fillPower.CollectedPower, entity.fillPower.RequiredPower);
    }
}
