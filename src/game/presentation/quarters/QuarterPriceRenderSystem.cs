/*
 * Sets whether each quarter's button can be pressed, by checking the quarter's price against the
 * player's funds. It runs when a currency changes, when a quarter's view is set or when its
 * availability changes.
 */
namespace Ecs.Systems.Game.Quarters;

/// <summary>Enables the button of each available quarter while the player can afford its price.</summary>
public sealed class QuarterPriceRenderSystem(GameContext game, VisualsContext visuals, IFinanceProcessor finance)
    : ReactiveSystem<GameEntity>(game.Collect(
        GameMatcher.AllOf(GameMatcher.QuarterId, GameMatcher.ViewSet).Added(),
        GameMatcher.AllOf(GameMatcher.QuarterId, GameMatcher.AvailableOpen).AddedOrRemoved(),
        GameMatcher.SoftCurrency.AddedOrRemoved(),
        GameMatcher.HardCurrency.AddedOrRemoved()))
{
    private readonly IGroup<VisualsEntity> _views = visuals.GetLinkedGroup(VisualsMatcher.QuarterStatusView);

    /// <summary>
    /// The collected entities only wake the system. A change of currency concerns every button, so
    /// the pass goes over the views and finds the quarter behind each.
    /// </summary>
    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var visual in _views)
            if (game.FindShownBy(visual) is { isAvailableOpen: true, isViewSet: true, hasQuarterPurchasePrice: true } quarter)
                visual.quarterStatusView.Value.SetSufficiency(finance.IsEnough(quarter.quarterPurchasePrice.Price));
    }
}
