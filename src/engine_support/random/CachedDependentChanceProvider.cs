/*
 * Turns a wanted hit rate into the amount each roll adds to the probability. A table with a row
 * per half percent is filled once from a few known points, and a lookup then only rounds to the
 * nearest row.
 */
using EngineSupport.DependentRandom.Infrastructure;

namespace EngineSupport.DependentRandom.Implementations;

public sealed class CachedDependentChanceProvider : IDependentChanceProvider
{
    /// <summary>Percent between two rows of the table.</summary>
    public const float CacheStep = 0.5f;

    /// <summary>
    /// Must stay sorted and run from 0 to 100, as Interpolate takes the first point at or above a
    /// percent and the one before it. It must also stay above DeltaData, because static fields are
    /// initialised in textual order.
    /// </summary>
    private static readonly (float Percent, float Increment)[] KnownPoints =
    [
        (0, 0), (0.5f, 0.00003f), (1, 0.00014f), (5, 0.00365001f), (10, 0.01422979f), (15, 0.03147055f), (20, 0.05418755f),
        (25, 0.08325371f), (30, 0.1169393f), (35, 0.1557241f), (40, 0.1991684f), (45, 0.2465421f), (50, 0.2990682f),
        (55, 0.3568766f), (60, 0.4189709f), (65, 0.4779609f), (70, 0.5649388f), (75, 0.6611092f), (80, 0.7452133f),
        (85, 0.8192837f), (90, 0.8855937f), (95, 0.9445837f), (99.5f, 0.9931595f), (100, 1),
    ];

    /// <summary>
    /// 201 rows, so that a chance of 1 lands on the last index, 200.
    /// </summary>
    private static readonly float[] DeltaData =
        Enumerable.Range(0, (int)(100 / CacheStep) + 1).SelectToArray(row => Interpolate(row * CacheStep));

    /// <summary>
    /// A chance of 0.25 reads row 50, which holds 0.08325371. NaN arrives when DependentRandom
    /// normalizes weights that sum to 0.
    /// </summary>
    public float GetDependentChance(float chance) =>
        float.IsNaN(chance) ? 0f : DeltaData[MathEx.RoundToInt(MathEx.Clamp01(chance) * 100f / CacheStep)];

    // The increment grows about as the square of the chance, so it is its root that runs nearly straight between the points.
    private static float Interpolate(float percent)
    {
        var next = Array.FindIndex(KnownPoints, point => point.Percent >= percent);
        var above = KnownPoints[next];
        // Also catches 0 percent, which has no point below it.
        if (above.Percent == percent)
            return above.Increment;

        // For 7.5 percent the share between 5 and 10 is 0.5, the roots 0.0604 and 0.1193 average
        // 0.0899, and the square is about 0.0081.
        var below = KnownPoints[next - 1];
        var share = Maths.InverseLerp(below.Percent, above.Percent, percent);
        var root = float.Lerp(MathF.Sqrt(below.Increment), MathF.Sqrt(above.Increment), share);
        return root * root;
    }
}
