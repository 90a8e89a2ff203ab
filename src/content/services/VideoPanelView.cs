/*
 * Holds the caller's close action from Show until Hide, and both the close button and the back key
 * lead to it.
 */
namespace Mosslight.Content.Services;

public sealed class VideoPanelView(UiView window, Button close, Image progress, Label seconds) : Behaviour, IVideoPanel
{
    private Action? _closeClicked;

    public Button CloseButton => close;

    public void Show(Action closeClicked)
    {
        _closeClicked = closeClicked;
        window.Show();
    }

    public void SetCountdown(float secondsLeft, float totalSeconds)
    {
        // The bar fills as time runs out: 5 of 20 seconds left gives 1 - 0.25 = 0.75. The total
        // must not be zero.
        progress.FillAmount = 1f - secondsLeft / totalSeconds;
        // Rounding up shows 4.2 as 5, and 0 appears only once no time is left.
        seconds.Text = $"{MathF.Ceiling(secondsLeft)}";
    }

    public void Hide()
    {
        _closeClicked = null;
        window.Hide();
    }

    protected override void OnCreated() => close.Clicked += () => _closeClicked?.Invoke();

    protected override void Update()
    {
        // The null test comes first, so a hidden panel does not take the back key from others.
        if (_closeClicked is not null && Input.TakeBack())
            _closeClicked();
    }
}
