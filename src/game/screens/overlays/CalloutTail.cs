namespace Views;

/// <summary>
/// The tail under a callout. When the callout is moved sideways off its anchor, the tail slides the other way along the
/// callout's lower edge, so that it still points at what the callout is about, as far as the rounded corners let it.
/// </summary>
/// <param name="corner">How much of each end of the callout's lower edge the tail keeps off, in the callout's units.</param>
public sealed class CalloutTail(float corner) : UiBehaviour
{
    /// <param name="offset">How far the callout has been moved to the right of its anchor, in the callout's units.</param>
    public void Follow(float offset)
    {
        var slack = UiRect.Parent is { } callout ? MathF.Max(0f, callout.Size.X / 2 - UiRect.Size.X / 2 - corner) : 0f;
        var x = Math.Clamp(-offset, -slack, slack);

        // Only a real change, which the layout has to see to.
        if (x != UiRect.AnchoredPosition.X)
            UiRect.AnchoredPosition = UiRect.AnchoredPosition with { X = x };
    }
}
