using Controllers.Global.Shop;
using EngineSupport.Platform;

namespace Controllers.Game;

/// <summary>Runs the settings window and its two pickers, and keeps sound and music in line with the saved switches.</summary>
public sealed class SettingsController(
    IInappController inapp,
    ShopController shop,
    IGameStateHistoryController history,
    QualitySettingsService quality,
    MusicController music,
    GameContext game,
    ViewContainer<SettingsView> settingsView,
    ViewContainer<LanguagesView> languagesView,
    ViewContainer<QualitySettingsView> qualityView,
    ViewContainer<SystemDialogView> dialogView)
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
    private SystemDialogView Dialog => dialogView.Get();

    // The dialog is the one that says no video is ready, which can never be up at the same time.
    private bool _isTelling;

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
        CloseDialog();
        Languages.Hide();
        Quality.Hide();
        Settings.Hide();
    }

    /// <summary>A message over the settings goes first, as its own close button would take it.</summary>
    public void GoBack()
    {
        if (_isTelling)
            CloseDialog();
        else
            history.GoBack();
    }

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
        Settings.ClickRate = use(() => OpenPage("Window/Settings/Rate", ExternalLinks.StorePage));
        Settings.ClickContact = use(WriteToUs);
        Settings.ClickRestore = use(RestorePurchases);
        Settings.ClickLanguages = use(() => Languages.Show());
        Settings.ClickLicenseAgreement = use(() => OpenPage("Window/Settings/Terms", LicenseUrl));
        Settings.ClickPrivacyPolicy = use(() => OpenPage("Window/Settings/Privacy", PrivacyUrl));
        Settings.ClickQuality = use(() => Quality.Show());

        Languages.Close = use(() => Languages.Hide());
        Languages.RussianLanguageToggled = use(() => ChangeLanguage(RussianLanguage));
        Languages.EnglishLanguageToggled = use(() => ChangeLanguage(EnglishLanguage));

        Quality.Close = use(() => Quality.Hide());
        Quality.NormalToggled = use(() => ChangeQuality(QualityLevel.Low));
        Quality.HighToggled = use(() => ChangeQuality(QualityLevel.Medium));
        Quality.UltraToggled = use(() => ChangeQuality(QualityLevel.Normal));
    }

    // Without a program for links the button would do nothing at all, so the player gets the address to use instead.
    private void OpenPage(string titleTerm, string url)
    {
        if (!SystemLinks.Open(url))
            Tell(titleTerm, Localization.Get("Window/Settings/NoBrowser", url));
    }

    private void WriteToUs()
    {
        if (!SendMailPlugin.SendMail(SupportEMail, Application.ProductName, "Feedback"))
            Tell("Window/Settings/Contact", Localization.Get("Window/Settings/NoMail", SupportEMail));
    }

    /// <summary>Says what came back, since a restored purchase may change nothing that the settings window shows.</summary>
    private void RestorePurchases()
    {
        var restored = new List<string>();
        shop.Collected += OnCollected;
        inapp.RestorePurchases().Done(isAnswered =>
        {
            shop.Collected -= OnCollected;
            Tell("Window/Settings/Restore", !isAnswered ? Localization.Get("Window/Settings/Restore/Failed")
                : restored.Count == 0 ? Localization.Get("Window/Settings/Restore/Nothing")
                : Localization.Get("Window/Settings/Restore/Done", string.Join(", ", restored)));
        });

        void OnCollected(ShopItemModel item) => restored.Add(Localization.Get(item.TitleTerm));
    }

    private void Tell(string titleTerm, string text)
    {
        _isTelling = true;
        Dialog.ConfirmClick = Dialog.CloseClick = CloseDialog;
        Dialog.SetData(Localization.Get(titleTerm), text, Localization.Get("Window/Settings/Ok"), enableClose: true);
        Dialog.Show(UIShowFlags.BringToFront);
    }

    private void CloseDialog()
    {
        if (!_isTelling)
            return;

        _isTelling = false;
        Dialog.ConfirmClick = Dialog.CloseClick = null;
        Dialog.Hide();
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
