/*
 * Any change of MidUpgrade or Opened makes it set the visibility of all linked overlays whose
 * building has its view, not just those of the changed building.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Shows either a building's upgrade panel or its production overlays.</summary>
public sealed class BuildingOverlayUpgradeRenderSystem(GameContext game, VisualsContext visuals)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.MidUpgrade.AddedOrRemoved(), GameMatcher.Opened.AddedOrRemoved()))
{
    private readonly IGroup<VisualsEntity> _views = visuals.GetLinkedGroup(VisualsMatcher.BuildingOverlayStateView);

    protected override void Execute(List<GameEntity> entities)
    {
        // An overlay shows when both flags agree: with the panel open, the panel gets true and the
        // production overlays false; with it closed, the production overlays get true.
        foreach (var visual in _views)
            if (game.FindShownBy(visual) is { hasBuildingConfig: true, isViewSet: true } building)
                visual.buildingOverlayStateView.Value.SetOverlayVisibility(
                    building.isMidUpgrade == visual.hasBuildingUpgradeView);
    }
}
