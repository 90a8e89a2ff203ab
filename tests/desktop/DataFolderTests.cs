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

        using (var first = new DataFolder(Data, Runtime))
        {
            var second = Record.Exception(() => new DataFolder(Data, Runtime).Dispose());

            if (refused)
                Assert.Equal($"Mosslight is already running on the data folder {Data}.", Assert.IsType<StartException>(second)!.Message);
            else
                Assert.Null(second);
        }

        new DataFolder(Data, Runtime).Dispose();
    }

    [Fact]
    public void A_copy_that_started_while_the_data_folder_was_blocked_keeps_out_one_started_after_it_was_freed()
    {
        Block(Data);
        using var first = new DataFolder(Data, Runtime);
        File.Delete(Data);

        Assert.Throws<StartException>(() => new DataFolder(Data, Runtime));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_runtime_folder_that_others_may_enter_is_left_alone()
    {
        Directory.CreateDirectory(Runtime);
        File.SetUnixFileMode(Runtime, (UnixFileMode)0b111_111_111);

        using var first = new DataFolder(Data, Runtime);

        Assert.Empty(Directory.GetFiles(Runtime));
        Assert.Throws<StartException>(() => new DataFolder(Data, Runtime));
    }

    private static void Block(string folder)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(folder)!);
        File.WriteAllText(folder, "");
    }
}
