/*
 * Turns the store's event-like answers into one promise per payment. Process files a promise under
 * the product id and calls the store; OnResultPurchase later fails it, or hands a success to
 * PurchaseDelivery, which decides whether goods are still due. Goods then go to the waiting buyer
 * or, without one, through the shop. Successes flow only between AfterLevelLoaded, once play has
 * begun, and BeforeLevelUnloaded.
 */
using Controllers.Global.Shop;

namespace Controllers.Global;

/// <summary>Pays a price with a store purchase, covering the screen with a throbber meanwhile.</summary>
public sealed class InappFinanceProcessor : BaseFinanceProcessor<InappPrice, InappReward>
{
    public const float MaxThrobberTime = 10f;

    /// <summary>
    /// Open payments by product id. An entry is taken out before its promise is settled, so a
    /// continuation may start a new payment for the same product.
    /// </summary>
    private readonly Dictionary<string, PromiseSource> _transactions = [];
    private readonly ShopController _shopController;
    private readonly IInappController _inappController;
    private readonly ViewContainer<IAPStroberView> _iapStroberView;
    private readonly PurchaseDelivery _delivery;
    private readonly Container<PauseOverlayGameStateMachine> _overlay;
    private Tween? _forceThrobberHide;

    public InappFinanceProcessor(
        ShopController shopController,
        IInappController inappController,
        ViewContainer<IAPStroberView> iapStroberView,
        PurchaseDelivery delivery,
        Container<PauseOverlayGameStateMachine> overlay)
    {
        _shopController = shopController;
        _inappController = inappController;
        _iapStroberView = iapStroberView;
        _delivery = delivery;
        _overlay = overlay;
        inappController.OnResultPurchase += OnResultPurchase;
    }

    public override Promise AfterLevelLoaded()
    {
        // A failed connection is only logged, so that it does not hold back the step that opens
        // the gate.
        var connected = _inappController.Initialize().Catch(error => Log.Warning(error.Message));
        var level = _overlay.Value;
        Promise.All(connected, PlayBegun(level)).Then(() =>
        {
            // The level may have been replaced during the wait. Its overlay then differs from the
            // one remembered, and the gate is left to the newer level's own call.
            if (_overlay.Value == level)
                _inappController.CanHandlePurchases = true;
        }).Done();
        // Loading does not wait for the store or for the player to reach play.
        return Promise.Completed;
    }

    public override void BeforeLevelUnloaded()
    {
        base.BeforeLevelUnloaded();
        // The gate closes before the grants are stopped, so a success arriving from here on is
        // queued for the next level.
        _inappController.CanHandlePurchases = false;
        _delivery.Interrupt();

        // The buyers go with the level. What they have paid for reaches the next one through the shop.
        var abandoned = _transactions.Values.ToArray();
        // The promises are copied and the dictionary is emptied first, because cancelling can run
        // code that changes it.
        _transactions.Clear();
        foreach (var purchase in abandoned)
            purchase.Cancel();
    }

    /// <summary>
    /// There is no balance to compare with; the store's answer to Buy decides.
    /// </summary>
    protected override bool IsEnough(InappPrice price) => true;

    protected override Promise Process(InappPrice price)
    {
        // One payment must never answer two buyers.
        var purchase = new PromiseSource();
        if (!_transactions.TryAdd(price.ProductId, purchase))
            return Promise.Canceled();

        _iapStroberView.Get().Show(UIShowFlags.BringToFront);
        _forceThrobberHide?.Kill();
        // The timer only uncovers the screen. The payment stays open and can still succeed or fail
        // afterwards.
        _forceThrobberHide = Tween.DelayedCall(MaxThrobberTime, HideThrobber);
        // Everything must be in place before Buy, since the store controller answers within that
        // call when it has no session.
        var payment = purchase.Promise.Finally(HideThrobber);
        _inappController.Buy(price.ProductId);
        return payment;
    }

    protected override Promise<string> GetLabel(InappPrice price, LabelOptions options) =>
        _inappController.GetProduct(price.ProductId).Select(product => product.LocalizedPriceString);

    /// <summary>A grant may open a window, which has to wait until the level's opening windows are done with.</summary>
    private static Promise PlayBegun(PauseOverlayGameStateMachine? overlay)
    {
        if (overlay is null)
            return Promise.Completed;

        var begun = new PromiseSource();
        overlay.OnAfterStateChanged += OnStateChanged;
        return begun.Promise;

        void OnStateChanged(IPauseOverlayGameState? from, IPauseOverlayGameState? to, object? payload)
        {
            // Other states are passed over until the empty one is entered, and unsubscribing then
            // makes this happen once.
            if (to is not EmptyPauseOverlayGameState)
                return;

            overlay.OnAfterStateChanged -= OnStateChanged;
            begun.Complete();
        }
    }

    private void OnResultPurchase(ResultPurchase result)
    {
        var productId = result.Product.Id;
        if (!result.IsSuccess)
        {
            if (_transactions.Remove(productId, out var failed))
                failed.Fail(new PurchaseFailureException(result.PurchaseFailureReason));
            return;
        }

        _delivery.Receive(result.Product, isNew =>
        {
            // Completing the buyer inside this callback lets its reward reach
            // PurchaseDelivery.Grant while the purchase is still marked as arriving. A partly
            // granted purchase goes to the shop instead, which finds the goods by product id.
            if (isNew && _transactions.Remove(productId, out var buyer))
                buyer.Complete();
            else
                _shopController.CollectInapp(productId);
        });
    }

    private void HideThrobber()
    {
        _forceThrobberHide?.Kill();
        _forceThrobberHide = null;
        _iapStroberView.Get().Hide(instantAction: false).Done();
    }
}
