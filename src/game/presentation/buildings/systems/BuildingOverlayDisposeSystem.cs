/*
 * Unbinds overlays when a building loses Opening, MidUpgrade or AvailableOpen. Which loss
 * triggered the pass is not known in the loop, so each overlay is checked against the building's
 * present flags.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Deletes the overlays of the states that a building has left.</summary>
public sealed class BuildingOverlayDisposeSystem(GameContext game, VisualsContext visuals, SceneOverlayController overlays)
    : ReactiveSystem<GameEntity>(game.Collect(
        GameMatcher.Opening.Removed(), GameMatcher.MidUpgrade.Removed(), GameMatcher.AvailableOpen.Removed()))
{
    protected override bool Filter(GameEntity entity) => entity.hasBuildingConfig;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var building in entities)
            foreach (var visual in visuals.EnumerateVisualsFor(building))
            {
                // When a building goes from AvailableOpen to Opening, this test keeps the opening
                // overlay and the next one removes the offer.
                if (visual.hasBuildingOpeningView && !building.isOpening)
                    overlays.Unbind(visual.buildingOpeningView.Value, visual);
                if (visual.hasBuildingReadyToOpenView && !building.isAvailableOpen)
                    overlays.Unbind(visual.buildingReadyToOpenView.Value, visual);
                if (visual.hasBuildingUpgradeView && !building.isMidUpgrade)
                    overlays.Unbind(visual.buildingUpgradeView.Value, visual);
            }
    }
}
