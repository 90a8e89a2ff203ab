namespace Controllers.Global;

public interface IInappController
{
    event Action<ResultPurchase>? OnResultPurchase;

    /// <summary>While false, successful purchases wait in a queue; setting it true delivers them.</summary>
    bool CanHandlePurchases { set; }

    Promise Initialize();

    /// <summary>The answer, success or failure, comes through <see cref="OnResultPurchase"/>.</summary>
    void Buy(string productId);

    /// <summary>
    /// Completes once the store has answered, with whether it could restore. What it restores arrives before that,
    /// through <see cref="OnResultPurchase"/>, as ordinary purchases.
    /// </summary>
    Promise<bool> RestorePurchases();

    Promise<InappProductDesc> GetProduct(string? productId);

    /// <summary>
    /// Tells the store that the player has received the goods. Until then the store keeps delivering the purchase.
    /// </summary>
    void Confirm(StoreProduct purchase);
}

public readonly record struct InappProductDesc(string LocalizedPriceString);

public sealed class ResultPurchase
{
    public ResultPurchase(StoreProduct product) => (Product, IsSuccess) = (product, true);

    public ResultPurchase(StoreProduct product, PurchaseFailureReason reason) =>
        (Product, PurchaseFailureReason) = (product, reason);

    public StoreProduct Product { get; }

    public bool IsSuccess { get; }

    public PurchaseFailureReason PurchaseFailureReason { get; } = PurchaseFailureReason.Unknown;
}
