using Mosslight.Harness;

namespace Mosslight.Engine.Tests;

public sealed class FileProblemsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    // Lines that tell a failure say "... in {Folder}: {Reason}", so the reason must not name that folder again.
    [Theory]
    [InlineData("Mosslight", "a file has taken the folder's name")]
    [InlineData("Mosslight/Data", "the file Mosslight stands where a folder belongs")]
    public void A_file_in_the_way_is_named_once_in_a_line_that_names_the_folder(string folder, string reason)
    {
        File.WriteAllText(Path.Combine(_folder.Path, "Mosslight"), "");
        var path = Path.Combine(_folder.Path, folder, "preferences.json");

        var failure = FileProblems.Explain(Assert.ThrowsAny<IOException>(() => File.WriteAllText(path, "{}")), path);

        Assert.NotNull(failure);
        Assert.Equal(reason, failure.Reason.Replace(_folder.Path + "/", ""));
    }
}
