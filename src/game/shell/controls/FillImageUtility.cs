/*
 * Moves a bar to a share clamped between 0 and 1, either through an image's fill amount or through
 * a rectangle's width. Both overloads skip tiny changes, stop the bar's running tweens, and then
 * start a tween if IsAnimated allows it or set the value at once. A null result therefore means
 * either no change or an immediate one.
 */
namespace Views;

/// <summary>The changes of a bar that are animated; the others are made at once.</summary>
[Flags]
public enum AnimDirection
{
    None = 0,
    Forward = 1,
    Back = 2,
    Both = Forward | Back,
}

/// <summary>Moves progress bars. Each method returns the tween that it started, if any.</summary>
public static class FillImageUtility
{
    public const float DefaultDuration = 0.3f;
    public const Ease DefaultEase = Ease.Linear;
    public const AnimDirection DefaultAnimDir = AnimDirection.Forward;

    private const float SmallestFillChange = 0.01f;
    private const float SmallestWidthChange = 2f;

    public static Tween? FillProgress(
        float value, Image filled, AnimDirection animDir = DefaultAnimDir, float duration = DefaultDuration,
        Ease ease = DefaultEase)
    {
        value = Maths.Clamp01(value);
        if (MathF.Abs(filled.FillAmount - value) < SmallestFillChange)
            return null;

        // A tween left running would go on writing its own values over the new one.
        Tween.KillAll(filled);
        if (IsAnimated(value > filled.FillAmount, animDir, duration))
            return filled.TweenFill(value, duration).SetEase(ease);

        filled.FillAmount = value;
        return null;
    }

    /// <summary>Makes <paramref name="filled"/> as wide as that share of <paramref name="root"/>.</summary>
    public static Tween? FillProgress(
        float value, UiRect filled, UiRect root,
        AnimDirection animDir = DefaultAnimDir, float duration = DefaultDuration, Ease ease = DefaultEase)
    {
        // A value of 0.25 in a root 400 wide gives a width of 100; the height is kept. This holds
        // only if the bar's anchors don't stretch it sideways, since SizeDelta is relative to
        // them.
        var target = filled.SizeDelta with { X = Maths.Clamp01(value) * root.Size.X };
        if (MathF.Abs(filled.SizeDelta.X - target.X) < SmallestWidthChange)
            return null;

        Tween.KillAll(filled);
        if (IsAnimated(target.X > filled.SizeDelta.X, animDir, duration))
            return filled.TweenSizeDelta(target, duration).SetEase(ease);

        filled.SizeDelta = target;
        return null;
    }

    /// <summary>
    /// With Forward alone, a bar going from 0.2 to 0.5 is animated and one going back to 0.2 jumps.
    /// A duration of zero or less makes either change immediate.
    /// </summary>
    private static bool IsAnimated(bool grows, AnimDirection allowed, float duration) =>
        duration > float.Epsilon && allowed.HasFlag(grows ? AnimDirection.Forward : AnimDirection.Back);
}
