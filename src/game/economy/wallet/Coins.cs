namespace Utils;

public static class Coins
{
    /// <summary>
    /// The whole coins in an amount. A formula that has overflowed to infinity counts as the largest finite amount.
    /// </summary>
    public static BigInteger ToCoins(this double amount) => new(Math.Clamp(amount, double.MinValue, double.MaxValue));
}
