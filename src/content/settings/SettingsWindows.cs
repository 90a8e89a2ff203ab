/*
 * Builds the settings popup and the two choice popups for language and graphics quality. In each,
 * the layout helpers create the controls and return them through out variables while the arguments
 * are evaluated, and the closing With hands them to the view. The private helpers make the
 * repeated rows, links and choice cards and complete the text terms from short names.
 */
namespace Mosslight.Content.Settings;

public static class SettingsWindows
{
    /// <summary>
    /// Prefix of the text terms; the helpers append the short name, while the two language names
    /// use full terms outside it.
    /// </summary>
    private const string Terms = "Window/Settings";
    private const float ChoiceWidth = 300f;

    /// <summary>
    /// Language and quality are buttons whose labels also go to the view, so that it can write the
    /// current choice on them; sound and music are switches with no text of their own.
    /// </summary>
    public static SettingsView Settings() =>
        Popup(out _, out var close, $"{Terms}/Title",
                Card(
                    Option("sound", "Sound", Toggle(out var sound)),
                    Rule(),
                    Option("music", "Music", Toggle(out var music)),
                    Rule(),
                    Option("globe", "Language",
                        Button(out var language, out var languageText, Theme.Secondary.Small).Width(ChoiceWidth)),
                    Rule(),
                    Option("picture", "Graphics",
                        Button(out var quality, out var qualityText, Theme.Secondary.Small).Width(ChoiceWidth))),
                Row(Action(out var rate, "star", "Rate"), Action(out var contact, "mail", "Contact")),
                Action(out var restore, "restore", "Restore"),
                Row(Link(out var privacy, "Privacy"), Link(out var terms, "Terms")),
                Label(out var version, Theme.Caption with { Size = 28f }))
            .Named("Settings")
            .With(new SettingsView
            {
                CloseableView = close,
                SoundToggle = sound,
                MusicToggle = music,
                LanguageButton = language,
                LanguageText = languageText,
                QualityButton = quality,
                SelectedQualityText = qualityText,
                RateButton = rate,
                ContactButton = contact,
                RestoreButton = restore,
                PrivacyPolicyButton = privacy,
                LicenseAgreementButton = terms,
                Version = version,
            });

    /// <summary>
    /// The view takes Russian before English, the reverse of the order on screen. Both arguments
    /// have the same type, so a swap would compile and make each card select the other language.
    /// </summary>
    public static LanguagesView Languages() =>
        Popup(out _, out var close, $"{Terms}/Language",
                Choice(out var english, Icon("flag_english"), "Window/Languages/English"),
                Choice(out var russian, Icon("flag_russian"), "Window/Languages/Russian"))
            .Named("Languages")
            .With(new LanguagesView(russian, english) { CloseableView = close });

    /// <summary>
    /// The terms end in the enum member's name, so Low gives "Window/Settings/Quality/Low". The
    /// three-star choice belongs to QualityLevel.Normal, and renaming a member changes the term
    /// that is looked up.
    /// </summary>
    public static QualitySettingsView Quality() =>
        Popup(out _, out var close, $"{Terms}/Graphics",
                Choice(out var low, Stars(1), $"{Terms}/Quality/{QualityLevel.Low}"),
                Choice(out var medium, Stars(2), $"{Terms}/Quality/{QualityLevel.Medium}"),
                Choice(out var high, Stars(3), $"{Terms}/Quality/{QualityLevel.Normal}"))
            .Named("Quality")
            .With(new QualitySettingsView(low, medium, high) { CloseableView = close });

    private static UiRect Option(string icon, string name, UiRect control) =>
        Row(Icon(icon, 84f), Label($"{Terms}/{name}", Theme.Heading.Left), control).Spaced(Theme.Gap).Height(104f);

    /// <summary>
    /// Wraps the switch's button and its on and off objects in one SettingsToggleButton, the same
    /// type that Choice produces.
    /// </summary>
    private static UiRect Toggle(out SettingsToggleButton toggle) =>
        Switch(out var button, out var on, out var off).Also(new SettingsToggleButton(button, on, off), out toggle);

    private static UiRect Action(out Button button, string icon, string name) =>
        Button(out button, Theme.Secondary.Small, Icon(icon, 56f), Label($"{Terms}/{name}", Theme.SmallButtonText)).Fill();

    /// <summary>
    /// The whole row becomes the button, so the area that takes a press is 56 high and not just the
    /// letters.
    /// </summary>
    private static UiRect Link(out Button button, string name) =>
        Row(Label($"{Terms}/{name}", Theme.Caption.In(Palette.Sky.Dark) with { Wraps = false })).Height(56f)
            .Pressable(out button);

    /// <summary>
    /// The fixed width keeps the labels of the choices aligned whether there are one, two or three
    /// stars, and the negative spacing pulls the stars together to fit it.
    /// </summary>
    private static UiRect Stars(int count) =>
        Row(Enumerable.Range(0, count).Select(_ => Icon("star", Theme.SmallIcon))).Width(170f).Spaced(-14f);

    /// <summary>
    /// The whole card takes the press. SettingsToggleButton wants an object for each state, so an
    /// empty layer serves as the "off" picture and the well simply looks blank.
    /// </summary>
    private static UiRect Choice(out SettingsToggleButton choice, UiRect picture, string term) =>
        Card(Row(
                picture,
                Label(term, Theme.Heading.Left),
                Box(88f, 88f, Icon("check", 96f).Pin(Anchor.Center, 6f, 6f).AsObject(out var on), Layer().AsObject(out var off))
                    .On(Surfaces.Well)).Spaced(Theme.Gap))
            .Pressable(out var button)
            .Also(new SettingsToggleButton(button, on, off), out choice);
}
