namespace Views;

/// <summary>
/// The tail of a callout. At rest it hangs from the middle of the lower edge, its tip on the anchor or right above it; when the callout is
/// moved off its anchor, the tail goes to the side of the bubble that faces what it points at and slides along it to point
/// there, as far as the rounded corners let it.
/// </summary>
/// <param name="corner">How much of each end of a side of the bubble the tail keeps off, in the callout's units.</param>
/// <param name="below">How far the tip reaches below the bubble at rest, in the callout's units: the callout's lower padding.</param>
/// <param name="lift">How far above the anchor the tip stands at rest, in the callout's units.</param>
public sealed class CalloutTail(float corner, float below, float lift = 0f) : UiBehaviour
{
    /// <summary>The sides of the bubble, as anchors on it.</summary>
    public static readonly Vector2 Left = new(0f, 0.5f), Right = new(1f, 0.5f), Top = new(0.5f, 1f), Bottom = new(0.5f, 0f);

    /// <summary>The side of the bubble that the tail comes out of.</summary>
    public Vector2 Side { get; private set; } = Bottom;

    /// <summary>How far the tip reaches out from its side of the bubble, in the callout's units.</summary>
    public float Length => below;

    /// <summary>Whether at rest the callout stands high over its anchor, over what else belongs there.</summary>
    public bool IsLifted => lift > 0f;

    // Over whatever else the callout holds at its corners, such as the hammer of an unlock callout, which it may slide under.
    protected override void Start() => Object.SiblingIndex = Object.Parent!.Children.Count - 1;

    /// <summary>The side of the bubble that the tail would come out of to point there.</summary>
    /// <param name="target">Where what the tail points at lies from the callout's origin, in its units.</param>
    public Vector2 SideFacing(Vector2 target) => Towards(target) is (var towards, var half) ? Facing(towards, half) : Bottom;

    /// <param name="target">Where what the tail points at lies from the callout's origin, in its units.</param>
    public void Point(Vector2 target)
    {
        if (Towards(target) is not (var towards, var half))
            return;

        var side = Facing(towards, half);
        var isSideways = side == Left || side == Right;
        var along = isSideways ? towards.Y : towards.X;
        var slack = MathF.Max(0f, (isSideways ? half.Y : half.X) - UiRect.Size.X / 2 - corner);
        var slide = Math.Clamp(along, -slack, slack);

        // The tip stands as far out from its side as it stands below the bubble at rest.
        var position = side == Bottom ? new Vector2(slide, 0f)
            : side == Top ? new Vector2(slide, below)
            : new Vector2(side == Left ? -below : below, slide + below / 2);
        var turn = side == Bottom ? 0f : side == Top ? MathF.PI : side == Left ? -MathF.PI / 2 : MathF.PI / 2;

        // Only a real change, which the layout has to see to.
        if (side != Side)
        {
            UiRect.SetAnchors(side, side);
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn);
            Side = side;
        }

        if (position != UiRect.AnchoredPosition)
            UiRect.AnchoredPosition = position;
    }

    /// <summary>
    /// The side whose outward direction lies nearest the way to the point; within the bubble, the side nearest the point.
    /// </summary>
    private static Vector2 Facing(Vector2 towards, Vector2 half)
    {
        var outside = Vector2.Max(Vector2.Abs(towards) - half, Vector2.Zero);
        var isSideways = outside == Vector2.Zero ? half.X - MathF.Abs(towards.X) < half.Y - MathF.Abs(towards.Y) : outside.X > outside.Y;
        return isSideways ? (towards.X < 0 ? Left : Right) : towards.Y > 0 ? Top : Bottom;
    }

    /// <summary>The way from the middle of the bubble to the point, and half the bubble's size; null outside a callout.</summary>
    private (Vector2 Towards, Vector2 Half)? Towards(Vector2 target)
    {
        if (UiRect.Parent is not { } callout)
            return null;

        // The origin stands on the anchor at rest, that far below the middle of the callout's lower edge; the bubble is the
        // callout less its lower padding, which only the tail reaches into.
        var anchor = target - new Vector2(0f, lift);
        var half = new Vector2(callout.Size.X / 2, (callout.Size.Y - below) / 2);
        return (anchor - new Vector2(0f, below + half.Y), half);
    }
}
