/*
 * Goes over all linked buttons on each trigger, because the unlock flag is shared by the whole
 * game. A button takes taps only if that flag is set and its building is open; one with no
 * building found is switched off.
 */
namespace Ecs.Systems.Game.Buildings;

/// <summary>Lets open buildings take taps once upgrades are unlocked.</summary>
public sealed class BuildingUpgradeStateSystem(GameContext game, VisualsContext visuals)
    : ReactiveSystem<GameEntity>(game.Collect(
        GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.Opened).AddedOrRemoved(),
        GameMatcher.BuildingUpgradesEnabled.AddedOrRemoved()))
{
    private readonly IGroup<VisualsEntity> _buttons = visuals.GetLinkedGroup(VisualsMatcher.BuildingButton);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var visual in _buttons)
            visual.buildingButton.Value.SetColliderState(
                game.isBuildingUpgradesEnabled && game.FindShownBy(visual) is { isOpened: true });
    }
}
