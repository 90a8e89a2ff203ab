namespace Mosslight.Engine.Services;

/// <summary>A store that sells products for real money. Every answer arrives on the main thread, in a later frame.</summary>
public interface IStore
{
    /// <summary>The products that ship with the game.</summary>
    IReadOnlyList<ProductDefinition> LoadCatalog();

    /// <summary>Once connected, the store delivers again every purchase that was paid but never confirmed.</summary>
    void Connect(IStoreListener listener, IReadOnlyList<ProductDefinition> products);
}

public interface IStoreListener
{
    /// <param name="restorer">Null where the store cannot restore purchases.</param>
    void OnConnected(IStoreSession session, IPurchaseRestorer? restorer);

    void OnConnectionFailed(StoreConnectionFailure reason);

    /// <summary>The purchase stays pending, across restarts, until <see cref="IStoreSession.Confirm"/> is called.</summary>
    void OnPurchased(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

public interface IStoreSession
{
    StoreProduct? FindProduct(string id);

    void BeginPurchase(string productId);

    void Confirm(StoreProduct purchase);
}

public interface IPurchaseRestorer
{
    /// <summary>Delivers the owned non-consumable products again, then reports whether that worked.</summary>
    void Restore(Action<bool> finished);
}
