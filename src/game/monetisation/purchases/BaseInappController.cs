/*
 * Stands between a concrete store and the game as a gate for purchase results. The store side
 * reports through OnPurchaseCompleted; failures go straight to the subscribers, while successes
 * pass only when CanHandlePurchases is true and otherwise wait in a queue. Opening the gate
 * delivers the queue in the order of arrival.
 */
namespace Controllers.Global;

/// <summary>Hands out the store's results, holding successes back while there is no level to grant them in.</summary>
public abstract class BaseInappController : IInappController
{
    private readonly Queue<StoreProduct> _boughtProducts = [];
    private bool _canHandlePurchases;

    public event Action<ResultPurchase>? OnResultPurchase;

    public bool CanHandlePurchases
    {
        set
        {
            // The flag has to be set before the queue is processed, because the loop there tests
            // it.
            _canHandlePurchases = value;
            if (value)
                ProcessBoughtQueue();
        }
    }

    /// <summary>
    /// Null until Initialize is called. It is kept so that a derived class can chain requests onto
    /// a connection still under way.
    /// </summary>
    protected Promise? InitPromise { get; private set; }

    public Promise Initialize() => InitPromise = DoInitialize();

    public abstract void Buy(string productId);

    public abstract Promise<bool> RestorePurchases();

    public abstract Promise<InappProductDesc> GetProduct(string? productId);

    public abstract void Confirm(StoreProduct purchase);

    public void OnPurchaseCompleted(ResultPurchase result)
    {
        // A failure grants nothing, so it needs no level and is never queued.
        if (!result.IsSuccess)
        {
            OnResultPurchase?.Invoke(result);
            Log.Info($"IAP failed : {result.PurchaseFailureReason}");
        }
        else if (_canHandlePurchases)
        {
            OnResultPurchase?.Invoke(result);
            Log.Info($"IAP purchase succeed forward invoke: {result.Product.Id}");
        }
        else if (!_boughtProducts.Contains(result.Product))
        {
            // The check above is needed because every connection to the store delivers the unconfirmed purchases anew.
            _boughtProducts.Enqueue(result.Product);
            Log.Info($"IAP purchase succeed enqueue: {result.Product.Id}");
        }
    }

    protected abstract Promise DoInitialize();

    private void ProcessBoughtQueue()
    {
        // Taken before the loop, so the log tells how many were waiting, not how many were
        // delivered.
        var count = _boughtProducts.Count;
        // The flag is read again for each product because a subscriber may close the gate. With
        // three waiting and the gate closed during the first, the other two stay queued.
        while (_canHandlePurchases && _boughtProducts.TryDequeue(out var product))
            OnResultPurchase?.Invoke(new ResultPurchase(product));
        Log.Info($"ProcessBoughtQueueProducts count: {count}");
    }
}
