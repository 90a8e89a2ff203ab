namespace Models;

/// <summary>A config asset that holds one value.</summary>
public abstract class BaseHolder<T>
{
    public required T Item { get; init; }
}

/// <summary>A config asset whose value has members of several possible kinds: prices, rewards or triggers.</summary>
public abstract class BasePolymorphicHolder<T>
{
    public required T Item { get; init; }
}
