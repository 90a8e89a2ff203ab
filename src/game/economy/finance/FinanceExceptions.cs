namespace Models;

/// <summary>The player cannot afford the price. An everyday outcome, which the central failure handler ignores.</summary>
public sealed class InsufficientlyException(IPrice price) : Exception("Not insufficiently " + price.GetType().Name)
{
    public IPrice Price { get; } = price;
}

/// <summary>The store turned a purchase down; the message is the name of the store's reason.</summary>
public sealed class PurchaseFailureException(Enum reason) : Exception(reason.ToString());

public sealed class NotEnoughException(IPrice price) : Exception(price.GetType().Name);
