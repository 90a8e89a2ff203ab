namespace Controllers.Game;

/// <summary>The finance processor's way to the player: what could not be paid, and what was granted.</summary>
public sealed class NoticeMediator(
    RewardNoticeController rewardNotices,
    ViewContainer<NoticeNotEnoughResource> notEnoughView,
    GameStateMachine stateMachine,
    IFinanceProcessor finance,
    GameContext game)
{
    private const string NotEnoughHardTitleTerm = "Notice/NoResources/Hard/Title";
    private const string NotEnoughHardDescriptionTerm = "Notice/NoResources/Hard/Desc";

    /// <summary>Offers the way to the shop when hard currency is short; other prices get no notice.</summary>
    public void Notify(IPrice? price)
    {
        if (price is not HardCurrencyPrice hardPrice)
            return;

        var missing = hardPrice.Amount - (game.hasHardCurrency ? game.hardCurrency.Value : 0);
        if (missing > 0)
            ShowNotEnough(new HardCurrencyPrice(missing));
    }

    /// <summary>Resolves when every queued notice has been shown.</summary>
    public Promise NotifyAsync(IReward reward)
    {
        rewardNotices.AddToQueue(reward);
        return rewardNotices.DequeAll();
    }

    public void Notify(IReward reward) => rewardNotices.AddToQueue(reward);

    public void Notify(BuildingModel building) => rewardNotices.AddToQueue(building);

    private void ShowNotEnough(HardCurrencyPrice missing)
    {
        var view = notEnoughView.Get();
        view.Show(UIShowFlags.BringToFront);
        finance.GetLabel(missing, LabelOptions.Default).Done(label =>
        {
            view.TitleTerm = NotEnoughHardTitleTerm;
            view.SetDescription(Localization.Get(NotEnoughHardDescriptionTerm, label));
        });

        view.CloseClick = CloseNotEnough;
        view.AcceptClick = GoToShop;
        stateMachine.OnBeforeStateChanged -= OnStateChanging;
        stateMachine.OnBeforeStateChanged += OnStateChanging;
    }

    // Closed here too: when the shop is already open, no state changes.
    private void GoToShop()
    {
        stateMachine.Enter<ShopGameState>();
        CloseNotEnough();
    }

    private void OnStateChanging(object? left, object? entered, object? payload) => CloseNotEnough();

    private void CloseNotEnough()
    {
        var view = notEnoughView.Get();
        view.CloseClick = null;
        view.AcceptClick = null;
        stateMachine.OnBeforeStateChanged -= OnStateChanging;
        view.Hide(false).Done();
    }
}
