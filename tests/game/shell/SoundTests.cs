/*
 * Checks what is really heard by starting a whole headless game from a veteran save and reading
 * the players that the mixer still lists. Effects are compared by name through Heard, while the
 * looping music is told apart by its Loop flag and followed as an object.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Shell;

public sealed class SoundTests
{
    // Nothing pulls samples without a device, so every effect that was started is still listed.
    private static string[] Heard =>
        [.. from player in Audio.Mixer.Playing where !player.IsMuted && !player.Sound.Loop select player.Sound.Name];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sound_switch_holds_from_the_first_window_on(bool isOn)
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1).With((player, _) =>
            (player.SettingsChanged, player.SoundEnabled) = (true, isOn)));
        // An hour away brings up the welcome-back window, and the tap on its button is the first
        // effect of the session.
        game.Restart(after: TimeSpan.FromHours(1));
        game.Run(1);

        game.Tap(game.Window<WelcomeBackView>().CloseableView.Buttons.Last(game.CanTap));
        game.Get<ISoundController>().Play(SoundNameEnum.production);

        Assert.Equal(isOn ? ["button", "production"] : [], Heard);
    }

    [Fact]
    public void Accents_keep_five_seconds_apart()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var accents = game.Get<FarmSoundAccentController>();

        // The bee plays at 5.0 s. The cow comes 4.8 s later and is refused. The duck comes 5.1 s
        // after the bee and plays, so a refused accent does not start the interval again.
        foreach (var (wait, sound) in
                 new[] { (5, SoundNameEnum.accent_bee), (4.8, SoundNameEnum.accent_cow), (0.3, SoundNameEnum.accent_duck) })
        {
            game.Run(wait);
            accents.PlaySound(sound);
        }

        Assert.Equal(["accent_bee", "accent_duck"], Heard);
    }

    [Fact]
    public void The_music_fades_in_once_and_plays_on_through_a_change_of_district()
    {
        using var game = HeadlessGame.Start(Saves.Veteran());
        var music = Assert.Single(Audio.Mixer.Playing);
        Assert.InRange(music.Volume, 0.1f, 0.99f);

        game.Get<ChangeLevelController>().StartNewLevel(2);
        game.WaitForLevel();

        // The same player object must remain, so music that stopped and began again fails even if
        // it sounds alike.
        Assert.Same(music, Assert.Single(Audio.Mixer.Playing, player => player.Sound.Loop));
        Assert.Equal((1f, false), (music.Volume, music.IsMuted));
    }
}
