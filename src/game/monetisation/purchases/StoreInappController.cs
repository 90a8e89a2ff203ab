/*
 * Connects the purchase gate of the base class to a store session. The listener does the
 * connecting and hands over the session through its event; buying, confirming and looking up
 * products all go through that session. Results do not come back from Buy but through the listener
 * into OnPurchaseCompleted. Until a session exists, each request has its own way of answering
 * without one.
 */
using System.Runtime.InteropServices;

namespace Controllers.Global;

public sealed class StoreInappController : BaseInappController
{
    private readonly IStore _store;
    private readonly StoreInappListener _iapStoreListener;

    public StoreInappController(IStore store, StoreInappListener listener)
    {
        _store = store;
        _iapStoreListener = listener;
        // The two objects need each other: the listener sends purchase results to this controller,
        // and the controller gets its session from the listener.
        listener.SetInAppController(this);
        listener.OnInitializedEvent += session => StoreController = session;
    }

    /// <summary>
    /// Set before the connection promise completes, so whatever is chained onto InitPromise already
    /// finds the session.
    /// </summary>
    public IStoreSession? StoreController { get; private set; }

    public bool IsInitialized => StoreController is not null;

    /// <summary>The operating system by name, without the processor that a runtime id adds.</summary>
    internal static string PlatformName =>
        OperatingSystem.IsLinux() ? "Linux" :
        OperatingSystem.IsWindows() ? "Windows" :
        OperatingSystem.IsMacOS() ? "macOS" :
        OperatingSystem.IsAndroid() ? "Android" :
        RuntimeInformation.OSDescription;

    public override void Buy(string productId)
    {
        if (StoreController is { } store)
        {
            store.BeginPurchase(productId);
            return;
        }

        // With no session the failure takes the ordinary result path, so a buyer waiting in
        // InappFinanceProcessor is answered rather than left open.
        Log.Info("IAPManager is not available");
        OnPurchaseCompleted(new ResultPurchase(StoreProduct.Unknown(productId), PurchaseFailureReason.StoreUnavailable));
    }

    public override Promise<bool> RestorePurchases()
    {
        // The restorer is null before the first connection, and also after one that brought none.
        if (_iapStoreListener.ExtensionProvider is not { } restorer)
        {
            Log.Warning($"{PlatformName} is not a supported platform for the IAP restore button");
            return Promise.FromResult(false);
        }

        var answered = new PromiseSource<bool>();
        restorer.Restore(success =>
        {
            OnTransactionsRestored(success);
            answered.Complete(success);
        });
        return answered.Promise;
    }

    public override Promise<InappProductDesc> GetProduct(string? productId)
    {
        if (string.IsNullOrEmpty(productId))
            return Refuse("Id is empty");
        // There are three cases: a connected store is asked at once, a connection under way is
        // waited for, and if Initialize was never called the request fails. A connection that
        // fails makes the waiting request fail too.
        if (IsInitialized)
            return Describe(productId);
        return InitPromise?.Then(() => Describe(productId)) ?? Refuse("Store not initialized!");
    }

    /// <summary>
    /// Without a session nothing is sent, and the purchase stays unconfirmed at the store.
    /// </summary>
    public override void Confirm(StoreProduct purchase) => StoreController?.Confirm(purchase);

    public void SetIAPResult(ResultPurchase result) => OnPurchaseCompleted(result);

    protected override Promise DoInitialize() => _iapStoreListener.Initialize(_store.LoadCatalog());

    /// <summary>
    /// A missing session and an unknown product both end in the same refusal.
    /// </summary>
    private Promise<InappProductDesc> Describe(string productId) => StoreController?.FindProduct(productId) is { } product
        ? Promise.FromResult(new InappProductDesc(product.PriceText))
        : Refuse($"Cannot find inapp with Id='{productId}'");

    private static Promise<InappProductDesc> Refuse(string message) =>
        Promise.Failed<InappProductDesc>(new InvalidOperationException(message));

    private static void OnTransactionsRestored(bool success) => Log.Info($"Transactions restored: {success}");
}
