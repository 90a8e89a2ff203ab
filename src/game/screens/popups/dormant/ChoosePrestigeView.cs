/*
 * Exposes the prestige choices for the caller to fill, and reports the close button through
 * OnClickClose.
 */
namespace Views;

public sealed class ChoosePrestigeView(PrestigeTypeView[] views, Button closeButton) : UIWindow
{
    public event Action? OnClickClose;

    public IReadOnlyList<PrestigeTypeView> Views => views;

    public override bool IsModalWindow => true;

    protected override void OnCreated() => closeButton.Clicked += () => OnClickClose?.Invoke();
}
