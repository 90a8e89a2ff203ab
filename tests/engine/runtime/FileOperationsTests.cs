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

        Assert.Throws<NotAFileException>(() => FileOperations.ReadAllBytes(path));
        Assert.Throws<NotAFileException>(() => FileOperations.OpenToAppend(path).Dispose());
    }

    [Fact]
    public void A_link_to_an_ordinary_file_is_read_and_added_to_as_the_file_itself()
    {
        File.WriteAllText(PathOf("file"), "moss");
        File.CreateSymbolicLink(PathOf("link"), PathOf("file"));

        using (var end = FileOperations.OpenToAppend(PathOf("link")))
            end.Write("light"u8);
        using (var made = FileOperations.OpenToAppend(PathOf("new")))
            made.Write("new"u8);

        Assert.Equal("mosslight", FileOperations.ReadAllText(PathOf("link")));
        Assert.Equal("new"u8.ToArray(), FileOperations.ReadAllBytes(PathOf("new")));
        Assert.Throws<FileNotFoundException>(() => FileOperations.ReadAllBytes(PathOf("missing")));
    }

    private static void MakePipe(string path)
    {
        using var mkfifo = Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
