namespace Views;

public sealed class HyperUpgradesView(ScrollView scrollView, UiRect rootContainer) : UIPopupWindow
{
    private bool _wasLight;

    public override bool IsModalWindow => false;

    public required Color LightColor { get; init; }

    public required Color DarkColor { get; init; }

    public UiRect RootContainer => rootContainer;

    /// <summary>The colour of the next row: light and dark by turns.</summary>
    public Color BackgroundColor => (_wasLight = !_wasLight) ? LightColor : DarkColor;

    public void ResetColor() => _wasLight = false;

    public void UpdateScrollbarState() => scrollView.Vertical = scrollView.NeedVerticalScroll();
}
