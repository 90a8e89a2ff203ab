/*
 * Presents the offline income in a window and sells a multiple of it for a video or for hard
 * currency. OpenAndWaitForClose ties the three buttons to one promise; closing goes straight to
 * Finish, while the two offers go through Multiply, which tops up the balance, calls Finish and
 * queues a notice. Finish hides the window, plays the effect and settles the promise. Close does
 * not settle it, but ends the price subscription and stops the close button's handler, which
 * Finish leaves running.
 */
using Models.RewardNotices;

namespace Controllers.Game;

/// <summary>Shows what was earned while the player was away, and offers to multiply it.</summary>
public sealed class WelcomeBackController
{
    private const string Placement = "WelcomeBack";

    private readonly RewardedVideoPrice _videoPrice = new(Placement);
    private readonly IFinanceProcessor _finance;
    private readonly IPurchaseTracker _purchases;
    private readonly ViewContainer<WelcomeBackView> _window;
    private readonly Container<WelcomeBackFX> _fx;
    private readonly GameContext _game;
    private readonly RewardNoticeController _notices;

    // Kept for a no-ads proposal in this window, which no window of the game shows yet.
    private readonly NoAdsOfferController _noAdsOffer;
    private readonly GlobalConstants _constants;
    private readonly DelayedButtonHandler _closeButton;

    public WelcomeBackController(
        IFinanceProcessor finance,
        IPurchaseTracker purchases,
        ViewContainer<WelcomeBackView> window,
        Container<WelcomeBackFX> fx,
        GameContext game,
        RewardNoticeController notices,
        NoAdsOfferController noAdsOffer,
        ModelsCacheService models)
    {
        (_finance, _purchases, _window, _fx, _game, _notices) = (finance, purchases, window, fx, game, notices);
        _noAdsOffer = noAdsOffer;
        _constants = models.GetSingle<GlobalConstants>();
        // The window is looked up when the handler calls back, not here, so constructing the
        // controller does not fetch the view.
        _closeButton = new DelayedButtonHandler(isEnabled => View.CloseEnabled = isEnabled);
    }

    public event Action<string>? ProposalAds;

    private WelcomeBackView View => _window.Get();

    /// <summary>The base income is already granted; with less than a coin there is nothing to show.</summary>
    public Promise OpenAndWaitForClose(WelcomeBackModel? model)
    {
        if (model is null || model.Income < 1)
            return Promise.Completed;

        var closed = new PromiseSource();
        View.CloseClick = () => Finish(closed);
        View.AdsClick = () => Multiply(model.Income, _videoPrice, _constants.AdsMultiplier, closed);
        View.BuyClick = () => Multiply(model.Income, _constants.HardPrice, _constants.HardMultiplier, closed);

        _finance.GetLabel(new BigSoftCurrencyReward(model.Income)).Done(View.SetEarningsText);
        _finance.GetLabel(_constants.HardPrice, LabelOptions.Default)
            .Done(price => View.SetBuyButtonText(price, _constants.HardMultiplier));
        View.SetAdsButtonText(_constants.AdsMultiplier);
        UpdateButtons(_finance.IsEnough(_videoPrice));
        _finance.SubscribeEnoughChanged(_videoPrice, UpdateButtons);

        View.Show(UIShowFlags.BringToFront);
        ProposalAds?.Invoke(Placement);
        _closeButton.Start(immediate: false);
        return closed.Promise;
    }

    public void Close()
    {
        // Unsubscribing needs the same price instance and method that were subscribed on opening,
        // which is why the price is kept in a field.
        _finance.UnsubscribeEnoughChanged(_videoPrice, UpdateButtons);
        View.Hide(false).Done();
        _closeButton.Stop();
        ClearClicks();
    }

    /// <summary>
    /// Runs once on opening and again when the subscription on the video price reports a change;
    /// the hard price is checked anew each time.
    /// </summary>
    private void UpdateButtons(bool isVideoReady)
    {
        View.SetAvailableAds(isVideoReady);
        View.EnableBuyButton(_finance.IsEnough(_constants.HardPrice));
    }

    /// <summary>
    /// Only a resolved purchase runs the callback. Until then the click handlers stay set, so after
    /// a failed purchase the player can still try again or close.
    /// </summary>
    private void Multiply(BigInteger income, IPrice price, int multiplier, PromiseSource closed) =>
        _purchases.Process(price, Placement).Done(() =>
        {
            // The base income is already in the balance, so only the difference is added: an
            // income of 100 with multiplier 3 adds 200, while the notice below is given the full
            // 300.
            _game.ReplaceSoftCurrency(_game.softCurrency.Value + income * (multiplier - 1));
            Finish(closed);
            _notices.AddToQueue(new WelcomeBackNoticeRewardModel(income * multiplier, multiplier));
        });

    private void Finish(PromiseSource closed)
    {
        // The buttons stay under the pointer while the window fades, and must not sell the bonus twice.
        ClearClicks();
        // The effect starts once the window is hidden, and the waiter resumes after both; a
        // failure in either reaches it as a failed promise.
        View.Hide(false).Then(() => _fx.Value?.ShowFX()).Done(() => closed.Complete(), failure => closed.Fail(failure));
    }

    private void ClearClicks() => View.CloseClick = View.AdsClick = View.BuyClick = null;
}
