/*
 * Exercises saving and loading of the player profile and the roll history against encrypted files,
 * on a disk that can be told to fail. Start builds a new service over the shared storage, so each
 * call reads what an earlier one left on disk. SavePlayedProfile supplies the bytes of a filled
 * profile. StartOn puts other bytes in their place and checks that they are either loaded or moved
 * aside unchanged.
 */
using EngineSupport.DependentRandom.Infrastructure;
using EngineSupport.DependentRandom.Models;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Shell;

public sealed class ProfileFileTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly FailingFiles _disk = new();
    private readonly FileStorageService _storage;
    private readonly string _path;

    /// <summary>
    /// The path is computed with the same version code as the storage, 15, so that the tests can
    /// read and replace the very file the service uses.
    /// </summary>
    public ProfileFileTests()
    {
        var options = CustomStorageOptions.From<ReleaseStorageOptions>().WithStorage(
            new EncryptedFileStorage(Application.Settings, _disk));
        _storage = new FileStorageService(options, versionCode: 15);
        _path = _storage.GetFullPath(PlayerProfileService.FileName, 15);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_first_start_writes_nothing_and_the_next_finds_what_was_saved()
    {
        var first = Start();
        first.SetVersionRewardShown(0);
        Assert.Equal((false, false, null), (first.IsLoadedFromSave, File.Exists(_path), first.Incident));

        first.RawProfile.Player.TutorialPassed = true;
        // SetMission also writes the profile out, so no separate Save is needed before the second
        // start.
        first.SetMission(LevelType.Bonus, 7, new MissionData { SoftCurrency = 500 });

        var second = Start();
        Assert.Equal(
            (true, 15, true), (second.IsLoadedFromSave, second.LoadedVersion, second.RawProfile.System.AllowEcsSerialization));
        // The bonus level takes the second slot, and the campaign slot, which was not touched,
        // stays 0.
        Assert.Equal([0, 7], second.RawProfile.MissionLevelIds);
        Assert.Equal(500, second.RawProfile.GetMission(LevelType.Bonus)!.SoftCurrency);
    }

    [Fact]
    public void A_file_cut_at_any_length_is_kept_and_the_game_starts_anew()
    {
        var whole = SavePlayedProfile();

        // The lengths run from an empty file to one byte short of the whole, and each of them must
        // fail to load.
        for (var length = 0; length < whole.Length; length++)
            Assert.False(StartOn(whole[..length]).IsLoadedFromSave);
    }

    [Fact]
    public void A_file_with_any_byte_changed_is_either_loaded_or_kept()
    {
        // The fixed seed gives the same damage on each run, so a failure can be repeated.
        var (whole, random) = (SavePlayedProfile(), new Random(1));

        for (var index = 0; index < whole.Length; index++)
        {
            byte[] damaged = [.. whole];
            // The mask lies between 1 and 255 and is never 0, so the byte surely changes. Both
            // outcomes are allowed, and StartOn holds the checks for each.
            damaged[index] ^= (byte)random.Next(1, 256);
            StartOn(damaged);
        }
    }

    [Fact]
    public void On_a_full_disk_the_old_save_stays_and_nobody_is_told_that_it_was_saved()
    {
        var whole = SavePlayedProfile();
        var (profile, saves) = (Start(), 0);
        profile.Saved += () => saves++;
        profile.RawProfile.Player.HardCurrency = 99;

        _disk.FailAt = FailingFiles.Step.Write;
        // The tuple is evaluated from left to right, so Save has already run when the counter and
        // the log are read. TakeErrors also empties the log.
        Assert.Equal((false, 0, 1), (profile.Save(), saves, _engine.Log.TakeErrors().Length));
        Assert.Equal(whole, File.ReadAllBytes(_path));

        _disk.FailAt = null;
        Assert.Equal((true, 1), (profile.Save(), saves));
        Assert.Equal(99, Start().RawProfile.Player.HardCurrency);
    }

    [Fact]
    public void An_absent_record_in_a_stored_list_is_left_out_with_a_warning_that_names_the_list()
    {
        var profile = Start();
        profile.RawProfile.Player.SplitTests = [null!, new SplitTestData { TestId = "prices" }];
        profile.SetMission(LevelType.Campaign, 1, new MissionData { Buildings = [null!, null!], Boosters = [], Characters = null });

        var loaded = Start().RawProfile;

        // Two of two buildings and one of two split tests are dropped, which leaves lengths 0 and
        // 1. Three lost records make just two warnings, one for each list.
        Assert.Equal((0, 1), (loaded.GetMission(LevelType.Campaign)!.Buildings!.Length, loaded.Player.SplitTests!.Length));
        Assert.Equal(2, _engine.Log.Warnings.Count());
        Assert.Contains(_engine.Log.Warnings, warning => warning.Contains("Buildings") && warning.Contains('2'));
        Assert.Contains(_engine.Log.Warnings, warning => warning.Contains("SplitTests"));
    }

    [Fact]
    public void Giving_up_an_unknown_level_keeps_a_copy_and_everything_but_that_mission()
    {
        var whole = SavePlayedProfile();
        var profile = Start();

        profile.AbandonUnknownCampaignLevel();

        Assert.Equal(ProfileTrouble.UnknownLevel, profile.Incident!.Trouble);
        Assert.Equal(whole, File.ReadAllBytes(profile.Incident.File.Path));
        var next = Start().RawProfile;
        // The mission is gone and its level slot is back to 0, while the 25 gems, which belong to
        // the player, remain.
        Assert.Equal((null, 0, 25), (next.GetMission(LevelType.Campaign), next.MissionLevelIds[0], next.Player.HardCurrency));
    }

    [Fact]
    public void The_roll_history_is_compact_json_behind_the_same_cipher()
    {
        IRollHistorySerializer file = new RollHistorySerializer(_storage);

        file.Serialize(new RollHistoryContainer { HistoryStorage = { ["chest"] = [2, 0] } });

        // The JSON takes 34 bytes and comes back with 14 zero bytes after it, 48 in all, or three
        // blocks of 16. Read leaves this padding on, so whoever parses the text has to cope with
        // it.
        Assert.Equal([.. """{"HistoryStorage":{"chest":[2,0]}}"""u8, .. new byte[14]], _storage.Read("RollHistory").Data!);
        Assert.Equal([2, 0], file.Deserialize().HistoryStorage["chest"]);
    }

    /// <summary>
    /// Zero bytes alone count as an empty history and raise no error. The other rows are cut short,
    /// lack the dictionary or hold invalid UTF-8, and each gives one error and one kept copy.
    /// </summary>
    [Theory]
    [InlineData("\0\0", 0)]
    [InlineData("{\"HistoryStorage\":", 1)]
    [InlineData("{\"HistoryStorage\":null}", 1)]
    [InlineData("null", 1)]
    [InlineData("{\"HistoryStorage\":{\"\u00ed\u00a0\u0080\":[1]}}", 1)]
    public void A_broken_roll_history_starts_empty_and_what_it_held_is_kept_aside(string text, int errors)
    {
        // One byte a letter, so that a row can hold bytes that no text holds, such as half a character written out.
        _storage.Write("RollHistory", System.Text.Encoding.Latin1.GetBytes(text));
        var file = new RollHistorySerializer(_storage);

        Assert.Empty(((IRollHistorySerializer)file).Deserialize().HistoryStorage);
        Assert.Equal(errors, _engine.Log.TakeErrors().Length);
        Assert.Equal(errors > 0, file.Incident is { IsAside: true });
        // Trailing zeros are trimmed because the storage returns data with its padding. Latin-1
        // then maps each byte back to one letter for the comparison.
        if (file.Incident is { Path: var keptAt })
            Assert.Equal(text, System.Text.Encoding.Latin1.GetString(_storage.Options.Storage.Read(keptAt)).TrimEnd('\0'));
    }

    private PlayerProfileService Start()
    {
        var profile = new PlayerProfileService(_storage);
        // Initialize has to finish at once, since the tests read the profile without awaiting
        // anything.
        Assert.True(profile.Initialize().IsCompleted);
        return profile;
    }

    /// <summary>
    /// Starts on those bytes, and checks that a file which was not loaded has been reported and left unchanged.
    /// </summary>
    private PlayerProfileService StartOn(byte[] file)
    {
        File.WriteAllBytes(_path, file);

        var profile = Start();

        // Errors are expected on a damaged file, so they are emptied after each start and do not
        // pile up over the loops.
        _engine.Log.TakeErrors();
        Assert.False(profile.ProfileEmpty);
        // Exactly one of two things may hold: the profile was loaded and there is no incident, or
        // there is an incident and nothing was loaded.
        Assert.Equal(profile.IsLoadedFromSave, profile.Incident is null);
        if (profile.Incident is { File.Path: var keptAt })
        {
            Assert.False(File.Exists(_path));
            Assert.Equal(file, File.ReadAllBytes(keptAt));
            // The loops call this once for each byte of a save, so the copies are removed as they
            // come.
            File.Delete(keptAt);
        }

        return profile;
    }

    /// <summary>
    /// The filled fields include a big integer, a dictionary, arrays and a nested timer, so cuts
    /// and changed bytes can land in many kinds of data. The result is the file as it lies on disk,
    /// after encryption.
    /// </summary>
    private byte[] SavePlayedProfile()
    {
        var profile = Start();
        profile.RawProfile.Player = new PersistentData { HardCurrency = 25, TutorialStepsPassed = [1, 2, 3] };
        profile.SetMission(LevelType.Campaign, 2, new MissionData
        {
            SoftCurrency = BigInteger.Pow(10, 30),
            QuestIntParams = new() { ["taps"] = 4 },
            Buildings = [new() { Number = 1, Opened = true, Timer = new() { Current = 1, Max = 2 } }],
            Characters = [new() { ModelId = "mossling" }],
        });
        return File.ReadAllBytes(_path);
    }
}
