namespace Mosslight.Engine;

/// <summary>The game's one source of chance.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    public static Random Generator => EngineRuntime.Current.Host.Random;

    /// <summary>A float from 0 to 1, both included.</summary>
    public static float Value => Generator.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A float between the two ends, both included.</summary>
    public static float Range(float min, float max) => min == max ? min : float.Lerp(min, max, Value);

    /// <summary>
    /// An integer from <paramref name="min"/> towards, but never at, the other end; equal ends give that value.
    /// </summary>
    public static int Range(int min, int maxExclusive) =>
        min <= maxExclusive ? Generator.Next(min, maxExclusive) : Generator.Next(maxExclusive, min) + 1;
}
