namespace Modules;

/// <summary>The flight path of the flying offers, and their parent.</summary>
public sealed class OfferFlyingObjectRootView : Behaviour
{
    public required BezierSpline Spline { get; init; }

    /// <summary>How long one round of the path takes.</summary>
    public required float FlyingTimeSec { get; init; }

    /// <summary>Where on the path, from 0 to 1, a new offer may start.</summary>
    public required RangeF StartPosRange { get; init; }

    public Transform Root => Transform;
}

public sealed class OfferFlyingObjectView(Button button) : OfferButtonView(button);
