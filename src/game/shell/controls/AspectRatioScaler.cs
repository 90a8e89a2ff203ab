namespace Views;

/// <summary>Tells a canvas scaler, by default the one on the same object, which side to match on each shape of screen.</summary>
public sealed class AspectRatioScaler(CanvasScaler? canvasScaler = null) : ScreenShapeAdapter
{
    public float MatchWidthOrHeight169 { get; init; }
    public float MatchWidthOrHeight43 { get; init; } = 1f;

    protected override void Apply() =>
        (canvasScaler ?? this.GetExistingComponent<CanvasScaler>()).MatchWidthOrHeight = Is43
            ? MatchWidthOrHeight43
            : MatchWidthOrHeight169;
}
