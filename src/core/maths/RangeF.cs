using System.Text.Json.Serialization;
using LibCore.Json;

namespace LibCore.Utils;

/// <summary>A closed interval. Bounds that were assigned out of order are swapped on first use.</summary>
[JsonConverter(typeof(JsonRangeFConverter))]
public record struct RangeF
{
    public float min;
    public float max;

    public RangeF(float from, float to)
    {
        (min, max) = (from, to);
        Normalize();
    }

    public RangeF(int from, int to) : this((float)from, to)
    {
    }

    public static RangeF Zero => default;

    public float Length => Ordered.max - min;

    public readonly bool IsZero => min == 0f && max == 0f;

    private RangeF Ordered
    {
        get
        {
            Normalize();
            return this;
        }
    }

    public static RangeF operator *(RangeF r, float k) => new(r.min * k, r.max * k);

    public static RangeF operator /(RangeF r, float k) => r * (1f / k);

    public static RangeF operator *(RangeF r, RangeF r2) => new(r.min * r2.min, r.max * r2.max);

    public static RangeF operator /(RangeF r, RangeF r2) => new(r.min / r2.min, r.max / r2.max);

    public void Normalize()
    {
        if (min > max)
            (min, max) = (max, min);
    }

    public bool IsInRange(float x) => Ordered.min <= x && x <= max;

    public bool IsInRange(int x) => IsInRange((float)x);

    public float Clamp(float x) => MathEx.Clamp(x, Ordered.min, max);

    /// <summary>Where the value lies in the range, from 0 to 1; 0 when the range has no length.</summary>
    public float GetK(float x) => Maths.InverseLerp(Ordered.min, max, x);

    /// <summary>As much of the step from <paramref name="x"/> as stays inside the range.</summary>
    public float ClampDelta(float x, float delta) => x + delta > Ordered.max ? max - x : x + delta < min ? min - x : delta;

    public float GetMiddle() => (Ordered.min + max) * 0.5f;

    public float GetRandom() => Rng.Range(Ordered.min, max);

    public float GetRandom(Random random) => random.RandomRange(Ordered.min, max);

    public float Lerp(float k) => Maths.Lerp(Ordered.min, max, k);

    public override readonly string ToString() => $"[{min:0.000}, {max:0.000}]";
}
