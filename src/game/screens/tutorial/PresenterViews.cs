/*
 * Puts the tutorial's two characters on screen and plays their gestures. PresenterView does the
 * shared work: Enter stores the position and activates the object, LateUpdate keeps it placed, and
 * Play runs a gesture into an idle. The woman and the mayor add only their animation names and the
 * mapping from enum to animations.
 */
namespace Views;

public enum WomanAnimation
{
    ClapToIdle = 0,
    Hi1ToIdle = 1,
}

public enum MayorAnimation
{
    DropHandToIdle = 0,
    HiToIdle = 1,
    Hi2ToIdle = 2,
}

/// <summary>A character who steps onto the screen to talk to the player. It is anchored at the screen's left edge.</summary>
public abstract class PresenterView(SkeletalGraphic skeleton) : UiBehaviour
{
    /// <summary>
    /// Kept as a fraction, so that Place can work out the spot again for any screen width.
    /// </summary>
    private float _position;

    /// <param name="position">A fraction of the screen's width.</param>
    protected Promise Enter(float position)
    {
        _position = position;
        Object.SetActive(true);
        Place();
        return Promise.Completed;
    }

    protected Promise Leave()
    {
        Object.SetActive(false);
        return Promise.Completed;
    }

    /// <summary>
    /// The returned promise is already complete, so waiting for it does not wait for the gesture to
    /// end.
    /// </summary>
    protected Promise Play(string gesture, string idle)
    {
        skeleton.Track.Play(gesture, loop: false);
        skeleton.Track.Queue(idle, loop: true);
        return Promise.Completed;
    }

    // The window may be resized while the character talks.
    protected override void LateUpdate() => Place();

    private void Place()
    {
        var screenWidth = UiRect.Canvas?.UiRect.Size.X ?? 0;
        var halfWidth = UiRect.Size.X / 2;
        // Keeps the whole character on screen. With a screen of 1000 and a width of 400, position
        // 0.1 gives 100 and is raised to 200, while 0.9 gives 900 and is lowered to 800. On a
        // screen narrower than the character, or without a canvas, the outer Max wins and the left
        // edge stays visible.
        var x = Math.Max(halfWidth, Math.Min(screenWidth * _position, screenWidth - halfWidth));
        UiRect.AnchoredPosition = UiRect.AnchoredPosition with { X = x };
    }
}

public sealed class TutorialWomanView(SkeletalGraphic skeleton) : PresenterView(skeleton)
{
    public required string ClapAnimation { get; init; }

    public required string HiAnimation { get; init; }

    public required string IdleAnimation { get; init; }

    public Promise ShowWoman(float position) => Enter(position);

    public Promise HideWoman() => Leave();

    /// <summary>
    /// Both gestures settle into the same idle.
    /// </summary>
    public Promise PlayAnimation(WomanAnimation anim) => anim switch
    {
        WomanAnimation.ClapToIdle => Play(ClapAnimation, IdleAnimation),
        WomanAnimation.Hi1ToIdle => Play(HiAnimation, IdleAnimation),
        _ => throw new ArgumentOutOfRangeException(nameof(anim)),
    };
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
    /// The second greeting leads into the second idle, the other gestures into the first.
    /// </summary>
    public Promise PlayAnimation(MayorAnimation animation) => animation switch
    {
        MayorAnimation.DropHandToIdle => Play(DropHandAnimation, IdleAnimation),
        MayorAnimation.HiToIdle => Play(HiAnimation, IdleAnimation),
        MayorAnimation.Hi2ToIdle => Play(Hi2Animation, Idle2Animation),
        _ => throw new ArgumentOutOfRangeException(nameof(animation)),
    };
}
