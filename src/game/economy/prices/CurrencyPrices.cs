/*
 * Defines the prices paid in an amount of currency and the way they sort. The base class handles
 * null and foreign kinds once, then leaves the comparison of amounts to the subclass.
 * HyperUpgradesController relies on the untyped IComparable when it orders its cards.
 */
using System.Text.Json.Serialization;

namespace Models.Price;

/// <summary>An amount of one currency. Prices of one kind sort by their amounts; different kinds do not compare.</summary>
public abstract class CurrencyPrice<TSelf> : IPrice, IComparable<TSelf>, IComparable
    where TSelf : CurrencyPrice<TSelf>
{
    public int CompareTo(TSelf? other) => other is null ? 1 : CompareAmounts(other);

    /// <summary>
    /// Null goes on to the typed overload and sorts first; another kind of price throws, so callers
    /// must group by kind before sorting.
    /// </summary>
    public int CompareTo(object? other) => other is null or TSelf
        ? CompareTo((TSelf?)other)
        : throw new ArgumentException($"Cannot compare {GetType().FullName} and {other.GetType().Name}");

    protected abstract int CompareAmounts(TSelf other);
}

/// <summary>Paid without its fraction.</summary>
[method: DataImportConstructor]
public sealed class SoftCurrencyPrice(double amount) : CurrencyPrice<SoftCurrencyPrice>, IMultiplicablePrice
{
    /// <summary>
    /// The JSON serializer picks the parameterless constructor and then sets Amount.
    /// </summary>
    public SoftCurrencyPrice() : this(0) { }

    public double Amount { get; init; } = amount;

    /// <summary>
    /// Gives a new price and leaves this one as it is: 2.5 times 4 is 10.
    /// </summary>
    public IPrice GetMultiplied(int amount) => new SoftCurrencyPrice(Amount * amount);

    protected override int CompareAmounts(SoftCurrencyPrice other) => Amount.CompareTo(other.Amount);
}

/// <summary>
/// Not an IMultiplicablePrice, so PriceExtensions.GetMultiplied logs an error and returns it
/// unchanged for amounts above 1.
/// </summary>
public sealed class BigSoftCurrencyPrice(BigInteger amount) : CurrencyPrice<BigSoftCurrencyPrice>
{
    public BigSoftCurrencyPrice() : this(BigInteger.Zero) { }

    /// <summary>
    /// The serializer has no number format of its own for BigInteger, so the converter is named
    /// here.
    /// </summary>
    [JsonConverter(typeof(BigIntegerJsonConverter))]
    public BigInteger Amount { get; init; } = amount;

    protected override int CompareAmounts(BigSoftCurrencyPrice other) => Amount.CompareTo(other.Amount);
}

[method: DataImportConstructor]
public sealed class HardCurrencyPrice(double amount) : CurrencyPrice<HardCurrencyPrice>, IMultiplicablePrice
{
    public HardCurrencyPrice() : this(0) { }

    public double Amount { get; init; } = amount;

    public IPrice GetMultiplied(int amount) => new HardCurrencyPrice(Amount * amount);

    protected override int CompareAmounts(HardCurrencyPrice other) => Amount.CompareTo(other.Amount);
}
