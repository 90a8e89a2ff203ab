/*
 * Sets the target's active state from Is43 whenever Apply runs; every screen that is not 4:3
 * counts as 16:9.
 */
namespace Views;

/// <summary>Keeps an object active only on screens of one shape.</summary>
public sealed class AspectRatioEnable(
    SceneObject? target, AspectRatioEnable.Ratio enableOnlyWhen = AspectRatioEnable.Ratio.Aspect169)
    : ScreenShapeAdapter
{
    public enum Ratio
    {
        Aspect169 = 1,
        Aspect43 = 2,
    }

    /// <summary>
    /// With a null target the switch is not evaluated at all.
    /// </summary>
    protected override void Apply() => target?.SetActive(enableOnlyWhen switch
    {
        Ratio.Aspect43 => Is43,
        Ratio.Aspect169 => !Is43,
        _ => throw new ArgumentOutOfRangeException(nameof(enableOnlyWhen), enableOnlyWhen, null),
    });
}
