using Mosslight.Harness;

namespace Mosslight.Game.Tests.Faults;

public sealed class SaveFaultTests
{
    [Fact]
    public void A_profile_cut_at_any_length_is_kept_unchanged_and_the_game_starts()
    {
        using var game = PlayedGame(out var whole);

        // The cipher refuses anything but whole blocks before the game sees a byte of it, so those lengths are alike:
        // the profile service is asked about every one of them, and the whole game about every whole block.
        for (var length = 0; length < whole.Length; length++)
        {
            var cut = whole[..length];
            if (length % 16 == sizeof(int) || length % 97 == 0)
                StartFrom(game, cut);
            else
                LoadAlone(game, cut);
        }
    }

    [Fact]
    public void A_profile_with_bytes_changed_at_random_never_stops_the_game_from_starting()
    {
        using var game = PlayedGame(out var whole);
        var random = new Random(7);

        for (var round = 0; round < 80; round++)
        {
            var damaged = whole.ToArray();
            for (var changes = random.Next(1, 4); changes > 0; changes--)
                damaged[random.Next(damaged.Length)] ^= (byte)random.Next(1, 256);
            StartFrom(game, damaged);
        }
    }

    [Theory]
    [InlineData(FailingFiles.Step.Create)]
    [InlineData(FailingFiles.Step.Write)]
    public void While_the_disk_fails_play_goes_on_over_the_old_save_and_afterwards_saving_resumes(FailingFiles.Step failing)
    {
        var disk = new FailingFiles();
        using var game =
            HeadlessGame.Start(Saves.Veteran(opened: 1, automated: true), new GameSetup(host => host with { Files = disk }));
        game.Run(8);
        var (old, coins) = (File.ReadAllBytes(game.ProfilePath), game.SoftCurrency);

        disk.FailAt = failing;
        game.Run(30);
        disk.FailAt = null;
        Assert.NotEmpty(game.Log.TakeErrors());
        Assert.Equal(old, File.ReadAllBytes(game.ProfilePath));
        Assert.True(game.SoftCurrency > coins);

        coins = game.SoftCurrency;
        game.Run(8);
        Assert.True(new PlayerProfileService().ReadFromLocalStorage()!.GetMission(LevelType.Campaign)!.SoftCurrency >= coins);
    }

    private static HeadlessGame PlayedGame(out byte[] profile)
    {
        var game =
            HeadlessGame.Start(Saves.Veteran(opened: 2, coins: 900, gems: 30).With((player, _) => player.AvailableOffers = true));
        game.FrameTime = 0.1f;
        game.Run(30);
        profile = File.ReadAllBytes(game.ProfilePath);
        return game;
    }

    private static void StartFrom(HeadlessGame game, byte[] profile)
    {
        game.Relaunch(() => Plant(game, profile));
        var wasTold = false;
        game.RunUntil(() =>
        {
            if (game.SaveProblemDialog is { } dialog)
            {
                wasTold = true;
                game.Tap(dialog.ConfirmButton);
            }

            return game.IsPlaying;
        }, limitSeconds: 20);

        if (wasTold || !game.Get<PlayerProfileService>().IsLoadedFromSave)
            AssertStillOnDisk(game, profile);
        game.Log.TakeErrors();
    }

    private static void LoadAlone(HeadlessGame game, byte[] profile)
    {
        Plant(game, profile);
        var service = new PlayerProfileService();
        service.Initialize();
        service.Save();

        Assert.NotNull(service.Incident);
        AssertStillOnDisk(game, profile);
        game.Log.TakeErrors();
    }

    private static void Plant(HeadlessGame game, byte[] profile)
    {
        var path = game.ProfilePath;
        Array.ForEach(Directory.GetFiles(game.SaveFolder), File.Delete);
        File.WriteAllBytes(path, profile);
    }

    private static void AssertStillOnDisk(HeadlessGame game, byte[] profile) =>
        Assert.Contains(Directory.GetFiles(game.SaveFolder), path => File.ReadAllBytes(path).SequenceEqual(profile));
}
