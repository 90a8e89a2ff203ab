/*
 * Brings the tutorial's woman on and off the screen through the PresenterView base, and turns a
 * WomanAnimation into the two clip names handed to Play, the gesture first and the idle clip
 * second.
 */
namespace Views;

public enum WomanAnimation
{
    ClapToIdle = 0,
    Hi1ToIdle = 1,
}

public sealed class TutorialWomanView(SkeletalGraphic skeleton) : PresenterView(skeleton)
{
    public required string ClapAnimation { get; init; }

    public required string HiAnimation { get; init; }

    public required string IdleAnimation { get; init; }

    public Promise ShowWoman(float position) => Enter(position);

    public Promise HideWoman() => Leave();

    public Promise PlayAnimation(WomanAnimation anim) => anim switch
    {
        WomanAnimation.ClapToIdle => Play(ClapAnimation, IdleAnimation),
        WomanAnimation.Hi1ToIdle => Play(HiAnimation, IdleAnimation),
        _ => throw new ArgumentOutOfRangeException(nameof(anim)),
    };
}
