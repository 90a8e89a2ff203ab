/*
 * Gives the mayor his gestures, while PresenterView places him and runs the animations.
 * PlayAnimation turns a MayorAnimation into a gesture played once and an idle that loops after it.
 */
namespace Views;

public enum MayorAnimation
{
    DropHandToIdle = 0,
    HiToIdle = 1,
    Hi2ToIdle = 2,
}

public sealed class MayorView(SkeletalGraphic skeleton) : PresenterView(skeleton)
{
    public required string DropHandAnimation { get; init; }

    public required string HiAnimation { get; init; }

    public required string Hi2Animation { get; init; }

    public required string IdleAnimation { get; init; }

    public required string Idle2Animation { get; init; }

    public Promise ShowMayor(float position) => Enter(position);

    public Promise HideMayor() => Leave();

    /// <summary>
    /// Hi2 has an idle of its own; the other two share one. An undefined value throws before
    /// anything plays.
    /// </summary>
    public Promise PlayAnimation(MayorAnimation animation) => animation switch
    {
        MayorAnimation.DropHandToIdle => Play(DropHandAnimation, IdleAnimation),
        MayorAnimation.HiToIdle => Play(HiAnimation, IdleAnimation),
        MayorAnimation.Hi2ToIdle => Play(Hi2Animation, Idle2Animation),
        _ => throw new ArgumentOutOfRangeException(nameof(animation)),
    };
}
