/*
 * Offers three quality switches, passes their clicks to the owner and shows the states it sets.
 */
namespace Views;

public sealed class QualitySettingsView(
    SettingsToggleButton normalToggle, SettingsToggleButton highToggle, SettingsToggleButton ultraToggle)
    : SettingsWindow
{
    public SettingsToggleButton NormalToggle => normalToggle;
    public SettingsToggleButton HighToggle => highToggle;
    public SettingsToggleButton UltraToggle => ultraToggle;

    public Action? NormalToggled { get; set; }
    public Action? HighToggled { get; set; }
    public Action? UltraToggled { get; set; }

    /// <summary>
    /// Standard drives the normal switch and Super, below, the high one. Each setter touches a
    /// single switch, so selecting a level takes three calls, one with true and two with false.
    /// </summary>
    public void SetStandardQualityToggleState(bool isOn) => normalToggle.SetToggleContainers(isOn);

    public void SetSuperQualityToggleState(bool isOn) => highToggle.SetToggleContainers(isOn);

    public void SetUltraToggleState(bool isOn) => ultraToggle.SetToggleContainers(isOn);

    protected override void OnCreated()
    {
        base.OnCreated();
        normalToggle.Click = () => NormalToggled?.Invoke();
        highToggle.Click = () => HighToggled?.Invoke();
        ultraToggle.Click = () => UltraToggled?.Invoke();
    }
}
