/*
 * Works the settings window and its language and quality pickers through taps and the back key,
 * then checks the result on screen, in the services and after a restart. Each test has its own
 * game, started from a veteran save with a looping sound registered as the background music. Links
 * and the store are local services, so tests can read the opened addresses, refuse links or script
 * the outcome of a purchase.
 */
using Controllers.Global.Shop;
using Mosslight.Harness;
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Screens;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// The reader writes no samples but reports the full count as read, so the loop keeps playing
    /// and gives IsMusicHeard something to find.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start(Saves.Veteran(), new GameSetup(Content: _ =>
        Audio.AddDatabase(SoundController.Database, [new SoundData("backgroundMusic", () => (_, count) => count, Loop: true)])));

    /// <summary>
    /// Only looping sounds count as music, so a click or another short sound cannot pass for it.
    /// </summary>
    private static bool IsMusicHeard => Audio.Mixer.Playing.Any(player => player is { Sound.Loop: true, IsMuted: false });

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_and_sound_switch_apart_from_each_other_and_are_remembered(bool musicOff)
    {
        var settings = _game.OpenSettings();
        Assert.True(settings.MusicToggle.IsOn && settings.SoundToggle.IsOn && IsMusicHeard);

        _game.Tap(musicOff ? settings.MusicToggle : settings.SoundToggle);
        Assert.Equal(!musicOff, IsMusicHeard);

        _game.Restart();
        settings = _game.OpenSettings();
        // The switch that was not tapped must still be on. With musicOff true the expected values
        // are false, false, true: no music, music switch off, sound switch on.
        Assert.Equal((!musicOff, !musicOff, musicOff), (IsMusicHeard, settings.MusicToggle.IsOn, settings.SoundToggle.IsOn));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_switch_that_is_off_shows_only_its_off_look_with_the_knob_at_the_other_end(bool music)
    {
        var settings = _game.OpenSettings();
        var toggle = music ? settings.MusicToggle : settings.SoundToggle;
        var other = music ? settings.SoundToggle : settings.MusicToggle;
        // The on and off looks are separate objects, each with its own knob. The middle of the
        // whole switch is the common mark: the knob of the on look lies right of it, that of the
        // off look left.
        var middle = UiRect.Of(toggle.Object).ScreenCenter.X;
        Assert.True(Knob(toggle.ToggleOnContainer).X > middle);

        _game.Tap(toggle);
        _game.Run(0.5);

        Assert.Equal((false, true), Looks(toggle));
        Assert.Equal((true, false), Looks(other));
        Assert.True(Knob(toggle.ToggleOffContainer).X < middle);

        _game.Tap(toggle);
        Assert.Equal((true, false), Looks(toggle));

        static (bool On, bool Off) Looks(SettingsToggleButton toggle) =>
            (toggle.ToggleOnContainer.ActiveInHierarchy, toggle.ToggleOffContainer.ActiveInHierarchy);

        static Vector2 Knob(SceneObject look) => UiRect.Of(look.Find("Knob")!).ScreenCenter;
    }

    [Fact]
    public void Language_and_quality_change_at_once_and_are_remembered()
    {
        var settings = _game.OpenSettings();
        var quality = _game.Open<QualitySettingsView>(settings.QualityButton);
        _game.Tap(quality.UltraToggle);
        // The quality picker is closed first, because the language button belongs to the settings
        // window behind it.
        _game.Tap(quality.CloseableView.Buttons.First());
        _game.Tap(_game.Open<LanguagesView>(settings.LanguageButton).RussianToggle);
        // The quality was chosen while the game was still in English, so its text must follow the
        // later change of language too.
        Assert.Equal(("Русский", "Высокая"), (settings.LanguageText.Text, settings.SelectedQualityText.Text));

        _game.Restart();

        // UltraToggle stores QualityLevel.Normal, so the name of a switch does not tell the name
        // of its level.
        Assert.Equal(
            ("Russian", QualityLevel.Normal), (Localization.CurrentLanguage, _game.Get<QualitySettingsService>().CurrentQuality));
    }

    [Fact]
    public void A_language_or_quality_without_a_switch_leaves_the_switches_as_they_were()
    {
        var settings = _game.OpenSettings();
        var quality = _game.Open<QualitySettingsView>(settings.QualityButton);
        _game.Tap(quality.HighToggle);
        // Back from the picker, then out of the settings.
        _game.PressBack();
        _game.Run(1);
        _game.PressBack();
        _game.Run(1);

        Localization.AddTerm("German", "Window/Languages/German", "Deutsch");
        Localization.CurrentLanguage = "German";
        // Neither German nor level 3 has a switch. The pickers must then keep the last choice they
        // could show, English and HighToggle, instead of clearing all switches. The settings
        // window still names the language, from the term added above.
        _game.Get<QualitySettingsService>().SetQuality((QualityLevel)3, apply: false);
        settings = _game.OpenSettings();
        var languages = _game.Get<UIWindowContainer>().GetWindow<LanguagesView>()!;

        Assert.Equal((false, true), (languages.RussianToggle.IsOn, languages.EnglishToggle.IsOn));
        Assert.Equal((false, true, false), (quality.NormalToggle.IsOn, quality.HighToggle.IsOn, quality.UltraToggle.IsOn));
        Assert.Equal("Deutsch", settings.LanguageText.Text);
    }

    [Fact]
    public void Each_link_opens_its_own_address()
    {
        var settings = _game.OpenSettings();

        _game.Tap(settings.RateButton);
        _game.Tap(settings.PrivacyPolicyButton);
        _game.Tap(settings.LicenseAgreementButton);
        _game.Tap(settings.ContactButton);

        // The list keeps the order of the taps. The first three are plain addresses; the contact
        // button builds a mail link with subject and body.
        Assert.Equal(
            [
                Address("storePage"), Address("privacyPolicy"), Address("termsOfService"),
                $"mailto:{Address("supportMail")}?subject=Mosslight&body=Feedback",
            ],
            _game.Links.Opened);

        static string Address(string name) => Application.Settings[$"links.{name}"];
    }

    [Fact]
    public void Where_nothing_opens_links_the_player_is_given_the_address()
    {
        var settings = _game.OpenSettings();
        var dialog = _game.Window<SystemDialogView>();
        _game.Links.CanOpen = false;

        foreach (var (button, address) in new[]
        {
            (settings.RateButton, "storePage"), (settings.PrivacyPolicyButton, "privacyPolicy"),
            (settings.LicenseAgreementButton, "termsOfService"), (settings.ContactButton, "supportMail"),
        })
        {
            _game.Tap(button);
            _game.Run(1);
            // The dialog ends with the bare address on a line of its own. For the mail this is the
            // address alone, without the "mailto:" and the subject.
            Assert.EndsWith("\n" + Application.Settings[$"links.{address}"], dialog.Text);

            // The last round leaves by the back key and the others by the button, so both ways out
            // are covered.
            if (address == "supportMail")
                _game.PressBack();
            else
                _game.Tap(dialog.ConfirmButton);
            _game.Run(1);
            Assert.True(dialog.View.IsHidden && settings.IsVisible);
        }
    }

    [Fact]
    public void Restoring_purchases_says_what_came_back_or_that_nothing_did()
    {
        var noAds = _game.Get<ShopController>().ShopItems.Single(item => item.ProductId == "no_ads");
        // The outcome has to be queued before the purchase is processed, as the store takes it
        // from there.
        _game.Get<LocalStore>().Script.Enqueue(PurchaseOutcome.Pay);
        _game.Get<IPurchaseTracker>().Process(noAds.Price, noAds.Reward, null).Done();
        _game.Run(1);

        // The order of the two rounds matters. First the save already holds the purchase, so there
        // is nothing to restore. Then the save is deleted and a fresh one written, while the store
        // still remembers the payment, so the purchase comes back.
        foreach (var isFreshSave in new[] { false, true })
        {
            if (isFreshSave)
            {
                _game.Relaunch(() => Directory.Delete(_game.SaveFolder, recursive: true));
                new PlayerProfileService().WriteToLocalStorage(Saves.Veteran());
                _game.WaitForLevel();
            }

            _game.Tap(_game.OpenSettings().RestoreButton);
            _game.Run(1);

            Assert.Equal(
                isFreshSave ? "Restored: No videos." : Localization.Get("Window/Settings/Restore/Nothing"),
                _game.Window<SystemDialogView>().Text);
            Assert.True(_game.Game.isNoAdsPurchased);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_closes_a_picker_and_then_the_settings(bool quality)
    {
        var settings = _game.OpenSettings();
        SettingsWindow picker = quality
            ? _game.Open<QualitySettingsView>(settings.QualityButton)
            : _game.Open<LanguagesView>(settings.LanguageButton);

        _game.PressBack();
        _game.Run(1);
        // A picker opens over the settings without a state of its own: after the first press the
        // settings state is still the active one.
        Assert.True(settings.IsVisible && picker.View.IsHidden && _game.Screens.IsActive<SettingsGameState>());

        _game.PressBack();
        _game.Run(1);
        Assert.True(settings.View.IsHidden && _game.Screens.IsActive<CoreGameState>());
    }
}
