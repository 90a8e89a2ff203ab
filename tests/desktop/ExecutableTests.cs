/*
 * Starts the built game as a child process on a virtual display and judges it from outside, by its
 * exit status, its standard error, its log and the files it leaves in a temporary home. A test
 * prepares files, calls Start or StartPlaying, waits for a sign of life such as AwaitAutosave, and
 * ends with AssertRefused or AssertClosedWithASave. Saves are seeded and read by an engine inside
 * the test process that works on the same folder. The waits rely on _started, whose last entry is
 * the game watched, and on _lastSave, so the order of calls matters.
 */
using System.Diagnostics;
using Models;
using Serialization;

namespace Mosslight.Desktop.Tests;

/// <summary>The real executable, as a process of its own.</summary>
public sealed class ExecutableTests(VirtualDesktop desktop) : IClassFixture<VirtualDesktop>, IDisposable
{
    // In place of a file: a folder, a sparse file of 3 GiB, nothing, a link to itself, a named pipe, and bytes that are no text.
    private const string Folder = "(folder)";
    private const string Huge = "(huge)";
    private const string Missing = "(missing)";
    private const string Loop = "(loop)";
    private const string Pipe = "(pipe)";
    private const string Binary = "(binary)";

    /// <summary>
    /// Passed to the game as XDG_DATA_HOME, so its data folder is Mosslight inside this one.
    /// </summary>
    private readonly TempFolder _home = new();
    /// <summary>
    /// Processes to be killed when the test ends, in the order they were started.
    /// </summary>
    private readonly List<Process> _started = [];
    private TestEngine? _reader;
    private PlayerProfileService? _profiles;
    /// <summary>
    /// The time in the newest save known to the test, or null if there was none. AwaitAutosave
    /// takes a different time as a new save.
    /// </summary>
    private DateTime? _lastSave;

    public void Dispose()
    {
        foreach (var process in _started)
        {
            // A test that failed midway may leave its game running. It has to be gone before the
            // home is deleted, or it could still write there.
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }

        _reader?.Dispose();
        _home.Dispose();
    }

    /// <summary>
    /// Each case spoils one thing: no display is named, Mesa claims an OpenGL version that is too
    /// old, or the drivers are looked for in a folder that does not exist.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY", "", "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    [InlineData("LIBGL_DRIVERS_PATH", "/no/drivers/here", "graphics driver of this display failed to start (BadValue")]
    public void A_machine_that_cannot_show_the_game_is_told_so(string variable, string value, string complaint) =>
        AssertRefused(Start(AppContext.BaseDirectory, (variable, value)), complaint);

    /// <summary>
    /// The second value is only a part of the expected sentence. Where it names a line, it also
    /// pins the position: a text cut short is reported at the line where it breaks off, and a wrong
    /// value at the line where it stands.
    /// </summary>
    [Theory]
    [InlineData("{ broken", "line 1")]
    [InlineData("", "It is empty.")]
    [InlineData("{}", "saveCipher.password: The value is missing.")]
    [InlineData("[]", "must be one object")]
    [InlineData(" \n\t  \r\n", ": It holds nothing but blank space.")]
    [InlineData("// to be filled in\n", ": It holds nothing but comments.")]
    [InlineData(Folder, "is a folder")]
    [InlineData(Huge, "larger than")]
    [InlineData(Missing, ": The file is missing.")]
    [InlineData(Loop, ": It cannot be read (Too many levels of symbolic links).")]
    [InlineData(Pipe, ": It is not an ordinary file but a pipe, a device or the like.")]
    [InlineData(Binary, ", line 2: It holds bytes that are not text, as if it were some other kind of file.")]
    [InlineData("5", ", line 1: The settings must be one object")]
    [InlineData("tru", ", line 1: It breaks off in the middle, as if it had been cut short.")]
    [InlineData("\"abc", ", line 1: It breaks off in the middle, as if it had been cut short.")]
    [InlineData("// kept by hand\n/* unfinished", ", line 2: It breaks off in the middle, as if it had been cut short.")]
    [InlineData("{ \"saveCipher\": {\n  \"password\": \"p", ", line 2: It breaks off in the middle, as if it had been cut short.")]
    [InlineData("""{ "saveCipher": { "password": "\ud800" } }""", ", line 1: A text in it holds half of a character")]
    [InlineData("""{ "\ud800": "x" }""", ", line 1: A text in it holds half of a character")]
    [InlineData("{\n  \"saveCipher\": {}\n}\n\0\0\0", ", line 4: It holds bytes that are not text")]
    [InlineData("{\n  \"saveCipher\": \"\u0001\"\n}", ", line 2: It holds bytes that are not text")]
    [InlineData("{\n  \"saveCipher\": \"a\tb\"\n}", ", line 2: A text in it holds a tab")]
    [InlineData("{\n  \"saveCipher\": tru\n}\n", ", line 2: It holds a word that JSON does not know")]
    [InlineData("{}\nx", ", line 2: It goes on after its one value has ended.")]
    [InlineData("{ \"a\": \"x\",\n  \"a\": \"y\" }", ", line 2: The name \"a\" is given twice in one object.")]
    [InlineData("{ \"a\": \"x\", \"saveCipher\": [\n[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[", ", line 2: It nests")]
    [InlineData("{\n  \"saveCipher\": {\n    \"password\": 5 } }", ", line 3 (\"saveCipher.password\"): The value must be a text.")]
    [InlineData("{ \"saveCipher\": {\n  \"password\": \"p\",\n  \"salt\": \"abc\",\n  \"iv\": \"PCF2JVmTi6xWu5LJo\" } }",
        ", line 3 (\"saveCipher.salt\"): The salt must have")]
    [InlineData("""{ "saveCipher": { "password": "p", "salt": "SmU0uioQAlssFG3D", "iv": "PCF2JVmTi6x" } }""",
        ", line 1 (\"saveCipher.iv\"): The IV text")]
    [InlineData("""{ "saveCipher": { "password": "p", "salt": "SmU0uioQAlssFG3D", "iv": "PCF2JVmTi6xWu5LJo123" } }""", "IV text")]
    public void Broken_settings_stop_the_start_before_any_save_is_touched(string settings, string complaint)
    {
        // The settings lie beside the executable, so the test spoils them in a copy and leaves the
        // build's folder to the other tests.
        using var copy = new TempFolder();
        // Only the files at the top are copied and not the assets, as the game is expected to stop
        // before it plays.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
        var path = Path.Combine(copy.Path, "settings.json");
        // The copied settings must go first: a folder, a link or a pipe cannot be made where a
        // file stands, and the missing case needs nothing there at all.
        File.Delete(path);
        if (settings == Folder)
            Directory.CreateDirectory(path);
        else if (settings == Huge)
            using (var file = File.Create(path))
                file.SetLength(3L << 30);
        else if (settings == Loop)
            File.CreateSymbolicLink(path, path);
        else if (settings == Pipe)
            desktop.Run("mkfifo", path);
        else if (settings == Binary)
            File.WriteAllBytes(path, [.. "{\n"u8, 0xEF, 0x00, 0xFF, 0x10]);
        else if (settings != Missing)
            File.WriteAllText(path, settings);

        var sentence = AssertRefused(Start(copy.Path), complaint);

        // The system's own words would name the file a second time.
        Assert.StartsWith($"Mosslight cannot use its settings: {path}", sentence);
        // Equal first and last positions mean that the path occurs exactly once.
        Assert.Equal(sentence.IndexOf(path, StringComparison.Ordinal), sentence.LastIndexOf(path, StringComparison.Ordinal));
        // The name of an exception class would give away that a raw error had reached the player.
        Assert.DoesNotContain("System.", sentence);
        // The folder for saves has not even been created, which shows that the refusal came before
        // any work on them.
        Assert.False(Directory.Exists(Path.Combine(_home.Path, "Mosslight", "Data")));
    }

    // Preferences hold no progress, so no text in them may keep the game from playing.
    [Theory]
    [InlineData("""{ "Localization.Language": "\ud800" }""", ", line 1: A text in it holds half of a character")]
    [InlineData("""{ "QualitySettingsService.QualityLevel": "\udc00" }""", ", line 1: A text in it holds half of a character")]
    [InlineData("""{ "\ud800": "English" }""", ", line 1: A text in it holds half of a character")]
    [InlineData("{\n\"Localization.Language\": tru\n}", ", line 2: It holds a word that JSON does not know")]
    [InlineData("{\n\"Localization.Language\": \"\u00ed\u00a0\u0080\"\n}", ", line 2: It holds bytes that are not text")]
    [InlineData("[]", ": It is not one object of named values")]
    public void Preferences_that_cannot_be_read_are_defaults_with_a_warning_and_the_game_plays(string preferences, string fault)
    {
        var path = Path.Combine(_home.Path, "Mosslight", "preferences.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);

        // One byte a letter, so that a row can hold bytes that UTF-8 has no place for, such as half a character written out.
        File.WriteAllBytes(path, System.Text.Encoding.Latin1.GetBytes(preferences));
        var game = StartPlaying();
        var autosaved = AwaitAutosave();

        // A later save proves that the game not only started but kept playing and closed in the
        // usual way.
        AssertClosedWithASave(game, "TERM", after: autosaved);

        // The warning belongs in the log alone, and there in a single line.
        Assert.Empty(game.StandardError.ReadToEnd());
        var warning = Assert.Single(
            File.ReadAllLines(Path.Combine(_home.Path, "Mosslight", "mosslight.log")), line => line.Contains("preferences"));
        Assert.Contains($"The preferences are back to their defaults. {path}{fault}", warning);
        Assert.DoesNotContain("System.", warning);
    }

    [Theory]
    [InlineData(Folder, "is a folder")]
    [InlineData(Pipe, "is not an ordinary file")]
    public void A_folder_or_a_pipe_in_place_of_the_lock_is_refused_at_once_as_a_second_copy_would_be(string what, string reason)
    {
        // The path of the game's own lock, which it would otherwise create as a file.
        var lockPath = Path.Combine(_home.Path, "Mosslight", "running.lock");
        Directory.CreateDirectory(what == Folder ? lockPath : Path.GetDirectoryName(lockPath)!);
        if (what == Pipe)
            desktop.Run("mkfifo", lockPath);

        // Opening a pipe can wait for the other end, so the limit on waiting inside AssertRefused
        // is part of this test.
        AssertRefused(Start(AppContext.BaseDirectory), $"{lockPath} {reason}");

        Assert.False(Directory.Exists(Path.Combine(_home.Path, "Mosslight", "Data")));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    [InlineData("QUIT")]
    public void A_second_copy_is_refused_and_a_signal_closes_the_first_in_order(string signal)
    {
        // No audio driver has this name, so the run also shows that the game plays without sound.
        var game = StartPlaying(audio: "none-at-all");
        // Must come before the second copy starts, because AwaitAutosave watches the process
        // started last.
        var autosaved = AwaitAutosave();

        AssertRefused(Start(AppContext.BaseDirectory), "already running");
        // The first copy still saves and ends with status 0, so the refused one did not disturb
        // it.
        AssertClosedWithASave(game, signal, after: autosaved);
        Assert.Empty(game.StandardError.ReadToEnd());
    }

    // An impatient player presses Ctrl+C again and again while the game saves on its way out.
    [Theory]
    [InlineData("HUP", "0.05")]
    [InlineData("HUP", "0.15")]
    [InlineData("TERM", "0.05")]
    [InlineData("INT", "0.05")]
    [InlineData("QUIT", "0.15")]
    public void Signals_that_keep_coming_while_the_game_closes_ask_for_the_same_close(string signal, string gap)
    {
        var game = StartPlaying();
        var autosaved = AwaitAutosave();

        // The signal repeats until the process is gone. A repeat that ended the game outright
        // would show as a missing save or another exit status.
        AssertClosedWithASave(game, signal, after: autosaved, repeatEvery: gap);
        Assert.Empty(game.StandardError.ReadToEnd());
    }

    // The lock is taken just after the game begins to catch signals, and long before its window opens and play begins. A
    // signal that comes sooner still, in the first hundredths of a second, ends the game before it has touched anything.
    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    [InlineData("QUIT")]
    public void A_signal_while_the_game_starts_ends_it_with_status_0_and_leaves_the_saves_as_they_were(string signal)
    {
        var data = Path.Combine(_home.Path, "Mosslight");
        var game = StartPlaying();
        // The saves as seeded, for comparison once the game has ended.
        var saves = SavesIn(data);
        // The lock file marks the moment to strike: signals are caught by then, but play has not
        // begun. Watching for an exit as well ends the wait early if the start fails.
        Assert.True(
            SpinWait.SpinUntil(() => File.Exists(Path.Combine(data, "running.lock")) || game.HasExited, VirtualDesktop.Patience),
            "The game took no lock.");

        desktop.Run("sh", $"-c \"kill -{signal} {game.Id}\"");

        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Empty(game.StandardError.ReadToEnd());
        // Compares both names and contents, so an added, missing or rewritten file would show.
        Assert.Equal(saves, SavesIn(data));

        // Hex text is compared by content and is readable when the assertion fails.
        static Dictionary<string, string> SavesIn(string folder) => Directory
            .GetFiles(Path.Combine(folder, "Data"))
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));
    }

    // The icon is drawn outside the game's frames, where nothing else would catch the failure to read it.
    [Fact]
    public void A_pipe_in_place_of_the_window_icon_is_refused_without_waiting_and_play_goes_on()
    {
        using var copy = new TempFolder();
        // The whole tree is copied, as this game must go on to play and needs its assets.
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.Path, Path.GetRelativePath(AppContext.BaseDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        var icon = Path.Combine(copy.Path, "assets", "icons", "app_icon.svg");
        using var pipe = new ServedPipe(icon);
        // Does by hand what StartPlaying does, because the game has to run from the copied folder.
        // The time of the seeded save must be noted before the start, or the first autosave could
        // be mistaken for it.
        Profiles.WriteToLocalStorage(Saves.Veteran(opened: 1, automated: true));
        _lastSave = Saved?.Player.SerializationTime;
        var game = Start(copy.Path, ("SDL_AUDIO_DRIVER", "dummy"));
        var autosaved = AwaitAutosave();

        AssertClosedWithASave(game, "TERM", after: autosaved);
        Assert.Empty(game.StandardError.ReadToEnd());
        var log = File.ReadAllText(Path.Combine(_home.Path, "Mosslight", "mosslight.log"));
        Assert.Contains($"{icon}: It cannot be read (it is not an ordinary file).", log);
    }

    [Theory]
    [InlineData("/dev/full", "it is not an ordinary file")]
    [InlineData(Folder, "the folder {0} stands where the file belongs")]
    public void A_log_that_cannot_be_written_is_told_of_once_and_costs_nothing(string target, string reason)
    {
        // /dev/full can be opened like a file but fails each write for want of space, and the
        // folder cannot be opened for writing at all.
        var log = Path.Combine(_home.Path, "Mosslight", "mosslight.log");
        Directory.CreateDirectory(Path.GetDirectoryName(log)!);
        if (target == Folder)
            Directory.CreateDirectory(log);
        else
            File.CreateSymbolicLink(log, target);
        var game = StartPlaying();
        var autosaved = AwaitAutosave();

        AssertClosedWithASave(game, "TERM", after: autosaved);

        // The game logs throughout its run, so a single line means that the complaint was not
        // repeated.
        var sentence = Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n'));
        var folder = Path.GetDirectoryName(log);
        // Only the reason for the folder has a place for the path; the other passes through Format
        // unchanged.
        Assert.Equal($"Mosslight cannot write its log in {folder}: {string.Format(reason, log)}. It plays on without it.", sentence);
    }

    // A pipe that nobody reads holds whoever opens it to write, and a game held so would not even take a signal.
    [Theory]
    [InlineData("mosslight.log")]
    [InlineData("preferences.json.tmp")]
    [InlineData("start.profile")]
    public void A_pipe_where_the_game_writes_never_holds_it(string file)
    {
        var folder = Path.Combine(_home.Path, "Mosslight");
        var pipe = Path.Combine(folder, file);
        Directory.CreateDirectory(folder);
        desktop.Run("mkfifo", pipe);
        var game = StartPlaying();
        var autosaved = AwaitAutosave();

        // A game stuck on the pipe would fail to save or outlast the time allowed for closing.
        AssertClosedWithASave(game, "TERM", after: autosaved);

        var told = game.StandardError.ReadToEnd().Trim();
        if (file == "mosslight.log")
        {
            Assert.Equal($"Mosslight cannot write its log in {folder}: it is not an ordinary file. It plays on without it.", told);
        }
        else if (file == "start.profile")
        {
            // Cleared, the file is the runtime's again, which writes it as the game ends.
            Assert.Empty(told);
            Assert.NotEmpty(FileOperations.ReadAllBytes(pipe));
        }
        else
        {
            Assert.Empty(told);
            // The pipe had the name of the temporary file. It is gone, and the preferences
            // themselves have been written in spite of it.
            Assert.False(Path.Exists(pipe));
            Assert.NotEmpty(FileOperations.ReadAllBytes(Path.Combine(folder, "preferences.json")));
        }
    }

    // The player keeps the save in a folder that is synced or backed up, and links it back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_save_kept_as_a_link_is_written_where_the_link_leads_and_the_link_stays(bool relative)
    {
        // Seeded here and not by StartPlaying, because the file has to exist before it can be
        // moved and linked.
        Profiles.WriteToLocalStorage(Saves.Veteran(opened: 1, automated: true));
        var save = Assert.Single(Directory.GetFiles(Path.Combine(_home.Path, "Mosslight", "Data"), "Profile-*.save"));
        var synced = Path.Combine(_home.Path, "synced", Path.GetFileName(save));
        Directory.CreateDirectory(Path.GetDirectoryName(synced)!);
        File.Move(save, synced);
        // A relative link is resolved from the folder that holds it. From Mosslight/Data, two
        // steps up lead to the home, where synced lies.
        var link = relative ? Path.Combine("..", "..", "synced", Path.GetFileName(save)) : synced;
        File.CreateSymbolicLink(save, link);
        // Keeping the save stops StartPlaying from writing a new one through the link under test.
        var game = StartPlaying(keepSave: true);
        var autosaved = AwaitAutosave();

        AssertClosedWithASave(game, "TERM", after: autosaved);

        // LinkTarget gives the link's text as stored, so a relative link must still be relative.
        Assert.Equal(link, new FileInfo(save).LinkTarget);
        // No second file, such as a temporary one, may stay behind in the player's folder.
        Assert.Equal([synced], Directory.GetFiles(Path.GetDirectoryName(synced)!));
    }

    // The links lead into a synced folder that is not mounted, and to a file that was moved away.
    [Fact]
    public void Links_that_lead_to_nothing_are_told_at_the_start_and_nothing_is_made_where_they_point()
    {
        var folder = Path.Combine(_home.Path, "Mosslight");
        var unmounted = Path.Combine(_home.Path, "unmounted");
        var moved = Path.Combine(_home.Path, "moved.jsonl");
        // Written only to learn the name of the save's file; it is deleted again so that a link
        // can take its place.
        Profiles.WriteToLocalStorage(Saves.Veteran(opened: 1));
        var save = Assert.Single(Directory.GetFiles(Path.Combine(folder, "Data"), "Profile-*.save"));
        File.Delete(save);
        var links = new Dictionary<string, string>
        {
            [save] = Path.Combine(unmounted, Path.GetFileName(save)),
            [Path.Combine(folder, "store-ledger.json")] = Path.Combine(unmounted, "store-ledger.json"),
            [Path.Combine(folder, "analytics.jsonl")] = moved,
        };
        foreach (var (path, target) in links)
            File.CreateSymbolicLink(path, target);
        // One sentence for each link, saying whether the folder or just the file at its end is
        // missing.
        string[] told =
        [
            $"File Profile at path {save} cannot be written: it is a link into the missing folder {unmounted}.",
            $"The store's ledger {Path.Combine(folder, "store-ledger.json")} cannot be written: it is a link into the missing folder {unmounted}.",
            $"Analytics cannot be written to {Path.Combine(folder, "analytics.jsonl")}: it is a link to the missing file {moved}.",
        ];
        // Started directly, since StartPlaying would first write a save over the link.
        var game = Start(AppContext.BaseDirectory, ("SDL_AUDIO_DRIVER", "dummy"));
        var log = Path.Combine(folder, "mosslight.log");

        // The log is read once per round, and all three sentences are sought in that one text. The
        // wait also ends when the game does, and the exit status is then checked below.
        Assert.True(SpinWait.SpinUntil(
            () => game.HasExited || File.Exists(log) && told.All(File.ReadAllText(log).Contains), VirtualDesktop.Patience),
            "The links were not told of.");
        desktop.Run("sh", $"-c \"kill -TERM {game.Id}\"");

        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(0, game.ExitCode);
        // The links still hold the targets they were given, so none was replaced by a file.
        Assert.All(links, link => Assert.Equal(link.Value, new FileInfo(link.Key).LinkTarget));
        Assert.False(Path.Exists(unmounted));
        Assert.False(Path.Exists(moved));
    }

    // The save's link leads to a folder, as if the player had linked the folder that was meant to hold it. That folder stands
    // where the save belongs, as one in the save's own place would; closing, which saves, must not put a file over the link.
    [Fact]
    public void A_save_kept_as_a_link_to_a_folder_is_held_as_the_folder_and_the_link_stays()
    {
        var folder = Path.Combine(_home.Path, "Mosslight");
        var linked = Path.Combine(_home.Path, "synced");
        Profiles.WriteToLocalStorage(Saves.Veteran(opened: 1));
        var save = Assert.Single(Directory.GetFiles(Path.Combine(folder, "Data"), "Profile-*.save"));
        File.Delete(save);
        Directory.CreateDirectory(linked);
        File.CreateSymbolicLink(save, linked);
        // The message names the folder at the end of the link, where the obstacle is, as well as
        // the path of the save.
        var told = $"File Profile at path {save} cannot be written: the folder {linked} stands where the file belongs.";
        var game = Start(AppContext.BaseDirectory, ("SDL_AUDIO_DRIVER", "dummy"));
        var log = Path.Combine(folder, "mosslight.log");
        var analytics = Path.Combine(folder, "analytics.jsonl");

        // Once the session has begun the game plays, and closing it saves; a signal before would end only the start.
        Assert.True(SpinWait.SpinUntil(
            () => game.HasExited || File.Exists(analytics) && File.ReadAllText(analytics).Contains("\"session_start\""),
            VirtualDesktop.Patience), "The game did not begin.");
        desktop.Run("sh", $"-c \"kill -TERM {game.Id}\"");

        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Contains(told, File.ReadAllText(log));
        Assert.Equal(linked, new FileInfo(save).LinkTarget);
        // The folder is still empty, so the save was not put inside it under some other name
        // either.
        Assert.Empty(Directory.GetFileSystemEntries(linked));
    }

    // Without a runtime folder the second lock goes among the temporary files, where another user, or a leftover link,
    // may be in its way. The game then starts without it. Only root can hand a folder to another user.
    [Theory]
    [InlineData("a folder of another user that others may enter, with the lock held")]
    [InlineData("a link to the game's own lock")]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public void Nothing_among_the_temporary_files_keeps_the_game_from_starting(string trap)
    {
        if (trap.Contains("another user"))
            Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root can give a folder to another user.");
        var temporary = Path.Combine(_home.Path, "tmp");
        // The folder the game falls back on when it has no runtime folder, with the user's name in
        // it.
        var folder = Path.Combine(temporary, $"Mosslight-{Environment.UserName}");
        var data = Path.Combine(_home.Path, "Mosslight");
        // Creates both locks as the game would and releases them, so that the test can find the
        // second one's file.
        new DataFolder(data, folder).Dispose();
        var lockPath = Assert.Single(Directory.GetFiles(folder));
        FileStream? held = null;
        if (trap.Contains("another user"))
        {
            File.SetUnixFileMode(folder, (UnixFileMode)0b111_101_101);
            desktop.Run("chown", $"-R 65534 {folder}");
            // Opened after the change of owner and held while the game runs. The game must pass it
            // by and not take it for another copy.
            held = new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        }
        else
        {
            File.Delete(lockPath);
            // Both locks would now be one file, and a game that followed the link would be stopped
            // by the lock it holds itself.
            File.CreateSymbolicLink(lockPath, Path.Combine(data, "running.lock"));
        }

        // In the case of the link nothing is held, and using accepts null.
        using (held)
        {
            // The null removes the runtime folder that Start sets, and TMPDIR moves the temporary
            // files into the test's home.
            var game = StartPlaying(("XDG_RUNTIME_DIR", null), ("TMPDIR", temporary));
            var autosaved = AwaitAutosave();

            AssertClosedWithASave(game, "TERM", after: autosaved);
        }
    }

    [Fact]
    public async Task A_file_in_place_of_the_data_folder_is_named_once_on_standard_error()
    {
        var data = Path.Combine(_home.Path, "Mosslight");
        File.WriteAllText(data, "");
        var game = Start(AppContext.BaseDirectory, ("SDL_AUDIO_DRIVER", "dummy"));
        var cancel = TestContext.Current.CancellationToken;
        // With no data folder there is neither a lock nor a save to wait for, so this line is the
        // sign that the game is up. The wait has a limit, as ReadLineAsync alone would last until
        // a line came or the game ended.
        var told = await game.StandardError.ReadLineAsync(cancel).AsTask().WaitAsync(VirtualDesktop.Patience, cancel);

        desktop.Run("sh", $"-c \"kill -TERM {game.Id}\"");

        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(0, game.ExitCode);
        Assert.Equal(
            $"Mosslight cannot write its log in {data}: a file has taken the folder's name. It plays on without it.", told);
        // Whatever came after the first line is read to the end and must be nothing.
        Assert.Empty(await game.StandardError.ReadToEndAsync(cancel));
    }

    [Fact]
    public void A_killed_game_has_lost_at_most_one_autosave_interval()
    {
        var game = StartPlaying();
        var first = AwaitRicherSave(than: 0);
        // Starts from the first amount, so the two values are known to come from different saves.
        var second = AwaitRicherSave(than: first);

        // Kill gives the game no chance to save, unlike the signals used elsewhere in these tests.
        game.Kill();
        game.WaitForExit();
        // Read again after the end, because one more autosave may have landed between the last
        // look and the kill.
        var atDeath = SavedCoins();
        // Goes on from the save the killed game left behind, and becomes the process that the test
        // ends with.
        StartPlaying(keepSave: true);

        // The first save came one interval into play. The next is no further on, give or take a cycle's pay.
        Assert.InRange(second, first, 3 * first);
        // The last save before the kill is whole and holds no less than the one seen earlier.
        Assert.True(atDeath >= second);
        // Progress resumes from the saved amount. If the first interval brought 100 coins, the
        // first save of the new run may add from 1 to 200.
        Assert.InRange(AwaitRicherSave(than: atDeath) - atDeath, 1, 2 * first);

        BigInteger SavedCoins() => Saved!.GetMission(LevelType.Campaign)!.SoftCurrency;

        BigInteger AwaitRicherSave(BigInteger than)
        {
            Assert.True(SpinWait.SpinUntil(() => SavedCoins() > than, VirtualDesktop.Patience), "No autosave came.");
            return SavedCoins();
        }
    }

    /// <summary>
    /// Reads the disk on each use. The waits poll it for that reason, so its result must not be
    /// kept across a wait.
    /// </summary>
    private PlayerProfileData? Saved => Profiles.ReadFromLocalStorage();

    // Made on first use, so that it is bound to the test's own thread.
    private PlayerProfileService Profiles
    {
        get
        {
            // The engine must exist before the service, and it is pointed at the folder that the
            // game uses.
            _reader ??= new TestEngine(host => host with { PersistentDataPath = Path.Combine(_home.Path, "Mosslight") });
            return _profiles ??= new PlayerProfileService();
        }
    }

    /// <summary>The game, started on a profile whose one building earns by itself.</summary>
    /// <param name="keepSave">Whether it goes on from what the last run saved.</param>
    /// <param name="variables">Further settings of its environment; a null value removes one.</param>
    private Process StartPlaying(bool keepSave = false, string audio = "dummy", params (string Name, string? Value)[] variables)
    {
        if (!keepSave)
            Profiles.WriteToLocalStorage(Saves.Veteran(opened: 1, automated: true));

        // Noted after seeding and before the start: earlier it would miss the seeded save, later
        // it could already be the game's own.
        _lastSave = Saved?.Player.SerializationTime;
        return Start(AppContext.BaseDirectory, [("SDL_AUDIO_DRIVER", audio), .. variables]);
    }

    /// <summary>
    /// Lets a test give variables alone. Passing all three arguments on selects the other overload,
    /// so this does not call itself.
    /// </summary>
    private Process StartPlaying(params (string Name, string? Value)[] variables) => StartPlaying(false, "dummy", variables);

    /// <returns>When the game saved, by its own clock, which need not agree with that of the profile it started from.</returns>
    private DateTime AwaitAutosave()
    {
        // The game started last, whichever method started it.
        var game = _started[^1];
        Assert.True(
            SpinWait.SpinUntil(() => Saved?.Player.SerializationTime != _lastSave || game.HasExited, VirtualDesktop.Patience),
            "No autosave came.");
        // A game that died is reported with its own words, which say more than a missing save
        // would.
        if (game.HasExited)
            Assert.Fail($"The game ended: {game.StandardError.ReadToEnd()}");
        // Remembered, so that a second call would wait for yet another save.
        _lastSave = Saved!.Player.SerializationTime;
        return _lastSave.Value;
    }

    /// <param name="repeatEvery">Seconds after which the signal comes again while the game is there, or null for once.</param>
    private void AssertClosedWithASave(Process game, string signal, DateTime after, string? repeatEvery = null)
    {
        var kill = $"kill -{signal} {game.Id}";
        // The loop ends when kill fails, which it does once the process is gone, and that last
        // complaint is thrown away. A gap of 0.05 sends about twenty signals a second.
        desktop.Run("sh", repeatEvery is null
            ? $"-c \"{kill}\""
            : $"-c \"{kill}; while sleep {repeatEvery} && {kill} 2>/dev/null; do :; done\"");

        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        Assert.Equal(0, game.ExitCode);
        // Both times come from the game's clock, so here later does mean newer. The caller must
        // therefore pass what AwaitAutosave returned and not the time of the seeded save.
        Assert.True(Saved!.Player.SerializationTime > after, "The game did not save as it closed.");
    }

    /// <returns>The one line that the game wrote.</returns>
    private static string AssertRefused(Process game, string complaint)
    {
        // A refusal has three parts: the game ends by itself within the limit, writes exactly one
        // line, and returns status 1 where an orderly close returns 0.
        Assert.True(game.WaitForExit(VirtualDesktop.Patience));
        var sentence = Assert.Single(game.StandardError.ReadToEnd().Trim().Split('\n'));
        Assert.Contains(complaint, sentence);
        Assert.Equal(1, game.ExitCode);
        return sentence;
    }

    /// <summary>
    /// The env command replaces itself with the game, so the process id belongs to the game and
    /// signals sent to it arrive there. Removing WAYLAND_DISPLAY leaves the virtual display as the
    /// one to open a window on.
    /// </summary>
    private Process Start(string folder, params (string Name, string? Value)[] variables)
    {
        // A shell that runs the tests in the background would pass on its disregard of some signals, and the runtime then
        // leaves them disregarded.
        var start = new ProcessStartInfo("env", ["--default-signal=HUP,INT,QUIT", Path.Combine(folder, "Mosslight")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = desktop.Display,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_DATA_HOME"] = _home.Path,
                ["XDG_RUNTIME_DIR"] = Path.Combine(_home.Path, "run"),
            },
        };
        // Applied last, so that a test can override the settings above; a null value takes a
        // variable out.
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        // Listed at once, so that Dispose ends the process even if the test fails in its next
        // step.
        _started.Add(Process.Start(start)!);
        return _started[^1];
    }
}
