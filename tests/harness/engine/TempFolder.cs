/*
 * Makes a uniquely named folder and deletes it with its contents, if still there, on disposal.
 */
namespace Mosslight.Harness;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mosslight-").FullName;

    public void Dispose()
    {
        if (Directory.Exists(Path))
            Directory.Delete(Path, recursive: true);
    }
}
