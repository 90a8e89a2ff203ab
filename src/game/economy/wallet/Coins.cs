namespace Utils;

public static class Coins
{
    /// <summary>
    /// The whole coins in an amount. A formula that has overflowed to infinity counts as the largest finite amount, and
    /// one that has lost its meaning (NaN, as from infinity times zero) as no coins at all.
    /// </summary>
    public static BigInteger ToCoins(this double amount) =>
        double.IsNaN(amount) ? BigInteger.Zero : new(Math.Max(amount.ClampInfinity(), double.MinValue));
}
