/*
 * Shows a number and, independently of it, the state of a gauge. SetValue writes the number and
 * punches the icon when it rises; SetAlertColor blends the colours and moves the pointer. The
 * remembered values serve only to tell whether there is something to animate.
 */
namespace Views;

/// <summary>A number above a gauge whose colour and pointer tell how healthy it is.</summary>
public sealed class SummaryStatView : UIWindow
{
    private const float Duration = 0.3f;
    private const float SmallestChange = 0.01f;
    private const float PointerBrightness = 1.5f;

    private double _value;
    private (float Percent, bool IsHighlighted)? _shown;

    public event Action? OnClick;

    public required Label Text { get; init; }
    public required Transform Icon { get; init; }
    public required Button Button { get; init; }
    public required Image Gauge { get; init; }

    /// <summary>A child of the gauge, anchored to its left edge.</summary>
    public required Image Pointer { get; init; }

    /// <summary>The gold bar and its effect.</summary>
    public required SceneObject Highlight { get; init; }

    public required (Color Empty, Color Half, Color Full) Colors { get; init; }

    public override bool IsModalWindow => false;

    public void SetValue(double value)
    {
        if (value > _value)
        {
            // Completing the running punch returns the icon to its resting scale, so quick rises
            // don't pile up.
            Tween.KillAll(Icon, complete: true);
            Icon.PunchScale(new Vector3(0.2f), Duration);
        }

        _value = value;
        Text.Text = value.ToShortString();
    }

    /// <param name="percent">From 0 to 1.</param>
    public void SetAlertColor(float percent, bool highlightBar)
    {
        percent = Maths.Clamp01(percent);
        // Measured against what was last drawn, so small steps add up: after 0.5, 0.505 is skipped
        // and 0.512 is drawn.
        if (_shown is { } shown && MathF.Abs(shown.Percent - percent) < SmallestChange && shown.IsHighlighted == highlightBar)
            return;

        _shown = (percent, highlightBar);
        // Two blends that meet at Half: 0.25 lies midway between Empty and Half, 0.75 midway
        // between Half and Full.
        var color = percent < 0.5f
            ? Color.Lerp(Colors.Empty, Colors.Half, percent * 2f)
            : Color.Lerp(Colors.Half, Colors.Full, percent * 2f - 1f);
        Highlight.SetActive(highlightBar);
        if (!highlightBar)
            Gauge.TweenColor(color, Duration);
        Pointer.TweenColor((color * PointerBrightness).WithAlpha(1f), Duration);
        // Counts from the gauge's left edge: at a width of 200, 0.25 puts the pointer at 50.
        Pointer.UiRect.TweenAnchoredPosition(
            Pointer.UiRect.AnchoredPosition with { X = Gauge.UiRect.Size.X * percent }, Duration);
    }

    protected override void OnCreated() => Button.Clicked += () => OnClick?.Invoke();
}
