/*
 * Damages or replaces the files beside the save and checks that the game keeps running, reports
 * what it must, and does not destroy what it could not read. Most tests use Relaunch with a
 * callback that plants the damage before the new start reads it, then play on and inspect the log,
 * the player's messages and the folder. The ledger tests drive real purchases through BuyGems, so
 * the balance, the store's ledger and the file can be compared. One HeadlessGame is shared by a
 * test's steps, with a FailingFiles in place of its file access so that a test can make a write
 * step fail.
 */
using System.Text.Json;
using Controllers.Global.Shop;
using Mosslight.Harness;
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Faults;

/// <summary>The small files that lie beside the saves, damaged in the ways that a disk or a hand can damage them.</summary>
public sealed class FilesBesideTheSaveTests : IDisposable
{
    /// <summary>
    /// Three GiB, 3,221,225,472 bytes, which is more than a single .NET byte array can hold. The
    /// suffix L matters: in int arithmetic the same shift gives -1,073,741,824, and SetLength in
    /// Plant would reject it.
    /// </summary>
    private const long Huge = 3L << 30;
    private const string Ledger = "store-ledger.json";

    private readonly FailingFiles _disk = new();
    private readonly HeadlessGame _game;
    /// <summary>
    /// Set by the pipe test during its relaunch and null in the others, hence the conditional call
    /// in Dispose.
    /// </summary>
    private ServedPipe? _pipe;

    public FilesBesideTheSaveTests() =>
        _game = HeadlessGame.Start(Saves.Veteran(opened: 1), new GameSetup(host => host with { Files = _disk }));

    // The pipe outlives the game, which may still open it as it closes.
    public void Dispose()
    {
        _game.Dispose();
        _pipe?.Dispose();
    }

    private string PathOf(string file) => Path.Combine(_game.DataPath, file);

    [Theory]
    [InlineData("""{ "Localization.Language": null, "QualitySettingsService.QualityLevel": "1" }""", "Localization.Language")]
    [InlineData("""{ "Localization.Language": ["Russian"], "QualitySettingsService.QualityLevel": "1" }""", "not a text")]
    [InlineData(null, "larger than")]
    public void Damaged_preferences_are_defaults_with_a_warning_and_the_game_starts(string? content, string warning)
    {
        _game.Relaunch(() => Plant(Preferences.FileName, content));
        _game.WaitForLevel();
        _game.Run(2);

        Assert.Contains(_game.Log.Warnings, line => line.Contains(warning) && line.Contains(PathOf(Preferences.FileName)));
        Assert.Equal("English", Localization.CurrentLanguage);
        // The two small files hold a sound quality level beside the bad language, and that level
        // must survive: one bad entry costs itself and not its neighbours. The huge file holds
        // nothing but zero bytes, so there is no level to keep.
        if (content is not null)
            Assert.Equal(QualityLevel.Low, _game.Get<QualitySettingsService>().CurrentQuality);

        // A change after the damage must reach the disk in a readable form. Reading it back as a
        // dictionary of strings also fails if the array from the second case was carried over into
        // the new file.
        Localization.CurrentLanguage = Localization.Languages[^1];
        var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(PathOf(Preferences.FileName)))!;
        Assert.Equal(Localization.Languages[^1], stored["Localization.Language"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_huge_analytics_file_is_cut_to_its_newest_lines_without_being_read_whole(bool endsInLine)
    {
        _game.Relaunch(() =>
        {
            // The planted file is one run of zero bytes without a line break. When endsInLine is
            // true, a line break closes that run and one sound old record follows it, close enough
            // to the end to be among the newest lines.
            Plant(AnalyticsFile.FileName, null);
            if (endsInLine)
                File.AppendAllText(PathOf(AnalyticsFile.FileName), "\n" + """{"service":"stats","event":"old"}""" + "\n");
        });
        _game.WaitForLevel();
        _game.Run(2);

        var lines = File.ReadAllLines(PathOf(AnalyticsFile.FileName));
        // The cap is 1,048,576 bytes. The lower bound of 1 rules out a file that was merely
        // emptied.
        Assert.InRange(new FileInfo(PathOf(AnalyticsFile.FileName)).Length, 1, 1 << 20);
        // Parsing each remaining line shows that the cut fell on a line boundary, since a leftover
        // of the zero bytes would not parse as JSON.
        Assert.All(lines, line => Assert.Equal(JsonValueKind.Object, JsonDocument.Parse(line).RootElement.ValueKind));
        // The old record must come first if it was planted. Without it the first line has to be
        // one that the game wrote after the cut.
        Assert.Equal(endsInLine, lines[0].Contains("\"old\""));
    }

    [Fact]
    public void A_purchase_counts_only_once_the_ledger_is_flushed_to_disk()
    {
        // Taken before both purchases, so the difference checked at the end covers the pair and
        // must equal the gems of one.
        var gems = _game.HardCurrency;
        BuyGems();
        // The ledger after one good purchase. It is compared during the failing flush, to show
        // that the real file is not touched before the new content is on disk, and again at the
        // end.
        var before = File.ReadAllText(PathOf(Ledger));
        (_disk.FailAt, _disk.Failing) = (FailingFiles.Step.Flush, () => Assert.Equal(before, File.ReadAllText(PathOf(Ledger))));
        BuyGems();
        _disk.FailAt = null;

        Assert.Contains(_game.Log.TakeErrors(), error => error.Contains("ledger"));
        Assert.Equal((GemsPerPurchase, 1), (_game.HardCurrency - gems, _game.Get<LocalStore>().Ledger.Count));
        Assert.Equal(before, File.ReadAllText(PathOf(Ledger)));
    }

    [Fact]
    public void A_huge_ledger_is_moved_aside_whole_and_the_store_goes_on_without_it()
    {
        _game.Relaunch(() => Plant(Ledger, null));
        _game.WaitForLevel();
        BuyGems();

        // The full length under the new name shows that the file was moved whole, not cut or
        // rewritten.
        Assert.Equal(Huge, new FileInfo(PathOf(Ledger + ".kept-1")).Length);
        var warning = Assert.Single(_game.Log.Warnings, warning => warning.Contains(PathOf(Ledger + ".kept-1")));
        Assert.Contains("larger than", warning);
        Assert.DoesNotContain("damaged", warning);
        // The single entry is the purchase made after the move, so the store began an empty ledger
        // and could confirm a payment in it.
        Assert.True(Assert.Single(_game.Get<LocalStore>().Ledger).IsConfirmed);
    }

    // The ledger is kept in a synced folder that is mounted only after the game has started.
    [Fact]
    public void A_ledger_whose_link_leads_to_nothing_is_told_and_never_replaced_when_it_comes_back()
    {
        // The link's target lies in a folder that does not exist while the game starts and plays
        // its first minute.
        var synced = Path.Combine(_game.DataPath, "synced", Ledger);
        const string Kept = """[{ "TransactionId": "1-1", "ProductId": "gems_1", "IsConfirmed": true }]""";
        _game.Relaunch(() =>
        {
            File.Delete(PathOf(Ledger));
            File.CreateSymbolicLink(PathOf(Ledger), synced);
        });
        var told = SaveFaultTests.Play(_game, seconds: 60);
        // The folder and a ledger with an earlier purchase appear behind the link while the game
        // runs. The purchase that follows must neither pay out gems nor write over that ledger,
        // which the game has not read.
        Directory.CreateDirectory(Path.GetDirectoryName(synced)!);
        File.WriteAllText(synced, Kept);
        var gems = _game.HardCurrency;

        BuyGems();

        Assert.Contains("cannot record purchases in this folder: a link leads into the missing folder synced.", Assert.Single(told));
        Assert.Equal(gems, _game.HardCurrency);
        Assert.Equal(Kept, File.ReadAllText(synced));
        Assert.Contains(_game.Log.TakeErrors(),
            error => error.Contains($"it is a link into the missing folder {Path.GetDirectoryName(synced)}."));
    }

    [Theory]
    [InlineData(Ledger, "cannot record purchases")]
    [InlineData("RollHistory", "recent draws")]
    public void A_file_beside_the_profile_that_cannot_be_written_is_told_once_with_its_folder_and_why(string file, string loss)
    {
        var path = file == Ledger
            ? PathOf(Ledger)
            : Path.Combine(_game.SaveFolder, $"RollHistory-{VersionService.VersionCode:000}.save");
        // Each file has its own trigger: a purchase writes the ledger, and minimising the game
        // writes the roll history.
        Action write = file == Ledger ? BuyGems : () => _game.MinimiseFor(TimeSpan.FromMinutes(1));
        // A first write while nothing is wrong, so that the fault arises during play and not at
        // the start.
        write();
        File.Delete(path);
        Directory.CreateDirectory(path);

        var told = new List<string>();
        // Three failing writes with one cause must give a single message, which Assert.Single
        // checks over all the rounds together.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            write();
            told.AddRange(SaveFaultTests.Play(_game, seconds: 2));
        }

        var message = Assert.Single(told);
        Assert.Contains(loss, message);
        Assert.Contains($"the folder {Path.GetFileName(path)} stands where the file belongs", message);
        Assert.Contains(Path.GetDirectoryName(path)!, message);
        SaveFaultTests.AssertLoggedWithoutTrace(_game);
        Assert.NotEmpty(_game.Log.TakeErrors());

        // With the folder gone the next write has to succeed without a restart and without another
        // message.
        Directory.Delete(path);
        write();
        Assert.Empty(SaveFaultTests.Play(_game, seconds: 2));
        Assert.True(File.Exists(path));
    }

    [Theory]
    [InlineData("RollHistory", "recent draws")]
    [InlineData(Ledger, "cannot record purchases")]
    public void A_folder_in_place_of_a_file_beside_the_profile_at_start_is_told_within_the_first_minute(string file, string loss)
    {
        var path = file == Ledger ? PathOf(Ledger) : RollHistoryPath;

        _game.Relaunch(() =>
        {
            File.Delete(path);
            Directory.CreateDirectory(path);
        });
        // No purchase or minimising is triggered here, so the game has to find the obstacle
        // without the player's help.
        var told = SaveFaultTests.Play(_game, seconds: 60);

        var message = Assert.Single(told);
        Assert.Contains(loss, message);
        Assert.Contains($"the folder {Path.GetFileName(path)} stands where the file belongs", message);
        Assert.Contains(Path.GetDirectoryName(path)!, message);
        Assert.True(_game.IsPlaying);
        SaveFaultTests.AssertLoggedWithoutTrace(_game);
        _game.Log.TakeErrors();
    }

    // What the player is told, if anything; whether the pipe is set aside as *.kept-1; and what stands in its place after a
    // while of play and a purchase: the pipe, a file of the game's new writing, or nothing yet.
    public static TheoryData<string, string?, bool, string> ReadFiles => new()
    {
        { "Profile", "Your saved game could not be read, so a new one begins.", true, "a file" },
        { "RollHistory", "The record of your recent draws could not be read, so it starts afresh.", true, "nothing" },
        { Ledger, null, true, "a file" },
        { Preferences.FileName, null, false, "a file" },
        { AnalyticsFile.FileName, null, false, "the pipe" },
    };

    [Theory]
    [MemberData(nameof(ReadFiles))]
    public void A_pipe_in_place_of_a_file_that_the_game_reads_is_refused_in_its_words_and_play_goes_on(
        string file, string? told, bool setAside, string left)
    {
        // The test data is static and is built without a game, so it carries short keys for the
        // two files whose paths depend on the running game. The remaining keys are real file
        // names.
        var path = file switch
        {
            "Profile" => _game.ProfilePath,
            "RollHistory" => RollHistoryPath,
            _ => PathOf(file),
        };
        _game.Relaunch(() => _pipe = new ServedPipe(path));
        var messages = SaveFaultTests.Play(_game, seconds: 20);
        // The purchase makes the store write its ledger, so that the state checked below includes
        // what a write does to the pipe's place.
        BuyGems();
        messages.AddRange(SaveFaultTests.Play(_game, seconds: 2));

        Assert.True(_game.IsPlaying);
        Assert.Contains(_game.Log.Lines, line => line.Level >= LogLevel.Warning && line.Message.Contains("not an ordinary file"));
        SaveFaultTests.AssertLoggedWithoutTrace(_game);
        _game.Log.TakeErrors();

        var kept = path + ".kept-1";
        if (told is null)
        {
            Assert.Empty(messages);
        }
        else
        {
            var message = Assert.Single(messages);
            Assert.Contains(told, message);
            Assert.Contains(kept, message);
        }

        // Asking for the pipe itself, and not just for a file of that name, shows that it was
        // renamed and that no copy was made in its stead.
        Assert.Equal(setAside, _pipe!.StandsAt(kept));
        Assert.Equal(setAside, File.Exists(kept));
        // File.Exists is also true for a pipe, so StandsAt has to tell the pipe from a new file.
        // For the ledger the expected answer is "a file", for the analytics file "the pipe".
        Assert.Equal(left, (File.Exists(path), _pipe.StandsAt(path)) switch
        {
            (false, _) => "nothing",
            (true, true) => "the pipe",
            (true, false) => "a file",
        });
    }

    /// <summary>
    /// The version is padded to three digits, so version 7 would give RollHistory-007.save.
    /// </summary>
    private string RollHistoryPath => Path.Combine(_game.SaveFolder, $"RollHistory-{VersionService.VersionCode:000}.save");

    private ShopItemModel Gems => _game.Get<ShopController>().ShopItems.First(item => item.ProductId == "gems_1");

    private double GemsPerPurchase => ((HardCurrencyReward)Gems.Reward).Amount;

    /// <summary>
    /// The outcome is queued before the purchase starts, so that it is there when the store needs
    /// one. The second of play then lets the purchase finish before the caller looks at gems or
    /// files.
    /// </summary>
    private void BuyGems()
    {
        _game.Get<LocalStore>().Script.Enqueue(PurchaseOutcome.Pay);
        _game.Get<IPurchaseTracker>().Process(Gems.Price, Gems.Reward, null);
        _game.Run(1);
    }

    /// <param name="content">Null plants a sparse file of <see cref="Huge"/> bytes.</param>
    private void Plant(string file, string? content)
    {
        if (content is not null)
        {
            File.WriteAllText(PathOf(file), content);
            return;
        }

        using var stream = File.Create(PathOf(file));
        stream.SetLength(Huge);
    }
}
