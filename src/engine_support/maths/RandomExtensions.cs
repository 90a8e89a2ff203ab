namespace EngineSupport.Utils;

/// <summary>Every range here includes both its ends.</summary>
public static class RandomExtensions
{
    /// <summary>Chances that add up to no more than this count as all equal.</summary>
    private const float NegligibleChance = 0.001f;

    public static bool RandomBool() => Rng.Range(0, 2) == 1;

    public static float RandomPercent() => Rng.Range(0f, 100f);

    public static Vector2 OnUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        return new Vector2(sin, cos);
    }

    public static float RandomFloat(float min, float max) => Rng.Range(min, max);

    public static int RandomInt(int min, int max) => Rng.Range(min, max + 1);

    public static float RandomRange(this Vector2 v) => v.GetRandom();

    /// <summary>Picks by weight; nothing from an empty list.</summary>
    public static T? RandomItem<T>(this IReadOnlyList<T> v, float[] chances)
    {
        if (chances.Length != v.Count)
            throw new IndexOutOfRangeException("Chances array must be in same size as item array");
        if (v.Count == 0)
            return default;

        var sum = chances.Sum();
        if (sum <= NegligibleChance)
            return v[Rng.Range(0, v.Count)];

        var draw = Rng.Range(0f, sum);
        for (var i = 0; i < v.Count; draw -= chances[i++])
            if (draw <= chances[i])
                return v[i];
        return v[^1];
    }
}
