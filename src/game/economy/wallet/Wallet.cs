namespace Utils;

/// <summary>The balances, which count as 0 until the level's systems have seeded them.</summary>
public static class Wallet
{
    extension(GameContext game)
    {
        public BigInteger SoftBalance => game.hasSoftCurrency ? game.softCurrency.Value : BigInteger.Zero;

        public double HardBalance => game.hasHardCurrency ? game.hardCurrency.Value : 0;
    }
}
