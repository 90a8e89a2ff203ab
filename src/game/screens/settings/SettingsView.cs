/*
 * Lays out the settings window and forwards each button and switch to a callback that the owner
 * sets or clears. Switch states and the quality name are pushed in from outside, while the view
 * itself fills in the version and keeps the language name current by listening to Localization.
 */
namespace Views;

public sealed class SettingsView : SettingsWindow
{
    /// <summary>
    /// The current language's name fills the gap: "English" gives "Window/Languages/English".
    /// </summary>
    public const string LocalizationKeyPath = "Window/Languages/{0}";

    public required SettingsToggleButton SoundToggle { get; init; }
    public required SettingsToggleButton MusicToggle { get; init; }
    public required Button RateButton { get; init; }
    public required Button ContactButton { get; init; }
    public required Button LanguageButton { get; init; }
    public required Button QualityButton { get; init; }
    public required Button RestoreButton { get; init; }
    public required Button PrivacyPolicyButton { get; init; }
    public required Button LicenseAgreementButton { get; init; }
    public required Label Version { get; init; }
    public required Label LanguageText { get; init; }
    public required Label SelectedQualityText { get; init; }

    public Action? SoundToggleStateChanged { get; set; }
    public Action? MusicToggleStateChanged { get; set; }
    public Action? ClickRate { get; set; }
    public Action? ClickContact { get; set; }
    public Action? ClickPrivacyPolicy { get; set; }
    public Action? ClickLicenseAgreement { get; set; }
    public Action? ClickRestore { get; set; }
    public Action? ClickLanguages { get; set; }
    public Action? ClickQuality { get; set; }

    /// <summary>
    /// Has no parameters so that it can also serve as the LanguageChanged handler.
    /// </summary>
    public void SetLanguage() =>
        LanguageText.Text = Localization.Get(string.Format(LocalizationKeyPath, Localization.CurrentLanguage));

    /// <summary>
    /// Needs a full localization key, such as "Window/Settings/Quality/Low", not the bare level
    /// name.
    /// </summary>
    public void SetQuality(string term) => SelectedQualityText.Text = Localization.Get(term);

    /// <summary>
    /// Changes only the look of the switch; turning the music on or off is up to the caller.
    /// </summary>
    public void SetMusicToggle(bool isEnabled) => MusicToggle.SetToggleContainers(isEnabled);

    public void SetSoundToggle(bool isEnabled) => SoundToggle.SetToggleContainers(isEnabled);

    protected override void OnCreated()
    {
        // The base wires the close button, so leaving this call out would make that button dead.
        base.OnCreated();
        SoundToggle.Click = () => SoundToggleStateChanged?.Invoke();
        MusicToggle.Click = () => MusicToggleStateChanged?.Invoke();
        RateButton.Clicked += () => ClickRate?.Invoke();
        ContactButton.Clicked += () => ClickContact?.Invoke();
        LanguageButton.Clicked += () => ClickLanguages?.Invoke();
        QualityButton.Clicked += () => ClickQuality?.Invoke();
        RestoreButton.Clicked += () => ClickRestore?.Invoke();
        PrivacyPolicyButton.Clicked += () => ClickPrivacyPolicy?.Invoke();
        LicenseAgreementButton.Clicked += () => ClickLicenseAgreement?.Invoke();

        Version.Text = VersionService.FullVersionString;
        // Called once by hand, since the event reports only later changes.
        SetLanguage();
        Localization.LanguageChanged += SetLanguage;
    }

    /// <summary>
    /// The static event would otherwise keep a reference to the destroyed view and go on writing to
    /// its label.
    /// </summary>
    protected override void OnDestroyed() => Localization.LanguageChanged -= SetLanguage;
}
