/*
 * Runs the start-up headlessly, from the loader to a running district, with usable saves, damaged
 * saves, an unreadable config and a restore that throws. Tests that expect a save problem go
 * through ReadSaveProblem, which answers the dialog before it waits for the level. They then
 * compare bytes on disk with bytes read earlier, so a save that was rewritten on the way shows.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Shell;

public sealed class StartUpTests
{
    [Fact]
    public void A_new_player_goes_from_the_loader_into_the_first_district()
    {
        using var game = HeadlessGame.Start();

        Assert.Equal((1, BigInteger.Zero), (game.Get<LevelsService>().LevelId, game.SoftCurrency));
        Assert.IsType<CoreGameState>(game.Screens.CurrentState);
        Assert.IsType<EmptyPauseOverlayGameState>(game.Overlay.CurrentState);
    }

    [Fact]
    public void A_level_change_builds_new_containers_and_drops_the_old_ones()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 2, coins: 500, gems: 7));

        var runner = LeaveFor(2);
        GC.Collect();

        // The 500 coins belong to the district that was left and fall to zero, while the 7 gems
        // belong to the player and stay.
        Assert.Equal((2, BigInteger.Zero, 7), (game.Game.levelId.Value, game.SoftCurrency, game.HardCurrency));
        Assert.Single(game.Get<UIWindowContainer>().GetWindows<ShopView>(nameof(ShopType.DefaultShop)));
        Assert.Same(game.Screens, game.Get<Container<GameStateMachine>>().Value);
        Assert.False(runner.IsAlive);

        // The runner is looked up in a separate method so that no local of the test keeps it
        // alive. Just the weak reference comes back, and after GC.Collect it shows whether
        // anything else still holds the old container.
        WeakReference LeaveFor(int level)
        {
            var left = new WeakReference(game.Get<EcsRunner>());
            game.Get<ChangeLevelController>().StartNewLevel(level);
            game.WaitForLevel();
            game.Run(5);
            return left;
        }
    }

    [Fact]
    public void A_damaged_profile_is_kept_and_the_player_is_told_where()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 2));
        byte[] damaged = [];

        // The file is cut to its first 100 bytes between two runs, and the same bytes are captured
        // for comparison with the kept copy.
        game.Relaunch(() => File.WriteAllBytes(game.ProfilePath, damaged = File.ReadAllBytes(game.ProfilePath)[..100]));
        var told = ReadSaveProblem(game);

        Assert.Contains(KeptPath(game), told);
        Assert.Equal(damaged, File.ReadAllBytes(KeptPath(game)));
        Assert.False(game.Game.isTutorialPassed);
        Assert.NotEmpty(game.Log.TakeErrors());
    }

    [Fact]
    public void A_saved_district_that_does_not_exist_restarts_only_the_campaign()
    {
        using var game = HeadlessGame.Launch(Saves.Veteran(level: 99, opened: 3, coins: 500, gems: 40));
        // Read before the dialog is answered, so the kept copy is compared with the save as it was
        // at launch.
        var original = File.ReadAllBytes(game.ProfilePath);

        var told = ReadSaveProblem(game);

        Assert.Equal((1, BigInteger.Zero, 40), (game.Game.levelId.Value, game.SoftCurrency, game.HardCurrency));
        Assert.Contains(KeptPath(game), told);
        Assert.Equal(original, File.ReadAllBytes(KeptPath(game)));
    }

    [Theory]
    [InlineData(BoostersHolder.AssetName)]
    [InlineData(PlayerHolder.AssetName)]
    public void A_config_that_cannot_be_read_stops_the_start_and_leaves_the_save_alone(string config)
    {
        // Reading the config throws, so the start fails in the preload. The test expects no dialog
        // about the save, because the trouble does not lie there.
        var setup = new GameSetup(Content: catalog => catalog.Replace(config, () => throw new IOException("gone")));
        using var game = HeadlessGame.Launch(Saves.Veteran(level: 2, opened: 3, coins: 500), setup);
        game.Run(10);
        Assert.Null(game.SaveProblemDialog);
        Assert.False(game.IsLevelRunning);
        game.RestartEngine();

        // A new service reads the profile after the engine has restarted, so the level and coins
        // checked are the stored ones and not values left in memory.
        var saved = new PlayerProfileService().ReadFromLocalStorage()!;
        Assert.Equal(2, saved.GetMissionLevelId(LevelType.Campaign));
        Assert.Equal(500, saved.GetMission(LevelType.Campaign)!.SoftCurrency);
        Assert.Contains(game.Log.TakeErrors(), error => error.Contains("PreloadModels"));
    }

    [Fact]
    public void After_a_failed_restore_the_player_is_told_and_the_profile_is_never_overwritten()
    {
        using var game = HeadlessGame.Launch(Saves.Veteran(opened: 2, coins: 500));
        var original = File.ReadAllBytes(game.ProfilePath);
        game.RunUntil(() => SceneManager.LoadedScenes.Count == 2);
        game.Game.GetGroup(GameMatcher.BuildingConfig).EntityAdded += FailOnce;

        Assert.Contains(game.DataPath, ReadSaveProblem(game));
        // Time passing, a level change and a restart are each an occasion on which the game could
        // save, and the bytes must still match afterwards.
        game.Run(20);
        game.Get<ChangeLevelController>().StartNewLevel(2);
        game.RestartEngine();

        Assert.Equal(original, File.ReadAllBytes(game.ProfilePath));
        Assert.Equal(["broken"], game.Log.TakeErrors());

        void FailOnce(GameEntity building, IComponent component)
        {
            // Detaching first limits the failure to one building, which is why the log must hold
            // exactly one error.
            game.Game.GetGroup(GameMatcher.BuildingConfig).EntityAdded -= FailOnce;
            building.Destroy();
            throw new InvalidOperationException("broken");
        }
    }

    /// <summary>
    /// Single fails on no copy as well as on two, so a save that was kept twice would show.
    /// </summary>
    private static string KeptPath(HeadlessGame game) => Directory.GetFiles(game.SaveFolder, "Profile-*.kept-*").Single();

    /// <summary>Waits for the dialog over the loading screen, dismisses it, and answers what it said.</summary>
    private static string ReadSaveProblem(HeadlessGame game)
    {
        game.RunUntil(() => game.SaveProblemDialog is not null, 10);
        var dialog = game.SaveProblemDialog!;
        var text = string.Concat(dialog.Object.GetAllInChildren<Label>().Select(label => label.Text));
        game.Tap(dialog.ConfirmButton);
        game.WaitForLevel();
        return text;
    }
}
