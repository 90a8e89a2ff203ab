/*
 * Shapes the progress of tweens, which pass their elapsed share through Evaluate before blending.
 * Apart from OutElastic, the Out and InOut curves are derived from the In formulas.
 */
namespace Mosslight.Engine.Tweens;

public enum Ease
{
    /// <summary>
    /// Starting at 1 leaves 0 unnamed; such a value evaluates as linear.
    /// </summary>
    Linear = 1,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    OutElastic,
    InExpo,
    InOutExpo,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, and OutBack pass 1 by as much.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>Maps a share of the time to a share of the way; both start at 0 and end at exactly 1.</summary>
    public static float Evaluate(this Ease ease, float t) => t <= 0f ? 0f : t >= 1f ? 1f : ease switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.OutSine => Reversed(Ease.InSine, t),
        Ease.InOutSine => Mirrored(Ease.InSine, t),
        Ease.InQuad => t * t,
        Ease.OutQuad => Reversed(Ease.InQuad, t),
        Ease.InOutQuad => Mirrored(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Reversed(Ease.InCubic, t),
        Ease.InOutCubic => Mirrored(Ease.InCubic, t),
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InOutExpo => Mirrored(Ease.InExpo, t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.OutBack => Reversed(Ease.InBack, t),
        Ease.OutElastic => 1f - MathF.Pow(2f, -10f * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        _ => t,
    };

    /// <summary>
    /// OutQuad at 0.25 gives 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Reversed(Ease ease, float t) => 1f - ease.Evaluate(1f - t);

    /// <summary>
    /// The halves meet at 0.5. InOutQuad at 0.75 gives 0.5 + 0.75 / 2 = 0.875.
    /// </summary>
    private static float Mirrored(Ease ease, float t) => t < 0.5f
        ? ease.Evaluate(2f * t) / 2f
        : 0.5f + Reversed(ease, 2f * t - 1f) / 2f;
}
