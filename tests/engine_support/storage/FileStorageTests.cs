/*
 * Tests saving and loading against real files in the data folder of a TestEngine. A test usually
 * gets its service from Storage(), which reads and writes encrypted files through the shared
 * _disk, and then compares the result with the bytes and names found in the saves folder. Setting
 * _disk.FailAt makes a chosen file step fail, and setting it back to null lets the same service
 * recover. A second call to Storage() gives a service that remembers nothing of earlier reads or
 * failures, as after a restart of the game.
 */
using LibCore.Crypto;
using EngineSupport.Storage;

namespace EngineSupport.Tests;

public sealed class FileStorageTests : IDisposable
{
    /// <summary>
    /// The two contents differ in length as well as in value, 32 bytes of 1 against 48 bytes of 2,
    /// so a file that was cut short or half overwritten equals neither.
    /// </summary>
    private static readonly byte[] Old = new byte[32].Populate<byte>(1);
    private static readonly byte[] New = new byte[48].Populate<byte>(2);

    /// <summary>
    /// Shared by the engine's host and by Storage(), so both sides work from the same salt,
    /// password and iv. The lengths matter: the tests below show that a salt of 3 characters and an
    /// iv of 15 or 20 are refused.
    /// </summary>
    private static readonly Settings Cipher = new(new Dictionary<string, string>
    {
        ["saveCipher.salt"] = "sixteen-salt-txt",
        ["saveCipher.password"] = "sixteen-password",
        ["saveCipher.iv"] = "seventeen-iv-text",
    });

    private readonly TestEngine _engine = new(host => host with { Settings = Cipher });
    /// <summary>
    /// One instance serves each service that Storage() makes within a test, so a failure that is
    /// switched on here hits all of them until it is switched off.
    /// </summary>
    private readonly FailingFiles _disk = new();

    /// <summary>
    /// Built from the enum itself, so a step that is added to FailingFiles is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<FailingFiles.Step> Steps => [.. Enum.GetValues<FailingFiles.Step>()];

    /// <summary>
    /// Runs the query again at each use and so shows the folder as it is now. The names are sorted
    /// because GetFiles promises no order, and subfolders are left out.
    /// </summary>
    private static IEnumerable<string?> Files =>
        Directory.GetFiles(StorageGlobals.SavesDirectory).Select(Path.GetFileName).Order();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Pins the format on disk, since a change to it would make existing saves unreadable. The
    /// build is padded to three digits in the name. The content is a four-byte little-endian format
    /// version, here 1, and then the 21 bytes of text encrypted into two blocks of 16, which makes
    /// 36 bytes.
    /// </summary>
    [Fact]
    public void A_save_file_has_this_name_and_these_bytes()
    {
        new FileStorageService(FileStorageService.DefaultOptions, 15).Write("Profile", "Mosslings carry power"u8.ToArray());

        Assert.Equal(
            Hex.Bytes("01000000 608479A69D3FD547CFED59072B1DB089 735ADB87373CF656EAC5EB100D74AE62"),
            File.ReadAllBytes(Path.Combine(_engine.DataPath, "Data", "Profile-015.save")));
    }

    /// <summary>
    /// Builds are compared as numbers, not as text: build 1000 must take 1000 over 999, although
    /// "999" sorts later. With files of 0, 12 and 1000, build 15 passes over 1000 as too new and
    /// takes 12.
    /// </summary>
    [Theory]
    [InlineData(15, new[] { 12, 15, 20 }, 15)]
    [InlineData(15, new[] { 0, 12, 1000 }, 12)]
    [InlineData(15, new[] { 0, 20 }, 0)]
    [InlineData(0, new[] { 0, 1 }, 0)]
    [InlineData(1000, new[] { 999, 1000, 10_000 }, 1000)]
    public void A_build_reads_the_newest_file_that_is_not_newer_than_itself(int build, int[] earlierSaves, int expected)
    {
        // Each file holds its own build number, so the data that comes back tells which file was
        // read.
        foreach (var version in earlierSaves)
            Storage(version).Write("Profile", BitConverter.GetBytes(version));

        var read = Storage(build).Read("Profile");

        Assert.Equal((expected, expected, build), (BitConverter.ToInt32(read.Data), read.LoadedVersion, read.CurrentVersion));
        // Reading an older save neither removes nor converts it, and adds no file for the current
        // build.
        Assert.Equal(earlierSaves.Length, Files.Count());
    }

    /// <summary>
    /// Build 14 would be nearer to 15 than 12 is, so getting the old data back proves that the
    /// two-digit name was passed over and that "PROFILE" was found as "Profile".
    /// </summary>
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
        // The callback runs in the middle of the failing write and reads with a second service.
        // That stands for a game killed at this step and started again, before the first service
        // has had a chance to clean up.
        byte[]? foundAfterKill = null;
        (_disk.FailAt, _disk.Failing) = (step, () => foundAfterKill = Storage().Read("Profile").Data);

        Assert.False(storage.Write("Profile", New));

        Assert.Contains("generated exception", Assert.Single(_engine.Log.TakeErrors()));
        Assert.Equal(Old, foundAfterKill);
        Assert.Equal(Old, storage.Read("Profile").Data);
        // The failed write has also taken its temporary file away.
        Assert.Equal(["Profile-015.save"], Files);

        _disk.FailAt = null;
        Assert.True(storage.Write("Profile", New));
        Assert.Equal(New, storage.Read("Profile").Data);
    }

    /// <summary>
    /// The damaged contents are an empty file, a header cut to three bytes, a header with nothing
    /// behind it, a header with one byte of data, and a whole header with format version 2.
    /// </summary>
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
            // The first read moves the bad file aside and reports where it went. The second finds
            // no save at all, which shows that the kept file is not taken for one, and the write
            // is then free to use the name again.
            Assert.True(read is { IsEmpty: true, Unreadable.IsAside: true });
            Assert.Equal(default, storage.Read("Profile"));
            Assert.True(storage.Write("Profile", New));
            return read.Unreadable!.Path;
        });
        // Removes the last good save but must leave the kept files, which are all that the folder
        // holds afterwards.
        storage.DeleteAllVersions("Profile");

        // Five paths that still hold five different contents prove that no kept file replaced an
        // earlier one.
        Assert.Equal(damaged.Select(Hex.Bytes), kept.Select(File.ReadAllBytes));
        Assert.Equal(damaged.Length, Files.Count());
        // The wrong format version comes last in the list, so its message is the last one logged.
        Assert.EndsWith("File version mismatch: loadedVersion=2, currentVersion=1", _engine.Log.TakeErrors()[^1]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_file_that_cannot_be_put_aside_is_not_written_over_until_it_can(bool copy)
    {
        // The default options are shared and know nothing of _disk, so the move fails only in the
        // service itself. The writes below are therefore refused by the service's own rule and not
        // by a failing blob storage.
        var storage = new FileStorageService(FileStorageService.DefaultOptions, 15, _disk);
        storage.Write("Profile", Old);
        _disk.FailAt = FailingFiles.Step.Move;

        var kept = copy ? storage.CopyAside("Profile") : storage.SetAside("Profile");

        // When the move fails, the result names the save where it still lies, with IsAside false.
        Assert.Equal(new KeptFile(PathOf("Profile-015.save"), IsAside: false), kept);
        Assert.Equal((false, false), (storage.Write("Profile", New), storage.Write("Profile", New)));
        // Three calls failed but two errors are logged, because a write that keeps failing is
        // reported once.
        Assert.Equal(2, _engine.Log.TakeErrors().Length);

        _disk.FailAt = null;
        Assert.True(storage.Write("Profile", New));
        // The write that succeeds has first put the old save aside under the first free number. It
        // is read through the storage of the options because the kept file is still encrypted.
        Assert.Equal(Old, storage.Options.Storage.Read(PathOf("Profile-015.save.kept-1")));
    }

    /// <summary>
    /// A wrong setting says nothing about the file. If the read called the save unreadable, a good
    /// save would be put aside, so it throws instead, while a write only returns false.
    /// </summary>
    [Theory]
    [InlineData("saveCipher.salt", "abc")]
    [InlineData("saveCipher.iv", "fifteen-iv-text")]
    [InlineData("saveCipher.iv", "twenty-byte-iv-text!")]
    public void Settings_that_the_cipher_cannot_use_leave_the_save_alone_rather_than_call_it_unreadable(
        string setting, string value)
    {
        Storage().Write("Profile", Old);
        var saved = File.ReadAllBytes(PathOf("Profile-015.save"));
        // The last entry replaces the good value of the same key, so just one setting is wrong in
        // each case.
        var broken = new Dictionary<string, string>
        {
            ["saveCipher.salt"] = "sixteen-salt-txt",
            ["saveCipher.password"] = "sixteen-password",
            ["saveCipher.iv"] = "seventeen-iv-text",
            [setting] = value,
        };
        var options = CustomStorageOptions.From<ReleaseStorageOptions>().WithStorage(new EncryptedFileStorage(new(broken)));
        var misconfigured = new FileStorageService(options, 15);

        Assert.Throws<CipherSettingsException>(() => misconfigured.Read("Profile"));
        Assert.False(misconfigured.Write("Profile", New));

        _engine.Log.TakeErrors();
        Assert.Equal(["Profile-015.save"], Files);
        Assert.Equal(saved, File.ReadAllBytes(PathOf("Profile-015.save")));
    }

    // In the way of the blob: a name that ends in a slash is made a folder, any other a file.
    public static TheoryData<string, string?, FailingFiles.Step?, Exception?, FileProblem> Failures => new()
    {
        { "Profile", "Profile-015.save/", null, null, FileProblem.FolderInTheWay },
        { "Profile", "Profile-015.save.tmp/", null, null, FileProblem.FolderInTheWay },
        { Path.Combine("Nested", "Deeper", "Profile"), "Nested", null, null, FileProblem.FileInTheWay },
        { "Profile", null, FailingFiles.Step.Create, new UnauthorizedAccessException(), FileProblem.PermissionDenied },
        { "Profile", null, FailingFiles.Step.Write, new IOException("No space left on device", 28), FileProblem.DiskFull },
        { "Profile", null, FailingFiles.Step.Create, new IOException("Read-only file system", 30), FileProblem.ReadOnlyDisk },
        { "Profile", null, FailingFiles.Step.Create, new DirectoryNotFoundException("gone"), FileProblem.PathNotFound },
        { "Profile", null, FailingFiles.Step.Flush, new IOException("Input/output error", 5), FileProblem.Other },
    };

    /// <summary>
    /// Covers obstacles that really lie in the folder as well as errors injected through _disk. For
    /// the nested name the obstacle is the file "Nested", while the reported folder is
    /// "Nested/Deeper", where the save should have gone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_write_says_why_and_is_logged_once_until_a_write_succeeds(
        string name, string? inTheWay, FailingFiles.Step? step, Exception? error, FileProblem expected)
    {
        var storage = Storage();
        var path = storage.GetFullPath(name, 15);
        storage.Write("Profile", Old);
        var obstacle = inTheWay is null ? null : PathOf(inTheWay.TrimEnd('/'));
        if (obstacle is not null)
        {
            // The obstacle may need the very name of the save just written, so that file has to go
            // first.
            File.Delete(PathOf("Profile-015.save"));
            if (inTheWay!.EndsWith('/'))
                Directory.CreateDirectory(obstacle);
            else
                File.WriteAllBytes(obstacle, Old);
        }

        (_disk.FailAt, _disk.Error) = (step, _ => error!);

        // Three failures in a row must leave a single error in the log.
        Assert.All(Enumerable.Range(0, 3), _ => Assert.False(storage.Write(name, New)));
        var line = _engine.Log.Lines.Last(line => line.Level == LogLevel.Error);
        var logged = Assert.Single(_engine.Log.TakeErrors());
        var failure = storage.GetWriteFailure(name)!;
        Assert.Equal((expected, Path.GetDirectoryName(path), obstacle), (failure.Problem, failure.Folder, failure.Obstacle));

        // Only a failure that the game has no words for is worth the whole trace in the log.
        Assert.StartsWith($"File {name} at path {path} generated exception", logged);
        Assert.Equal(expected == FileProblem.Other, line.Exception is not null);
        Assert.DoesNotContain(Environment.NewLine, logged);
        Assert.Contains(failure.Reason, logged);
        // The added full stop would make two if the reason already ended in one, so this checks
        // that the reason comes without.
        Assert.DoesNotContain("..", failure.Reason + ".");

        _disk.FailAt = null;
        // Exists returns false for null, so the cases without an obstacle pass through here
        // untouched.
        if (Directory.Exists(obstacle))
            Directory.Delete(obstacle);
        if (File.Exists(obstacle))
            File.Delete(obstacle);
        Assert.True(storage.Write(name, New));
        Assert.Null(storage.GetWriteFailure(name));

        // The success in between has reset the reporting, so the next failure is logged again.
        _disk.FailAt = FailingFiles.Step.Write;
        Assert.False(storage.Write(name, Old));
        Assert.Single(_engine.Log.TakeErrors());
    }

    [Fact]
    public void A_folder_that_cannot_be_listed_is_reported_and_nothing_is_written_into_it()
    {
        Storage().Write("Profile", Old);
        var blind = Storage();
        _disk.CannotList = true;

        var read = blind.Read("Profile");
        _disk.CannotList = false;

        // The folder itself is reported as unreadable, because without a listing no single file
        // can be named, and a folder is not moved aside.
        Assert.True(read is { IsEmpty: true, Unreadable: { IsFolder: true, IsAside: false } });
        Assert.Equal(StorageGlobals.SavesDirectory, read.Unreadable.Path);

        // Even once the folder can be listed: what it holds was never read, so a write might hide it.
        Assert.Equal((false, false), (blind.Write("Profile", New), blind.Write("Profile", New)));
        Assert.Equal(FileProblem.FolderUnreadable, blind.GetWriteFailure("Profile")!.Problem);
        // One error comes from the read and one from the two refused writes.
        Assert.Equal(2, _engine.Log.TakeErrors().Length);
        Assert.Equal(Old, Storage().Read("Profile").Data);
    }

    // The link leads into a synced folder that is mounted only after the game has started.
    [Fact]
    public void A_save_whose_link_leads_to_nothing_begins_a_new_game_that_never_replaces_the_save_when_it_comes_back()
    {
        var synced = Path.Combine(_engine.DataPath, "synced", "Profile-015.save");
        // Nothing has been written yet, so the folder that is to hold the link must be made by
        // hand.
        Directory.CreateDirectory(StorageGlobals.SavesDirectory);
        File.CreateSymbolicLink(PathOf("Profile-015.save"), synced);
        var storage = Storage();

        // The read has to come before the target exists: the service then knows of no save, and
        // the write below must not trust that once the target has appeared.
        var read = storage.Read("Profile");
        Directory.CreateDirectory(Path.GetDirectoryName(synced)!);
        File.WriteAllBytes(synced, Old);

        Assert.True(read is { IsEmpty: true, Unreadable: null });
        Assert.False(storage.Write("Profile", New));
        Assert.Equal(Old, File.ReadAllBytes(synced));
        var failure = storage.GetWriteFailure("Profile")!;
        // The obstacle is the folder that the link leads into, not the link itself.
        Assert.Equal((FileProblem.LinkIntoMissingFolder, Path.GetDirectoryName(synced)), (failure.Problem, failure.Obstacle));
        Assert.Equal(["Profile-015.save"], Files);
        Assert.Single(_engine.Log.TakeErrors());
    }

    /// <summary>
    /// An empty temporary file holds nothing worth keeping, but a full one may be the only copy of
    /// newer data. Each case has its own name, so one cannot hide the other.
    /// </summary>
    [Fact]
    public void An_empty_file_left_by_a_write_that_was_killed_goes_at_the_next_read_and_a_full_one_stays()
    {
        Storage().Write("Profile", Old);
        Storage().Write("RollHistory", Old);
        File.WriteAllBytes(PathOf("Profile-015.save.tmp"), []);
        File.WriteAllBytes(PathOf("RollHistory-015.save.tmp"), New);

        Assert.Equal(Old, Storage().Read("Profile").Data);
        Assert.Equal(Old, Storage().Read("RollHistory").Data);

        Assert.Equal(["Profile-015.save", "RollHistory-015.save", "RollHistory-015.save.tmp"], Files);
    }

    [Fact]
    public void The_default_options_and_their_cipher_are_made_once_and_a_write_makes_the_folder_of_its_own_file()
    {
        Assert.Same(FileStorageService.DefaultOptions, FileStorageService.DefaultOptions);
        Assert.Same(new ReleaseStorageOptions().Storage, new ReleaseStorageOptions().Storage);

        // DirectStorage makes no folders and File.WriteAllBytes fails without one, so "Backup"
        // must have been made by the service.
        var options = CustomStorageOptions.From<ReleaseStorageOptions>().WithStorage(new DirectStorage());
        Assert.True(new FileStorageService(options, 15).Write(Path.Combine("Backup", "Profile"), Old));
        Assert.Equal(Old, File.ReadAllBytes(PathOf(Path.Combine("Backup", "Profile-015.save"))));
    }

    /// <summary>
    /// Build 15 would normally read its own newer file. With the picked files it gets the data of
    /// build 12, finds nothing under a name outside the pick, and throws on a write instead of
    /// returning false.
    /// </summary>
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

    /// <summary>
    /// The list holds builds 12 and 15 but neither 20 nor 0, yet all four files are deleted. A save
    /// under another name stays.
    /// </summary>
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

    /// <summary>
    /// Stores the bytes as they are, with no cipher, temporary file or folder creation, so what a
    /// test then sees beyond that is the work of the service.
    /// </summary>
    private sealed class DirectStorage : IPersistentStorage
    {
        public void Write(string fullPath, ArraySegment<byte> data) => File.WriteAllBytes(fullPath, [.. data]);

        public byte[] Read(string fullPath) => File.ReadAllBytes(fullPath);
    }

    private static string PathOf(string file) => Path.Combine(StorageGlobals.SavesDirectory, file);

    /// <summary>
    /// _disk is passed twice, to the encrypted storage for the blob and to the service for its own
    /// file work, so that a failure can be set off in either.
    /// </summary>
    private FileStorageService Storage(int build = 15) => new(
        CustomStorageOptions.From<ReleaseStorageOptions>().WithStorage(new EncryptedFileStorage(Cipher, _disk)), build, _disk);
}
