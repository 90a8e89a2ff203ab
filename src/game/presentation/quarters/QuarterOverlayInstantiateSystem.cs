namespace Ecs.Systems.Game.Quarters;

/// <summary>Puts the unlock button over each quarter that becomes available, and opens the quarter when it is pressed.</summary>
public sealed class QuarterOverlayInstantiateSystem(
    GameContext game,
    VisualsContext visuals,
    SceneOverlayController overlays,
    IFinanceProcessor finance,
    Template<QuarterStatusView> template) : ReactiveSystem<GameEntity>(game.Collect(GameMatcher.AvailableOpen.Added()))
{
    protected override bool Filter(GameEntity entity) => entity.hasQuarterId && entity.isAvailableOpen;

    protected override void Execute(List<GameEntity> entities)
    {
        foreach (var quarter in entities)
        {
            var anchor = quarter.quarterView.QuarterView.ViewTransform;
            if (overlays.Create<QuarterViewBinding>(template, anchor, isEnabled: true) is not { } binding)
                continue;

            binding.SetQuarterId(quarter.quarterId.Id);
            binding.Bind(quarter, visuals);
            foreach (var visual in visuals.EnumerateVisualsFor(quarter, visual => visual.hasQuarterStatusView))
                Wire(quarter, visual);
            quarter.isViewSet = true;
        }
    }

    private void Wire(GameEntity quarter, VisualsEntity visual)
    {
        var view = visual.quarterStatusView.Value;
        visual.SubscribeInputAction(InputActions.OpenQuarter, (_, quarterId, _) => Open(game.FindEntityWithId(quarterId), view));
        if (!quarter.hasQuarterPurchasePrice)
            return;

        var price = quarter.quarterPurchasePrice.Price;
        view.SetLocalizationFunc(() => finance.GetLabel(price, LabelOptions.NonRich));
        view.UpdatePrice();
    }

    // The price must be affordable but is not charged: quarters are not saved, so a charge could repeat after a restart.
    private static void Open(GameEntity? quarter, IQuarterStatusView view)
    {
        if (quarter == null)
            return;
        quarter.isClosed = false;
        quarter.isAvailableOpen = false;
        quarter.isOpened = true;
        view.SetVisibility(false);
    }
}
