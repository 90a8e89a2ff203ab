/*
 * Offers a switch for each of two languages and reports clicks on them. A click does not move a
 * switch: the owner changes the language and then sets both states.
 */
namespace Views;

public sealed class LanguagesView(SettingsToggleButton russianToggle, SettingsToggleButton englishToggle) : SettingsWindow
{
    public SettingsToggleButton RussianToggle => russianToggle;
    public SettingsToggleButton EnglishToggle => englishToggle;

    public Action? RussianLanguageToggled { get; set; }
    public Action? EnglishLanguageToggled { get; set; }

    /// <summary>
    /// Leaves the other switch alone, so the owner must turn that one off itself.
    /// </summary>
    public void SetRussianToggleState(bool isOn) => russianToggle.SetToggleContainers(isOn);

    public void SetEnglishToggleState(bool isOn) => englishToggle.SetToggleContainers(isOn);

    protected override void OnCreated()
    {
        base.OnCreated();
        russianToggle.Click = () => RussianLanguageToggled?.Invoke();
        englishToggle.Click = () => EnglishLanguageToggled?.Invoke();
    }
}
