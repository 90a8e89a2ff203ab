/*
 * Runs an event window from entry to exit. OnEnter keeps the payload, shows the image and prices,
 * wires the buttons and lets the subclass fill in the texts. A tap on a price goes through Pay to
 * ProcessPurchase, then ApplyEvent, then GoBack. GoBack removes the event from its channel unless
 * Activate has succeeded, and leaves through the history only while this state is current. The
 * flags carry that decision between the steps, since a payment can end after the window has been
 * left.
 */
namespace Modules;

/// <summary>
/// The window in which an event is taken by paying one of its prices. Closing it without paying skips the event.
/// </summary>
public abstract class BaseGameEventState<T> : IGameState, IPayloadedState<GameEventViewModel>, IBackButtonState, IGameEventWindow
    where T : GameEventModel
{
    private GameEventViewModel _params = null!;
    /// <summary>
    /// Set from the result of Activate, so a failed activation counts as an event not taken and
    /// GoBack removes it.
    /// </summary>
    private bool _eventIsActive;
    private bool _isCurrent;
    private bool _isPaying;

    public string ChannelId => _params.ChannelId;

    public string AdsId => AdsPlacementId.GetEventId(Model);

    [Inject] protected IFinanceProcessor Finance { get; init; } = null!;
    [Inject] protected GameContext Game { get; init; } = null!;
    [Inject] private IGameStateHistoryController History { get; init; } = null!;
    [Inject] private IPurchaseTracker Tracker { get; init; } = null!;
    [Inject] private IAssetProvider Assets { get; init; } = null!;
    [Inject] private IEventChannelsController Channels { get; init; } = null!;
    [Inject] private ViewContainer<GameEventWindowView> Window { get; init; } = null!;

    protected GameEventWindowView View => Window.Get();

    protected T Model => (T)_params.Model;

    /// <summary>
    /// IncreaseMovementSpeedEventGameState gives "IncreaseMovementSpeedEvent".
    /// </summary>
    protected string AnalyticsLabel => GetType().Name.Replace("GameState", "");

    private RewardedVideoPrice RewardedVideoPrice { get; set; } = null!;

    public void OnEnter(GameEventViewModel payload)
    {
        (_params, _eventIsActive, _isCurrent) = (payload, false, true);
        // OnExit must unsubscribe with this same price object, so it is made once per entry.
        RewardedVideoPrice = new RewardedVideoPrice(AdsId);
        // The offer model must have a window: an ObjectPopupOfferModel here fails the cast.
        Assets.Load<Sprite>(((IOfferWithWindowModel)Model.OfferModel).WindowImage, AssetCategory.Persistent).Done(View.SetImage);
        ShowPrices();

        View.CloseClick = GoBack;
        View.ClickAds = () => Pay(RewardedVideoPrice);
        View.ClickAnotherPrice = () => Pay(Model.AnotherPrice);
        View.Show(UIShowFlags.BringToFront);
        OnEnter();
    }

    public void OnExit()
    {
        _isCurrent = false;
        Finance.UnsubscribeEnoughChanged(RewardedVideoPrice, UpdateAdsButtons);
        View.Hide(instantAction: false).Done();
        View.CloseClick = View.ClickAds = View.ClickAnotherPrice = null;
    }

    public void GoBack()
    {
        // Closing now would skip the event that the player is just paying for.
        if (_isPaying)
            return;

        if (!_eventIsActive)
            RemoveEvent();
        if (_isCurrent)
            History.GoBack();
    }

    /// <summary>Fills in the title and the description.</summary>
    protected abstract void OnEnter();

    protected abstract void ApplyEvent();

    protected virtual Promise ProcessPurchase(IPrice price, IPurchaseTracker tracker) => tracker.Process(price, AnalyticsLabel);

    protected void RemoveEvent() => Channels.RemoveEvent(_params.EventInstanceId);

    protected bool Activate(float durationSec) =>
        _eventIsActive = Channels.SetEventActiveState(_params.EventInstanceId, durationSec);

    private void ShowPrices()
    {
        // The subscription reports changes, so the present state is shown by a direct call.
        Finance.SubscribeEnoughChanged(RewardedVideoPrice, UpdateAdsButtons);
        UpdateAdsButtons(Finance.IsEnough(RewardedVideoPrice));
        Finance.GetLabel(RewardedVideoPrice, LabelOptions.Default).Done(View.SetAdsPriceText);
        if (Model.AnotherPrice is not { } anotherPrice)
        {
            View.SetOneButtonMode();
            return;
        }

        View.SetTwoButtonsMode();
        Finance.GetLabel(anotherPrice, LabelOptions.Default).Done(View.SetAnotherPriceText);
    }

    private void UpdateAdsButtons(bool isEnough)
    {
        View.SetAdsView(isEnough);
        View.SetNoAdsStateBtns(Game.isNoAdsPurchased);
    }

    private void Pay(IPrice? price)
    {
        if (price is null || _isPaying)
            return;

        _isPaying = true;
        // Finally clears the flag before Done runs, or GoBack would return at its guard. After a
        // failed payment the window stays open and another try is possible.
        Promise.Try(() => ProcessPurchase(price, Tracker)).Finally(() => _isPaying = false).Done(() =>
        {
            ApplyEvent();
            GoBack();
        });
    }
}
