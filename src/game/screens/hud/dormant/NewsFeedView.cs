/*
 * Runs one text at a time: the window is shown, a linear tween carries the label across, then the
 * window hides and onCompleted is called. A request that can't run calls back at once, so its
 * caller isn't left waiting.
 */
namespace Views;

/// <summary>A ticker that appears, runs one text through its area from right to left, and goes again.</summary>
public sealed class NewsFeedView(Label label, UiRect area) : UIWindow
{
    private bool _isScrolling;

    /// <summary>Units a second along x.</summary>
    public float Speed { get; init; } = -100f;

    public override bool IsModalWindow => false;

    public void ShowText(string? text, Action? onCompleted)
    {
        if (_isScrolling || IsVisible || string.IsNullOrEmpty(text) || !Enabled || Object.Parent?.ActiveInHierarchy == false)
        {
            onCompleted?.Invoke();
            return;
        }

        _isScrolling = true;
        Show();
        label.Text = text;
        // The label's width is read right below, so the layout has to take in the new text first.
        this.RecursiveUpdateLayout();

        var rect = label.UiRect;
        // With an area from -200 to 200 and a label from -50 to 50, x runs from 250 to -250, which
        // takes 5 seconds at a speed of -100.
        var (start, end) = (area.Rect.XMax - rect.Rect.X, area.Rect.X - rect.Rect.XMax);
        Tween.Value(start, end, (start - end) / MathF.Abs(Speed), x => rect.LocalPosition = rect.LocalPosition with { X = x })
            .SetEase(Ease.Linear)
            .SetTarget(this)
            .OnComplete(() =>
            {
                _isScrolling = false;
                if (IsActiveAndEnabled)
                    Hide().Done();
                onCompleted?.Invoke();
            });
        rect.LocalPosition = rect.LocalPosition with { X = start };
    }
}
