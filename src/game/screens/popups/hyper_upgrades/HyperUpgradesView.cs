namespace Views;

/// <param name="frame">Places the panel. While the window is up the panel keeps its place, so that buying a row that has
/// nothing to follow it moves none of the others from under the pointer.</param>
public sealed class HyperUpgradesView(ScrollView scrollView, UiRect rootContainer, StackLayout frame) : UIPopupWindow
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

    protected override void OnShow() => frame.HoldPlaces();
}
