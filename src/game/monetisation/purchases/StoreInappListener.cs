/*
 * Translates the store's callbacks for StoreInappController. Initialize starts a connection and
 * returns a promise that OnConnected or OnConnectionFailed settles, while purchase callbacks
 * become ResultPurchase objects for the controller. SetInAppController has to come first, since
 * results are passed to nobody while there is no controller.
 */
namespace Controllers.Global;

/// <summary>Receives the store's answers and passes them on as a promise and as purchase results.</summary>
public sealed class StoreInappListener(IStore store) : IStoreListener
{
    private StoreInappController? _inappController;
    /// <summary>
    /// Present only while a connection is awaited.
    /// </summary>
    private PromiseSource? _initializePromise;

    public event Action<IStoreSession>? OnInitializedEvent;

    public IPurchaseRestorer? ExtensionProvider { get; private set; }

    public void SetInAppController(StoreInappController controller) => _inappController = controller;

    public Promise Initialize(IReadOnlyList<ProductDefinition> catalog)
    {
        // Whoever waits on a connection that is still under way is answered together with this one.
        var connection = _initializePromise ??= new PromiseSource();
        store.Connect(this, catalog);
        return connection.Promise;
    }

    public void OnConnected(IStoreSession session, IPurchaseRestorer? restorer)
    {
        // The session and the restorer are handed out before the promise completes, because those
        // waiting on it may use both at once.
        OnInitializedEvent?.Invoke(session);
        ExtensionProvider = restorer;
        TakeInitializePromise()?.Complete();
    }

    public void OnConnectionFailed(StoreConnectionFailure reason) =>
        TakeInitializePromise()?.Fail(new InvalidOperationException($"IAP initialization failed : {reason}"));

    public void OnPurchased(StoreProduct product)
    {
        Log.Info($"Start ProcessPurchase: {product.StoreId}");
        OnPurchaseSucceeded(product);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) =>
        _inappController?.OnPurchaseCompleted(new ResultPurchase(product, reason));

    private void OnPurchaseSucceeded(StoreProduct product) => _inappController?.OnPurchaseCompleted(new ResultPurchase(product));

    private PromiseSource? TakeInitializePromise()
    {
        // The field is cleared before the caller settles the promise. A continuation that connects
        // again thus gets a new promise, and a second answer from the store finds null and does
        // nothing.
        var connection = _initializePromise;
        _initializePromise = null;
        return connection;
    }
}
