using System.Text.Json.Serialization;
using LibCore.Json;

namespace LibCore.Utils;

/// <summary>A closed interval of whole numbers. Bounds that were assigned out of order are swapped on first use.</summary>
[JsonConverter(typeof(JsonRangeConverter))]
public record struct Range
{
    public int min;
    public int max;

    public Range(int from, int to) => (min, max) = (Math.Min(from, to), Math.Max(from, to));

    public static Range Zero => default;

    /// <summary>How many whole values the range holds.</summary>
    public int Length => Ordered.max - min + 1;

    public readonly bool IsZero => min == 0 && max == 0;

    private Range Ordered
    {
        get
        {
            Normalize();
            return this;
        }
    }

    public static int Clamp(int min, int max, int v) => MathEx.Clamp(v, min, max);

    public void Normalize()
    {
        if (min > max)
            (min, max) = (max, min);
    }

    public int GetMiddle() => MathEx.RoundToInt(((long)Ordered.min + max) * 0.5f);

    public bool IsInRange(int x) => Ordered.min <= x && x <= max;

    public float Lerp(float k) => Maths.Lerp(Ordered.min, max, k);

    public int Clamp(int x) => MathEx.Clamp(x, Ordered.min, max);

    public float Clamp(float x) => MathEx.Clamp(x, Ordered.min, max);

    public int GetRandom() => Rng.Range(Ordered.min, max + 1);

    public int GetRandom(Random random) => random.RandomRange(Ordered.min, max);

    /// <summary>A multiple of the step; the bounds are truncated to one, so the result can lie below the minimum.</summary>
    public int GetRandom(Random random, int step) => step < 1 ? 0 : random.Next(Ordered.min / step, max / step + 1) * step;

    public override readonly string ToString() => min == max ? $"[{min}]" : $"[{min}, {max}]";
}
