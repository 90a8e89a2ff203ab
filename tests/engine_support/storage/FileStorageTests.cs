using EngineSupport.Storage;

namespace EngineSupport.Tests;

public sealed class FileStorageTests : IDisposable
{
    private static readonly byte[] Old = new byte[32].Populate<byte>(1);
    private static readonly byte[] New = new byte[48].Populate<byte>(2);

    private static readonly Settings Cipher = new(new Dictionary<string, string>
    {
        ["saveCipher.salt"] = "sixteen-salt-txt",
        ["saveCipher.password"] = "sixteen-password",
        ["saveCipher.iv"] = "seventeen-iv-text",
    });

    private readonly TestEngine _engine = new(host => host with { Settings = Cipher });
    private readonly FailingFiles _disk = new();

    public static TheoryData<FailingFiles.Step> Steps => [.. Enum.GetValues<FailingFiles.Step>()];

    private static IEnumerable<string?> Files =>
        Directory.GetFiles(StorageGlobals.SavesDirectory).Select(Path.GetFileName).Order();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_save_file_has_this_name_and_these_bytes()
    {
        new FileStorageService(FileStorageService.DefaultOptions, 15).Write("Profile", "Mosslings carry power"u8.ToArray());

        Assert.Equal(
            Hex.Bytes("01000000 608479A69D3FD547CFED59072B1DB089 735ADB87373CF656EAC5EB100D74AE62"),
            File.ReadAllBytes(Path.Combine(_engine.DataPath, "Data", "Profile-015.save")));
    }

    [Theory]
    [InlineData(15, new[] { 12, 15, 20 }, 15)]
    [InlineData(15, new[] { 0, 12, 1000 }, 12)]
    [InlineData(15, new[] { 0, 20 }, 0)]
    [InlineData(0, new[] { 0, 1 }, 0)]
    [InlineData(1000, new[] { 999, 1000, 10_000 }, 1000)]
    public void A_build_reads_the_newest_file_that_is_not_newer_than_itself(int build, int[] earlierSaves, int expected)
    {
        foreach (var version in earlierSaves)
            Storage(version).Write("Profile", BitConverter.GetBytes(version));

        var read = Storage(build).Read("Profile");

        Assert.Equal((expected, expected, build), (BitConverter.ToInt32(read.Data), read.LoadedVersion, read.CurrentVersion));
        Assert.Equal(earlierSaves.Length, Files.Count());
    }

    [Fact]
    public void Case_does_not_matter_but_a_short_number_is_no_version()
    {
        Storage(12).Write("PROFILE", Old);
        File.WriteAllBytes(PathOf("Profile-14.save"), New);

        Assert.Equal(Old, Storage().Read("Profile").Data);
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void A_write_that_fails_or_is_killed_at_any_step_leaves_the_old_save_whole(FailingFiles.Step step)
    {
        var storage = Storage();
        storage.Write("Profile", Old);
        byte[]? foundAfterKill = null;
        (_disk.FailAt, _disk.Failing) = (step, () => foundAfterKill = Storage().Read("Profile").Data);

        Assert.False(storage.Write("Profile", New));

        Assert.Contains("generated exception", Assert.Single(_engine.Log.TakeErrors()));
        Assert.Equal(Old, foundAfterKill);
        Assert.Equal(Old, storage.Read("Profile").Data);
        Assert.Equal(["Profile-015.save"], Files);

        _disk.FailAt = null;
        Assert.True(storage.Write("Profile", New));
        Assert.Equal(New, storage.Read("Profile").Data);
    }

    [Fact]
    public void Each_unreadable_file_is_kept_under_a_name_of_its_own_that_is_never_read()
    {
        var storage = Storage();
        string[] damaged = ["", "010000", "01000000", "01000000 AB", "02000000"];
        storage.Write("Profile", Old);

        var kept = damaged.SelectToArray(hex =>
        {
            File.WriteAllBytes(PathOf("Profile-015.save"), Hex.Bytes(hex));
            var read = storage.Read("Profile");
            Assert.True(read is { IsEmpty: true, Unreadable.IsAside: true });
            Assert.Equal(default, storage.Read("Profile"));
            Assert.True(storage.Write("Profile", New));
            return read.Unreadable!.Path;
        });
        storage.DeleteAllVersions("Profile");

        Assert.Equal(damaged.Select(Hex.Bytes), kept.Select(File.ReadAllBytes));
        Assert.Equal(damaged.Length, Files.Count());
        Assert.EndsWith("File version mismatch: loadedVersion=2, currentVersion=1", _engine.Log.TakeErrors()[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_that_cannot_be_put_aside_is_not_written_over_until_it_can(bool copy)
    {
        var storage = new FileStorageService(FileStorageService.DefaultOptions, 15, _disk);
        storage.Write("Profile", Old);
        _disk.FailAt = FailingFiles.Step.Move;

        var kept = copy ? storage.CopyAside("Profile") : storage.SetAside("Profile");

        Assert.Equal(new KeptFile(PathOf("Profile-015.save"), IsAside: false), kept);
        Assert.Equal((false, false), (storage.Write("Profile", New), storage.Write("Profile", New)));
        Assert.Equal(3, _engine.Log.TakeErrors().Length);

        _disk.FailAt = null;
        Assert.True(storage.Write("Profile", New));
        Assert.Equal(Old, storage.Options.Storage.Read(PathOf("Profile-015.save.kept-1")));
    }

    [Fact]
    public void The_files_of_one_build_can_be_picked_out_and_read_but_not_written()
    {
        Storage(12).Write("Profile", Old);
        Storage(12).Write("RollHistory", Old);
        Storage(15).Write("Profile", New);

        var save = Storage().GetVersionFiles(12);
        var options = new CustomStorageOptions(Storage().Options).WithVersionHandling(VersionHandling.SaveGameInfo);
        var picked = new FileStorageService(options.WithSaveGameInfo(save), 15);

        Assert.Equal(["Profile", "RollHistory"], save.FileNames!.Order());
        Assert.Equal(Old, picked.Read("Profile").Data);
        Assert.True(picked.Read("Unknown").IsEmpty);
        Assert.Throws<ArgumentOutOfRangeException>(() => picked.Write("Profile", New));
    }

    [Fact]
    public void The_file_of_a_newer_build_is_not_listed_but_is_deleted_with_the_rest()
    {
        foreach (var version in (int[])[0, 12, 15, 20])
            Storage(version).Write("Profile", Old);
        Storage().Write("RollHistory", Old);

        Assert.Equal([PathOf("Profile-012.save"), PathOf("Profile-015.save")], Storage().GetAllVersions("Profile").Order());

        Storage().DeleteAllVersions("Profile");
        Assert.Equal(["RollHistory-015.save"], Files);
    }

    private static string PathOf(string file) => Path.Combine(StorageGlobals.SavesDirectory, file);

    private FileStorageService Storage(int build = 15) => new(
        CustomStorageOptions.From<ReleaseStorageOptions>().WithStorage(new EncryptedFileStorage(Cipher, _disk)), build, _disk);
}
