using System.Collections;

namespace LibCore.Utils;

public static class ClassExtensions
{
    /// <summary>A draw from 0 to 1; rounding makes 1 possible.</summary>
    public static float RandomK(this Random rand) => (float)Math.Round(rand.NextDouble(), 8);

    public static float RandomPercent(this Random rand) => rand.RandomK() * 100f;

    /// <summary>Both bounds can be drawn, each half as often as a value between them.</summary>
    public static int RandomRange(this Random rand, int min, int max) =>
        min == max ? min : MathEx.RoundToInt(rand.RandomRange((float)min, max));

    /// <inheritdoc cref="RandomRange(Random, int, int)"/>
    public static long RandomRange(this Random rand, long min, long max) =>
        min == max ? min : MathEx.RoundToLong(rand.RandomRange((float)min, max));

    /// <summary>A multiple of the step; both bounds are first truncated to one.</summary>
    public static int RandomRange(this Random rand, int min, int max, int step) =>
        min == max || step <= 1
            ? rand.RandomRange(min, max)
            : MathEx.RoundToInt(rand.RandomRange((float)(min / step), max / step)) * step;

    public static float RandomRange(this Random rand, float min, float max) =>
        MathF.Min(min, max) + rand.RandomK() * MathF.Abs(max - min);

    public static double RandomRange(this Random rand, double min, double max) =>
        Math.Min(min, max) + rand.RandomK() * Math.Abs(max - min);

    /// <summary>The name of the iterator method, which the compiler puts in angle brackets in the name of its class.</summary>
    public static string RoutineToString(this IEnumerator f)
    {
        var name = f.GetType().Name;
        var (open, close) = (name.IndexOf('<'), name.IndexOf('>'));
        return open < 0 || close < open ? name : name[(open + 1)..close];
    }
}
