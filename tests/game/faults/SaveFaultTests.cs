/*
 * Damages the player's profile and roll history, or makes writing them fail, and checks that the
 * game starts, plays on and keeps the old bytes. Damage at the start goes through StartFrom, which
 * relaunches the whole game, or LoadAlone, which asks a bare profile service and is cheaper.
 * Failures during play come from a FailingFiles given to the game or from obstacles put in the
 * folder. Play then advances the game and collects the messages shown to the player; it and
 * AssertLoggedWithoutTrace also serve the tests of the files beside the save.
 */
using System.Text;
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
            // The first condition picks the lengths 4, 20, 36 and so on, four bytes and then whole
            // blocks of 16. The second adds a sample of the others: 0, 97, 194 and so on.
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
        // The fixed seed makes the same damage in every run, so a failure can be repeated.
        var random = new Random(7);

        for (var round = 0; round < 80; round++)
        {
            var damaged = whole.ToArray();
            // One to three changes, as the upper bound of Next is exclusive. The mask is never 0,
            // so each change alters its byte, though a later one may fall on the same byte. Some
            // changes may still leave a profile that loads, which StartFrom allows for.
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
        // The bytes and the balance just before the fault. At the end of it the bytes must be the
        // same while the balance has grown, which shows that play went on and no half-written save
        // replaced the old one.
        var (old, coins) = (File.ReadAllBytes(game.ProfilePath), game.SoftCurrency);

        disk.FailAt = failing;
        game.Run(30);
        disk.FailAt = null;
        Assert.NotEmpty(game.Log.TakeErrors());
        Assert.Equal(old, File.ReadAllBytes(game.ProfilePath));
        Assert.True(game.SoftCurrency > coins);

        // Read again after the fault, so the old save cannot satisfy the last check: the profile
        // on disk must hold at least the coins earned up to here.
        coins = game.SoftCurrency;
        game.Run(8);
        Assert.True(new PlayerProfileService().ReadFromLocalStorage()!.GetMission(LevelType.Campaign)!.SoftCurrency >= coins);
    }

    public static TheoryData<string, Action<HeadlessGame, FailingFiles>, string> SaveFailures => new()
    {
        {
            "a folder owned by another user",
            (_, disk) => (disk.FailAt, disk.Error) = (FailingFiles.Step.Create, _ => new UnauthorizedAccessException("denied")),
            "permission denied"
        },
        {
            "a full disk",
            (_, disk) => (disk.FailAt, disk.Error) = (FailingFiles.Step.Write, _ => new IOException("No space left", 28)),
            "the disk is full"
        },
        {
            "a folder in the profile's place",
            (game, _) =>
            {
                // A real obstacle, not a simulated error: the folder takes the very path that the
                // save has to be written to.
                var path = game.ProfilePath;
                File.Delete(path);
                Directory.CreateDirectory(path);
            },
            "the folder Profile-0"
        },
        {
            "a file in the place of the saves folder",
            (game, _) =>
            {
                // The whole folder is lost with the profile in it, so Mend only has to remove the
                // file and the game must create the folder again by itself.
                Directory.Delete(game.SaveFolder, recursive: true);
                File.WriteAllText(game.SaveFolder, "");
            },
            "the file Data stands where a folder belongs"
        },
    };

    [Theory]
    [MemberData(nameof(SaveFailures))]
    public void A_save_that_fails_is_told_once_with_the_folder_and_why_and_again_only_after_one_has_worked(
        string what, Action<HeadlessGame, FailingFiles> fail, string reason)
    {
        var disk = new FailingFiles();
        using var game =
            HeadlessGame.Start(Saves.Veteran(opened: 1, automated: true), new GameSetup(host => host with { Files = disk }));
        var profilePath = game.ProfilePath;
        var coins = game.SoftCurrency;

        fail(game, disk);
        var told = Play(game, seconds: 30);
        Assert.True(game.SoftCurrency > coins, what);
        // Thirty seconds of play give one message, however many saves fail in that time.
        Assert.Contains(game.SaveFolder, Assert.Single(told));
        Assert.Contains(reason, told[0]);
        Assert.DoesNotContain("..", told[0]);
        AssertLoggedWithoutTrace(game);
        Assert.Single(game.Log.TakeErrors());

        Mend();
        // A save has to succeed here, without a message. It also ends the first failure, which is
        // why the same cause is told again below.
        Assert.Empty(Play(game, seconds: 8));
        Assert.True(File.Exists(profilePath));

        fail(game, disk);
        Assert.Single(Play(game, seconds: 30));
        Assert.Single(game.Log.TakeErrors());
        Mend();

        // Undoes any of the four causes, so the test need not know which one it has.
        // Directory.Delete without the recursive flag throws if the folder holds something, so it
        // also shows that nothing was written into the obstacle.
        void Mend()
        {
            disk.FailAt = null;
            if (Directory.Exists(profilePath))
                Directory.Delete(profilePath);
            if (File.Exists(game.SaveFolder))
                File.Delete(game.SaveFolder);
        }
    }

    [Fact]
    public void A_cause_that_every_file_in_the_folder_meets_is_told_once()
    {
        var disk = new FailingFiles();
        using var game =
            HeadlessGame.Start(Saves.Veteran(opened: 1, automated: true), new GameSetup(host => host with { Files = disk }));

        (disk.FailAt, disk.Error) = (FailingFiles.Step.Write, _ => new IOException("No space left on device", 28));
        var told = Play(game, seconds: 10);
        // The first stretch of play lets the profile fail; minimising then makes the roll history
        // fail for the same reason. The log must name the history, while the player hears of the
        // full disk once.
        game.MinimiseFor(TimeSpan.FromMinutes(1));
        told.AddRange(Play(game, seconds: 10));
        disk.FailAt = null;

        Assert.Contains("the disk is full", Assert.Single(told));
        Assert.Contains(game.Log.TakeErrors(), error => error.Contains("RollHistory"));
    }

    [Fact]
    public void A_save_folder_that_cannot_be_listed_lets_the_game_start_and_leaves_what_it_holds()
    {
        var disk = new FailingFiles();
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 2, coins: 500), new GameSetup(host => host with { Files = disk }));
        byte[] saved = [];

        // The bytes are read in the callback, after the old run has made its last save and before
        // the new one could write. They are the state that has to outlast the run without a
        // listing.
        game.Relaunch(() => (saved, disk.CannotList) = (File.ReadAllBytes(game.ProfilePath), true));
        var told = Play(game, seconds: 40);
        Assert.Contains(game.Log.TakeErrors(), error => error.Contains("cannot be looked for"));

        Assert.True(game.IsPlaying);
        Assert.Contains(game.SaveFolder, Assert.Single(told));
        // Listing works again before the path is asked for, and the profile must still equal the
        // bytes saved before the fault.
        game.RestartEngine(() => disk.CannotList = false);
        game.Log.TakeErrors();
        Assert.Equal(saved, File.ReadAllBytes(game.ProfilePath));
    }

    [Theory]
    [InlineData(true, "{\"HistoryStorage\":{\"chest\"")]
    [InlineData(false, "{\"HistoryStorage\":{\"chest\"")]
    [InlineData(true, """{"HistoryStorage":{"\ud800":[1]}}""")]
    [InlineData(true, "{\"HistoryStorage\":{\"chest\":[1]}}\0x")]
    public void A_damaged_roll_history_is_kept_aside_and_the_player_is_told(bool isEnciphered, string written)
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1));
        var path = Path.Combine(game.SaveFolder, $"RollHistory-{VersionService.VersionCode:000}.save");
        // Written with the game's own cipher, so that the text deciphers and the fault lies in the
        // content: JSON cut short, a lone surrogate as a key, or text after the closing brace. In
        // the case that is not enciphered properly, the file is cut to its first nine bytes
        // instead.
        new EncryptedFileStorage(Application.Settings).Write(path, Encoding.UTF8.GetBytes(written));
        var damaged = isEnciphered ? File.ReadAllBytes(path) : File.ReadAllBytes(path)[..9];

        game.Relaunch(() => File.WriteAllBytes(path, damaged));
        var told = Play(game, seconds: 30);
        // Minimising writes the history again, so that a new file stands at the old path beside
        // the one kept aside.
        game.MinimiseFor(TimeSpan.FromMinutes(1));

        var kept = Directory.GetFiles(game.SaveFolder, "RollHistory-*.kept-*").Single();
        Assert.Contains(kept, Assert.Single(told));
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.True(File.Exists(path));
        AssertLoggedWithoutTrace(game);
        game.Log.TakeErrors();
    }

    [Fact]
    public void An_empty_file_left_by_a_write_that_was_killed_is_gone_after_the_next_start()
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1));
        var leftover = game.ProfilePath + ".tmp";

        game.Relaunch(() => File.WriteAllBytes(leftover, []));
        game.WaitForLevel();

        Assert.False(File.Exists(leftover));
    }

    /// <summary>A failure of a kind that the game knows is told in one line of the log, without the code's whereabouts.</summary>
    internal static void AssertLoggedWithoutTrace(HeadlessGame game) => Assert.All(
        game.Log.Lines.Where(line => line.Level >= LogLevel.Error),
        line => Assert.True(line.Exception is null && !line.Message.Contains('\n'), line.ToString()));

    /// <summary>Plays on, reading and closing every message about the save, and answers what they said.</summary>
    internal static List<string> Play(HeadlessGame game, double seconds)
    {
        // Messages are recorded as they are closed. The tap has to remove the dialog by the next
        // step, or the same message would be counted twice; tests that expect a single message
        // rely on this. The continue still runs game.Step, as that is the loop's iterator.
        var told = new List<string>();
        for (var end = game.SecondsRun + seconds; game.SecondsRun < end; game.Step())
        {
            if (game.SaveProblemDialog is not { } dialog)
                continue;

            told.Add(string.Concat(dialog.Object.GetAllInChildren<Label>().Select(label => label.Text)));
            game.Tap(dialog.ConfirmButton);
        }

        return told;
    }

    /// <summary>
    /// Gives back a running game, which the caller must dispose, and the bytes of a profile that
    /// this game saved itself in 30 seconds of play.
    /// </summary>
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
            // Dialogs are closed inside the condition, because one may appear before the game is
            // playing and would wait for an answer.
            if (game.SaveProblemDialog is { } dialog)
            {
                wasTold = true;
                game.Tap(dialog.ConfirmButton);
            }

            return game.IsPlaying;
        }, limitSeconds: 20);

        // If the profile was refused or the player was told of a problem, the damaged bytes must
        // still be somewhere in the folder. If it loaded quietly, the game may already have saved
        // over it.
        if (wasTold || !game.Get<PlayerProfileService>().IsLoadedFromSave)
            AssertStillOnDisk(game, profile);
        game.Log.TakeErrors();
    }

    private static void LoadAlone(HeadlessGame game, byte[] profile)
    {
        Plant(game, profile);
        var service = new PlayerProfileService();
        service.Initialize();
        // Saving straight after a failed load is the dangerous moment: the service holds no
        // progress from the file, and the save must not cost the damaged bytes.
        service.Save();

        Assert.NotNull(service.Incident);
        AssertStillOnDisk(game, profile);
        game.Log.TakeErrors();
    }

    private static void Plant(HeadlessGame game, byte[] profile)
    {
        var path = game.ProfilePath;
        // Clears copies kept aside in earlier rounds, which would otherwise pile up and be
        // searched by AssertStillOnDisk.
        Array.ForEach(Directory.GetFiles(game.SaveFolder), File.Delete);
        File.WriteAllBytes(path, profile);
    }

    /// <summary>
    /// Looks at the content and not the name, so it holds whether the profile was left in place or
    /// moved aside.
    /// </summary>
    private static void AssertStillOnDisk(HeadlessGame game, byte[] profile) =>
        Assert.Contains(Directory.GetFiles(game.SaveFolder), path => File.ReadAllBytes(path).SequenceEqual(profile));
}
