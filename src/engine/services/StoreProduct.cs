namespace Mosslight.Engine.Services;

public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <param name="StoreIds">The product's id in each store that does not use <paramref name="Id"/>, by store name.</param>
public sealed record ProductDefinition(string Id, ProductKind Kind, IReadOnlyDictionary<string, string>? StoreIds = null);

/// <summary>A product as a store describes it. A purchased one also carries its transaction id.</summary>
public sealed record StoreProduct(string Id, string StoreId, decimal Price, string CurrencyCode, string PriceText)
{
    public string? TransactionId { get; init; }

    public static StoreProduct Unknown(string id) => new(id, id, 0m, "", "");
}

public enum StoreConnectionFailure
{
    StoreUnavailable,
    NoProducts,
}

public enum PurchaseFailureReason
{
    StoreUnavailable,
    AnotherPurchasePending,
    ProductUnavailable,
    InvalidReceipt,
    Cancelled,
    PaymentDeclined,
    AlreadyOwned,
    Unknown,
}
