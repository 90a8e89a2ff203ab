/*
 * Refits its rectangle when it is enabled, when the screen shape is applied and when the rectangle
 * is resized. All three lead to SetDirty, which chooses a mode and ratio by Is43 and hands them to
 * Fit. The Resized subscription lasts only while the component is enabled.
 */
namespace Views;

/// <summary>Keeps its rectangle at a ratio of width to height, with one rule for 4:3 screens and one for 16:9.</summary>
public sealed class AspectRatioFitterEx : ScreenShapeAdapter
{
    private bool _isFitting;

    public enum AspectMode
    {
        None = 0,
        WidthControlsHeight = 1,
        HeightControlsWidth = 2,
        FitInParent = 3,
        EnvelopeParent = 4,
    }

    public AspectMode AspectMode169 { get; init; }
    public AspectMode AspectMode43 { get; init; }
    public float AspectRatio169 { get; init; } = 1f;
    public float AspectRatio43 { get; init; } = 1f;

    private UiRect Rect => field ??= UiRect.Of(Object);

    public void SetDirty()
    {
        // Fitting resizes the rectangle, which would ask for another fit.
        if (!IsActiveAndEnabled || _isFitting)
            return;

        _isFitting = true;
        Fit(Is43 ? AspectMode43 : AspectMode169, Is43 ? AspectRatio43 : AspectRatio169);
        _isFitting = false;
    }

    protected override void Apply() => SetDirty();

    protected override void OnEnabled()
    {
        Rect.Resized += SetDirty;
        SetDirty();
    }

    protected override void OnDisabled()
    {
        Rect.Resized -= SetDirty;
        Rect.MarkLayoutDirty();
    }

    private void Fit(AspectMode mode, float ratio)
    {
        // None matches no case, so the rectangle keeps its size.
        switch (mode)
        {
            case AspectMode.WidthControlsHeight:
                // The ratio is width over height: a width of 300 at ratio 1.5 gives a height of
                // 200.
                Rect.SetSize(Axis.Vertical, Rect.Size.X / ratio);
                break;
            case AspectMode.HeightControlsWidth:
                Rect.SetSize(Axis.Horizontal, Rect.Size.Y * ratio);
                break;
            case AspectMode.FitInParent or AspectMode.EnvelopeParent:
                var parent = Rect.Parent?.Size ?? default;
                // With the anchors on the parent's corners, SizeDelta is the difference from the
                // parent's size, and zero would fill it.
                Rect.SetAnchors(Vector2.Zero, Vector2.One);
                Rect.AnchoredPosition = Vector2.Zero;
                // For a parent of 400 by 200 and ratio 1, the parent is the wider shape.
                // FitInParent then keeps the height and takes 200 off the width, giving 200 by
                // 200; EnvelopeParent keeps the width and adds 200 to the height, giving 400 by
                // 400.
                Rect.SizeDelta = mode == AspectMode.FitInParent == parent.Y * ratio < parent.X
                    ? new Vector2(parent.Y * ratio - parent.X, 0f)
                    : new Vector2(0f, parent.X / ratio - parent.Y);
                break;
        }
    }
}
