namespace Views;

/// <summary>A character who steps onto the screen to talk to the player. It is anchored at the screen's left edge.</summary>
public abstract class PresenterView(SkeletalGraphic skeleton) : UiBehaviour
{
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
        var x = Math.Max(halfWidth, Math.Min(screenWidth * _position, screenWidth - halfWidth));
        UiRect.AnchoredPosition = UiRect.AnchoredPosition with { X = x };
    }
}
