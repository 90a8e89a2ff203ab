using EngineSupport.Platform;

namespace Controllers.Game;

/// <summary>Runs the settings window and its two pickers, and keeps sound and music in line with the saved switches.</summary>
public sealed class SettingsController(
    IInappController inapp,
    IGameStateHistoryController history,
    QualitySettingsService quality,
    MusicController music,
    GameContext game,
    ViewContainer<SettingsView> settingsView,
    ViewContainer<LanguagesView> languagesView,
    ViewContainer<QualitySettingsView> qualityView)
{
    public const string RussianLanguage = "Russian";
    public const string EnglishLanguage = "English";
    public const string QualityLocPath = "Window/Settings/Quality/";

    private static string LicenseUrl => Application.Settings["links.termsOfService"];
    private static string PrivacyUrl => Application.Settings["links.privacyPolicy"];
    private static string SupportEMail => Application.Settings["links.supportMail"];

    private SettingsView Settings => settingsView.Get();
    private LanguagesView Languages => languagesView.Get();
    private QualitySettingsView Quality => qualityView.Get();

    public void OnEnter()
    {
        SetCallbacks(callback => callback);
        MarkSwitches();
        Settings.Show();
    }

    public void OnExit()
    {
        SetCallbacks(_ => null);
        MarkSwitches();
        Languages.Hide();
        Quality.Hide();
        Settings.Hide();
    }

    public void GoBack() => history.GoBack();

    public void ApplySettings()
    {
        if (!game.isSettingsChanged)
            game.isMusicEnabled = game.isSoundEnabled = game.isSettingsChanged = true;

        ToggleSound(game.isSoundEnabled);
    }

    /// <summary>One table serves to bind the windows' callbacks and to clear them.</summary>
    private void SetCallbacks(Func<Action, Action?> use)
    {
        Settings.Close = use(GoBack);
        Settings.MusicToggleStateChanged = use(() => ToggleMusic(game.isMusicEnabled = !game.isMusicEnabled));
        Settings.SoundToggleStateChanged = use(() => ToggleSound(game.isSoundEnabled = !game.isSoundEnabled));
        Settings.ClickRate = use(ExternalLinks.RateApp);
        Settings.ClickContact = use(() => SendMailPlugin.SendMail(SupportEMail, Application.ProductName, "Feedback"));
        Settings.ClickRestore = use(inapp.RestorePurchases);
        Settings.ClickLanguages = use(() => Languages.Show());
        Settings.ClickLicenseAgreement = use(() => SystemLinks.Open(LicenseUrl));
        Settings.ClickPrivacyPolicy = use(() => SystemLinks.Open(PrivacyUrl));
        Settings.ClickQuality = use(() => Quality.Show());

        Languages.Close = use(() => Languages.Hide());
        Languages.RussianLanguageToggled = use(() => ChangeLanguage(RussianLanguage));
        Languages.EnglishLanguageToggled = use(() => ChangeLanguage(EnglishLanguage));

        Quality.Close = use(() => Quality.Hide());
        Quality.NormalToggled = use(() => ChangeQuality(QualityLevel.Low));
        Quality.HighToggled = use(() => ChangeQuality(QualityLevel.Medium));
        Quality.UltraToggled = use(() => ChangeQuality(QualityLevel.Normal));
    }

    private void ToggleMusic(bool enabled)
    {
        music.ToggleMusic(enabled);
        Settings.SetMusicToggle(enabled);
    }

    private void ToggleSound(bool enabled)
    {
        if (enabled)
            Audio.UnmuteAll();
        else
            Audio.MuteAll();

        // That has swept the music along, and it has a switch of its own.
        ToggleMusic(game.isMusicEnabled);
        Settings.SetSoundToggle(enabled);
    }

    private void ChangeLanguage(string language)
    {
        Localization.CurrentLanguage = language;
        MarkSwitches();
    }

    private void ChangeQuality(QualityLevel level)
    {
        quality.SetQuality(level, apply: true);
        MarkSwitches();
    }

    private void MarkSwitches()
    {
        ToggleLanguageButtonColor(Localization.CurrentLanguage);
        ToggleQualityButton(quality.CurrentQuality);
    }

    // A language or level without a switch of its own leaves the switches as they were.
    private void ToggleLanguageButtonColor(string language)
    {
        if (language is not (RussianLanguage or EnglishLanguage))
            return;

        Languages.SetRussianToggleState(language == RussianLanguage);
        Languages.SetEnglishToggleState(language == EnglishLanguage);
    }

    private void ToggleQualityButton(QualityLevel level)
    {
        if (level is QualityLevel.Low or QualityLevel.Medium or QualityLevel.Normal)
        {
            Quality.SetStandardQualityToggleState(level == QualityLevel.Low);
            Quality.SetSuperQualityToggleState(level == QualityLevel.Medium);
            Quality.SetUltraToggleState(level == QualityLevel.Normal);
        }

        Settings.SetQuality(QualityLocPath + level);
    }
}
