/*
 * Runs when the MidUpgrade mark is added to or removed from a game entity, and then sets the
 * visibility of all popups anew, whichever entity changed.
 */
namespace Modules;

/// <summary>Hides a building's offer while its upgrade panel is open.</summary>
public sealed class ObjectPopupVisibilitySystem(GameContext game, VisualsContext visuals)
    : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.MidUpgrade.AddedOrRemoved()))
{
    private readonly IGroup<VisualsEntity> _popups = visuals.GetGroup(VisualsMatcher.OfferObjectPopupView);

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var popup in _popups)
        {
            // A popup whose event or building is not found gets null here, which counts as not
            // upgrading, so its overlay stays visible.
            var building =
                game.FindEntityWithId(popup.gameEntityRef) is { } gameEvent ? game.FindBuildingForGameEvent(gameEvent) : null;
            popup.offerObjectPopupView.Value.SetOverlayVisibility(building is not { isMidUpgrade: true });
        }
    }
}
