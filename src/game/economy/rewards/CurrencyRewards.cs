/*
 * Holds currency amounts as rewards that can be summed: soft currency as a double or a BigInteger,
 * and hard currency as a double. GetAddition matches on the other reward's type and returns a new
 * object, leaving both operands unchanged. Two soft doubles stay a double, but once either side is
 * a BigInteger the sum is one too. Hard currency adds only to hard currency; other pairings, null
 * included, throw the exception built by IAddable.Mismatch.
 */
using System.Text.Json.Serialization;

namespace Models.Rewards;

[method: DataImportConstructor]
public sealed class SoftCurrencyReward(double amount, string? viewId = null) : IReward, IAddable
{
    public const string DefaultViewID = "Currency_card_Soft";

    public SoftCurrencyReward() : this(0) { }

    public double Amount { get; init; } = amount;

    /// <summary>
    /// A null or empty id reads back as the default, whether it came from the constructor or an
    /// initializer.
    /// </summary>
    public string ViewId { get => string.IsNullOrEmpty(field) ? DefaultViewID : field; init; } = viewId ?? "";

    /// <summary>
    /// The sum of two doubles keeps this reward's ViewId, not the other's; the BigInteger branch
    /// drops both ids.
    /// </summary>
    public IReward GetAddition(IReward? reward) => reward switch
    {
        SoftCurrencyReward other => new SoftCurrencyReward(Amount + other.Amount, ViewId),
        BigSoftCurrencyReward other => new BigSoftCurrencyReward(Amount.ToCoins() + other.Amount),
        _ => throw IAddable.Mismatch(this, reward),
    };

    public override string ToString() => $"SoftCurrencyReward {Amount:0.00}";
}

public sealed class BigSoftCurrencyReward(BigInteger amount) : IReward, IAddable
{
    public BigSoftCurrencyReward() : this(BigInteger.Zero) { }

    [JsonConverter(typeof(BigIntegerJsonConverter))]
    public BigInteger Amount { get; init; } = amount;

    public string ViewId => "";

    public IReward GetAddition(IReward? reward) => reward switch
    {
        BigSoftCurrencyReward other => new BigSoftCurrencyReward(Amount + other.Amount),
        SoftCurrencyReward other => new BigSoftCurrencyReward(Amount + other.Amount.ToCoins()),
        _ => throw IAddable.Mismatch(this, reward),
    };

    public override string ToString() => "BigSoftCurrencyReward " + Amount.ToShortString();
}

[method: DataImportConstructor]
public sealed class HardCurrencyReward(double amount, string? viewId = null) : IReward, IAnalyticsItem, IAddable
{
    public const string DefaultViewID = "Shop_Hard_1";

    public HardCurrencyReward() : this(0) { }

    public double Amount { get; init; } = amount;

    public string ViewId { get => string.IsNullOrEmpty(field) ? DefaultViewID : field; init; } = viewId ?? "";

    public static bool IsPositive(double value) => value > 0;

    public IReward GetAddition(IReward? reward) => reward is HardCurrencyReward other
        ? new HardCurrencyReward(Amount + other.Amount, ViewId)
        : throw IAddable.Mismatch(this, reward);

    /// <summary>
    /// Invariant formatting keeps the decimal point in every locale, so 2.5 gives "hard_2.5".
    /// </summary>
    public string ToAnalyticsString() => FormattableString.Invariant($"hard_{Amount}");

    public override string ToString() => "HardCurrencyReward " + Amount.ToShortString();
}
