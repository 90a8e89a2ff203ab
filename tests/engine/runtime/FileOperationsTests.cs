/*
 * Runs the file operations against real pipes, links, devices and folders inside a temporary
 * folder that is removed after each test. Each test builds its obstacle first, then reads,
 * appends, locks or writes atomically, and finally looks at the folder itself to see what was
 * changed or left behind. Atomic writes go through a temporary file beside the target, so several
 * tests also check that no such file remains. The tests need a system that has mkfifo, /dev/zero
 * and symbolic links.
 */
using System.Diagnostics;
using Mosslight.Harness;

namespace Mosslight.Engine.Tests;

public sealed class FileOperationsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string PathOf(string name) => Path.Combine(_folder.Path, name);

    public void Dispose() => _folder.Dispose();

    // A pipe that nobody writes to would keep a reader waiting for ever, and the device would never end.
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a pipe")]
    [InlineData("a link to a device")]
    [InlineData("a folder")]
    public void Anything_but_an_ordinary_file_is_refused_at_once(string what)
    {
        var path = PathOf("file");
        switch (what)
        {
            case "a pipe":
                MakePipe(path);
                break;
            case "a link to a pipe":
                MakePipe(PathOf("pipe"));
                File.CreateSymbolicLink(path, PathOf("pipe"));
                break;
            case "a link to a device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }

        // Reading and appending are both tried, since each opens the file in its own way. Should
        // an append succeed against expectation, Dispose closes it before the assertion fails.
        Assert.Throws<NotAFileException>(() => FileOperations.ReadAllBytes(path));
        Assert.Throws<NotAFileException>(() => FileOperations.OpenToAppend(path).Dispose());
    }

    [Fact]
    public void A_link_to_an_ordinary_file_is_read_and_added_to_as_the_file_itself()
    {
        File.WriteAllText(PathOf("file"), "moss");
        File.CreateSymbolicLink(PathOf("link"), PathOf("file"));

        // Appending through the link adds to the file behind it, so "moss" becomes "mosslight".
        // Where nothing stands yet, as with "new", opening to append makes the file, while reading
        // a missing one throws.
        using (var end = FileOperations.OpenToAppend(PathOf("link")))
            end.Write("light"u8);
        using (var made = FileOperations.OpenToAppend(PathOf("new")))
            made.Write("new"u8);

        Assert.Equal("mosslight", FileOperations.ReadAllText(PathOf("link")));
        Assert.Equal("new"u8.ToArray(), FileOperations.ReadAllBytes(PathOf("new")));
        Assert.Throws<FileNotFoundException>(() => FileOperations.ReadAllBytes(PathOf("missing")));
    }

    // The player keeps the file in a folder that is synced or backed up, and links it back.
    [Theory]
    [InlineData("an absolute link")]
    [InlineData("a relative link")]
    [InlineData("a chain of links")]
    [InlineData("a relative link that climbs out of a linked folder")]
    public void A_write_through_a_link_goes_where_the_link_leads_and_the_link_stays(string how)
    {
        var kept = PathOf("kept/file");
        Directory.CreateDirectory(PathOf("kept"));
        File.WriteAllText(kept, "old");
        var path = PathOf("game/file");
        Directory.CreateDirectory(PathOf("game"));
        // A relative link is resolved from the folder it stands in, so "../kept/file" leads from
        // game to its sibling kept. In the chain, "second" is itself a link in the same folder,
        // and only that one leads on to the kept file.
        var link = how switch
        {
            "an absolute link" => kept,
            "a relative link" => "../kept/file",
            "a chain of links" => "second",
            _ => "../../kept/file",
        };
        if (how == "a chain of links")
            File.CreateSymbolicLink(PathOf("game/second"), "../kept/file");
        if (how.Contains("linked folder"))
        {
            // Climbing out of the folder that the link stands in leads from where that folder really is.
            Directory.CreateDirectory(PathOf("real/deep"));
            // The folder must give up its name before a link can take it. It is still empty here,
            // because the link to the file is made only afterwards. With game leading to
            // real/deep, "../../kept/file" climbs from deep through real to the temporary folder,
            // whereas counting from game would climb one level too far.
            Directory.Delete(PathOf("game"));
            Directory.CreateSymbolicLink(PathOf("game"), "real/deep");
        }

        File.CreateSymbolicLink(path, link);

        FileOperations.Disk.WriteAtomically(path, "new"u8);

        // An atomic write that simply replaced the given path would turn the link into an ordinary
        // file and leave the kept one old. Comparing the stored target also shows that a relative
        // link stays relative.
        Assert.Equal(link, new FileInfo(path).LinkTarget);
        Assert.Equal("new", File.ReadAllText(kept));
        Assert.DoesNotContain(Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories), file => file.EndsWith(".tmp"));
    }

    /// <summary>
    /// The obstacle is the first part of the path that fails, not the last. For
    /// "unmounted/saves/file" it is the folder "unmounted", though "saves" is missing too, and for
    /// "a file/file" it is the file that stands where a folder is needed.
    /// </summary>
    [Theory]
    [InlineData("missing", FileProblem.LinkToMissingFile, "missing")]
    [InlineData("unmounted/saves/file", FileProblem.LinkIntoMissingFolder, "unmounted")]
    [InlineData("a file/file", FileProblem.FileInTheWay, "a file")]
    public void A_link_that_leads_to_nothing_is_told_as_what_is_missing_and_nothing_is_made_where_it_points(
        string target, FileProblem problem, string obstacle)
    {
        File.WriteAllText(PathOf("a file"), "");
        File.CreateSymbolicLink(PathOf("link"), PathOf(target));
        // This link leads to the other link, so the same problem and obstacle must be found after
        // two hops as after one.
        File.CreateSymbolicLink(PathOf("chain"), PathOf("link"));

        foreach (var path in new[] { PathOf("link"), PathOf("chain") })
        {
            // The problem is asked for in two ways: beforehand from the path alone, and below from
            // the exception that a real write or append threw. Both must give the same answer.
            Assert.Equal((problem, PathOf(obstacle)), (FileProblems.InTheWayOf(path)!.Problem, FileProblems.InTheWayOf(path)!.Obstacle));
            var writing = Record.Exception(() => FileOperations.Disk.WriteAtomically(path, "new"u8));
            var adding = Record.Exception(() => FileOperations.OpenToAppend(path).Dispose());
            Assert.Equal(problem, FileProblems.Explain(writing!, path)!.Problem);
            Assert.Equal(problem, FileProblems.Explain(adding!, path)!.Problem);
        }

        // The listing holds just what the test made, so neither the failed writes nor the failed
        // appends created a target, a folder or a temporary file.
        Assert.Equal(["a file", "chain", "link"], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(PathOf(target), new FileInfo(PathOf("link")).LinkTarget);
    }

    // The temporary file's name is the game's own, so whatever another program or a hand left there gives way.
    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to a file elsewhere")]
    [InlineData("a link that leads to nothing")]
    [InlineData("a file left by a write that was killed")]
    public async Task Whatever_stands_where_the_temporary_file_belongs_is_cleared_and_the_write_goes_on(string what)
    {
        var path = PathOf("file");
        // The path is asked of the code under test, so the obstacle stands exactly where the write
        // will want its temporary file.
        var temporary = FileOperations.TemporaryPath(path);
        // This file shows whether the write followed the link: had it written through, the text
        // here would be lost.
        File.WriteAllText(PathOf("elsewhere"), "not the game's");
        switch (what)
        {
            case "a pipe":
                MakePipe(temporary);
                break;
            case "a link to a file elsewhere":
                File.CreateSymbolicLink(temporary, PathOf("elsewhere"));
                break;
            case "a link that leads to nothing":
                File.CreateSymbolicLink(temporary, PathOf("nowhere"));
                break;
            default:
                File.WriteAllText(temporary, "half a save");
                break;
        }

        var cancel = TestContext.Current.CancellationToken;
        // The write runs on another thread because opening a pipe that has no reader can block for
        // good, and this thread must stay free to give up waiting.
        var writing = Task.Run(() => FileOperations.Disk.WriteAtomically(path, "new"u8), cancel);
        try
        {
            // Running out of patience throws here but does not stop the write, which may still
            // hang on the pipe. The finally block deals with that.
            await writing.WaitAsync(VirtualDesktop.Patience, cancel);
        }
        finally
        {
            // Opened both ways, a pipe lets through whoever waits on it, so that a failure ends the test.
            if (what == "a pipe" && !writing.IsCompleted)
                File.OpenHandle(temporary, FileMode.Open, FileAccess.ReadWrite).Dispose();
        }

        Assert.Equal("new", File.ReadAllText(path));
        Assert.Equal("not the game's", File.ReadAllText(PathOf("elsewhere")));
        // The obstacle is gone as well: the temporary file took its place and was then moved to
        // the final name.
        Assert.Equal(["elsewhere", "file"], Directory.GetFileSystemEntries(_folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void A_lock_is_made_where_missing_and_refused_at_once_where_held_or_where_no_file_stands()
    {
        var path = PathOf("running.lock");
        MakePipe(PathOf("pipe"));

        // The lock lasts as long as the opened file does. A second opening inside the using throws
        // at once instead of waiting, and the one after it succeeds although the lock file still
        // exists, so it is the open handle that counts and not the file's presence.
        using (FileOperations.OpenToLock(path))
            Assert.Throws<FileHeldException>(() => FileOperations.OpenToLock(path).Dispose());
        FileOperations.OpenToLock(path).Dispose();

        Assert.Throws<NotAFileException>(() => FileOperations.OpenToLock(PathOf("pipe")).Dispose());
    }

    private static void MakePipe(string path)
    {
        // The standard library has no call to make a named pipe, so the system's tool does it. The
        // exit code is checked so that a pipe that was not made fails here and not as a puzzling
        // result later.
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
