namespace LibCore.Utils;

public static class MathEx
{
    public const float PI = MathF.PI;
    public const float Infinity = float.PositiveInfinity;
    public const float NegativeInfinity = float.NegativeInfinity;
    public const float Deg2Rad = (float)(Math.PI / 180);
    public const float Rad2Deg = (float)(180 / Math.PI);
    public const float floatEpsilon = 1e-6f;
    public const double doubleEpsilon = 1e-12;

    /// <summary>Unlike the standard clamp this accepts crossed bounds, and then gives <paramref name="min"/>.</summary>
    public static int Clamp(int x, int min, int max) => Math.Max(min, Math.Min(x, max));

    /// <inheritdoc cref="Clamp(int, int, int)"/>
    public static float Clamp(float x, float min, float max) => MathF.Max(min, MathF.Min(x, max));

    public static float Clamp01(float x) => Maths.Clamp01(x);

    /// <summary>The fraction, with the sign of the value.</summary>
    public static float Frac(float x) => x - MathF.Truncate(x);

    /// <summary>A tie goes to the even number.</summary>
    public static int RoundToInt(float v) => (int)MathF.Round(v);

    /// <inheritdoc cref="RoundToInt"/>
    public static long RoundToLong(float v) => (long)MathF.Round(v);

    /// <summary>Does not clamp <paramref name="k"/>.</summary>
    public static float Lerp(float min, float max, float k) => (max - min) * k + min;

    /// <summary>Truncates towards zero: -1.5 gives -1.</summary>
    public static int FloorToInt(float k) => (int)k;

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>Picks in proportion to the weights; null when they add up to nothing.</summary>
    public static T? RandomWeight<T>(IReadOnlyList<T>? items, Random random, Func<T, float> getWeight) where T : class
    {
        var total = items?.Sum(getWeight) ?? 0f;
        if (items is null || total <= 0f)
            return null;

        var draw = random.RandomRange(0f, total);
        var sum = 0f;
        return items.FirstOrDefault(item => (sum += getWeight(item)) >= draw);
    }

    public static bool EqualsEpsilon(this float a, float b) => MathF.Abs(a - b) < floatEpsilon;

    public static bool EqualsEpsilon(this double a, double b) => Math.Abs(a - b) < doubleEpsilon;
}
