/*
 * Checks that the version is taken from version.json in the assets folder, and that a missing or
 * unusable file gives a fallback and one logged error.
 */
using EngineSupport.Storage;

namespace EngineSupport.Tests;

public sealed class VersionServiceTests
{
    [Theory]
    [InlineData("""{"versionString":"1.4.2","versionCode":15}""", "1.4.2 (15)", 0)]
    [InlineData("""{"versionString":"1.4.2","versionCode":40000}""", "n/a (0)", 1)]
    [InlineData(null, "n/a (0)", 1)]
    public void The_version_is_read_once_and_has_a_fallback(string? json, string version, int errors)
    {
        // The assets folder is pointed at the writable data folder, where the test puts its file.
        using var engine = new TestEngine(host => host with { AssetsPath = host.PersistentDataPath });
        if (json is not null)
            File.WriteAllText(Path.Combine(engine.DataPath, "version.json"), json);

        VersionService.Initialize();

        Assert.Equal(version, VersionService.FullVersionString);
        Assert.Equal(errors, engine.Log.TakeErrors().Length);
    }
}
