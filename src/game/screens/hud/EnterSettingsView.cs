/*
 * Forwards clicks on the settings button as OnClickSettings; without a subscriber they do nothing.
 */
namespace Views;

public sealed class EnterSettingsView(Button settingsButton) : UIWindow
{
    public event Action? OnClickSettings;

    public override bool IsModalWindow => false;

    protected override void OnCreated() => settingsButton.Clicked += () => OnClickSettings?.Invoke();
}
