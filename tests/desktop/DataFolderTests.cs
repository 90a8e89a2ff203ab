/*
 * Checks that two copies of the game cannot use one data folder, by creating several DataFolder
 * objects in the same process. Each takes a lock in the data folder and a second one in the
 * runtime folder, and either is enough to refuse a newcomer. The tests obstruct one place or the
 * other beforehand, then hold a first object open while they try a second. The folders live in a
 * temporary home that Dispose removes.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Mosslight.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _home = new();

    private string Data => Path.Combine(_home.Path, "Mosslight");
    private string Runtime => Path.Combine(_home.Path, "run", "Mosslight");

    public void Dispose() => _home.Dispose();

    // Blocked: a file where the folder belongs, which no user can write into.
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    public void A_second_copy_is_refused_wherever_a_lock_can_be_held(bool dataBlocked, bool runtimeBlocked, bool refused)
    {
        if (dataBlocked)
            Block(Data);
        if (runtimeBlocked)
            Block(Runtime);

        // The first copy must stay open while the second tries, as disposing it gives up its
        // locks.
        using (var first = new DataFolder(Data, Runtime))
        {
            var second = Record.Exception(() => new DataFolder(Data, Runtime).Dispose());

            if (refused)
                Assert.Equal($"Mosslight is already running on the data folder {Data}.", Assert.IsType<StartException>(second)!.Message);
            else
                Assert.Null(second);
        }

        // With both gone, the same folders can be taken again, blocked or not.
        new DataFolder(Data, Runtime).Dispose();
    }

    [Fact]
    public void A_copy_that_started_while_the_data_folder_was_blocked_keeps_out_one_started_after_it_was_freed()
    {
        Block(Data);
        // Only the runtime lock can be held here. Once the file is deleted a newcomer could lock
        // the data folder, so the runtime lock alone has to stop it.
        using var first = new DataFolder(Data, Runtime);
        File.Delete(Data);

        Assert.Throws<StartException>(() => new DataFolder(Data, Runtime));
    }

    // What someone else, or a leftover, may have put where the second lock goes, while a shared lock is held on the file
    // there, as `flock -s` takes. Only root can hand a folder or a file to another user.
    [Theory]
    [InlineData("a folder that others may enter")]
    [InlineData("a link in place of the folder")]
    [InlineData("a link to the data folder's own lock")]
    [InlineData("a folder of another user")]
    [InlineData("a lock file of another user")]
    [UnsupportedOSPlatform("windows")]
    public void What_stands_in_the_way_of_the_runtime_lock_is_passed_by_while_the_data_folder_stays_locked(string trap)
    {
        if (trap.Contains("another user"))
            Assert.SkipUnless(Environment.IsPrivilegedProcess, "Only root can give a folder or a file to another user.");
        // Lets the class make its own lock file, so that the test can find it without knowing its
        // name.
        new DataFolder(Data, Runtime).Dispose();
        var lockPath = Assert.Single(Directory.GetFiles(Runtime));
        var elsewhere = Path.Combine(_home.Path, "elsewhere");
        switch (trap)
        {
            case "a folder that others may enter":
                File.SetUnixFileMode(Runtime, (UnixFileMode)0b111_101_101);
                break;
            case "a link in place of the folder":
                Directory.Move(Runtime, elsewhere);
                Directory.CreateSymbolicLink(Runtime, elsewhere);
                break;
            case "a link to the data folder's own lock":
                File.Delete(lockPath);
                // Were this link followed, the first copy would meet its own data lock and refuse
                // itself.
                File.CreateSymbolicLink(lockPath, Path.Combine(Data, "running.lock"));
                break;
            case "a folder of another user":
                GiveAway(Runtime);
                break;
            case "a lock file of another user":
                GiveAway(lockPath);
                break;
        }

        // The link to the data folder's lock is left out, since holding that file would block the
        // very lock that should still work.
        using (File.Exists(lockPath) && !trap.Contains("link to") ? HoldShared(lockPath) : null)
        {
            using var first = new DataFolder(Data, Runtime);

            // The runtime lock was passed by, so it is the data folder's lock that refuses the
            // second copy.
            Assert.Throws<StartException>(() => new DataFolder(Data, Runtime));
        }
    }

    /// <summary>
    /// A shared lock is enough to keep anyone else from taking an exclusive one.
    /// </summary>
    private static FileStream HoldShared(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);

    private static void GiveAway(string path)
    {
        // With -h a link itself changes owner and not what it leads to.
        using var chown = Process.Start("chown", ["-h", "65534", path]);
        chown.WaitForExit();
        Assert.Equal(0, chown.ExitCode);
    }

    private static void Block(string folder)
    {
        // The parent may not exist yet, as with the run folder, and the file could not be written
        // without it.
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "");
    }
}
