namespace Mosslight.Content.Modelling;

/// <summary>
/// Repeatable variety for art. It leaves the game's own chance alone, so scenery never changes how a game goes.
/// </summary>
public sealed class Dice(int seed)
{
    private int _throws;

    /// <summary>A number from 0 up to 1.</summary>
    public float Next() => Noise.Hash(seed, _throws++, 0x5EED);

    public float Between(double from, double to) => (float)(from + (to - from) * Next());

    public float Spread(double reach) => Between(-reach, reach);

    public bool Chance(double probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[(int)(Next() * choices.Length)];

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Vary(Color color, double amount = 0.06) => color.Times(1 + Spread(amount));
}
