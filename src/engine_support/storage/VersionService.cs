/*
 * Loads the version on first use and keeps it in an engine module, so it lives as long as the
 * current EngineRuntime's Holder. Every property goes through the Version getter, which calls
 * LoadVersion first, so no caller has to call Initialize.
 */
using System.Text.Json;
using Mosslight.Engine.Assets;

namespace EngineSupport.Storage;

/// <summary>The running build's version, read once from assets/version.json. Its code numbers the save files.</summary>
public static class VersionService
{
    public const string VersionFileName = "version";

    public static string VersionString => Version.VersionString;

    public static short VersionCode => Version.VersionCode;

    public static string FullVersionString => $"{VersionString} ({VersionCode})";

    private static Holder Current => EngineRuntime.Current.Module<Holder>();

    private static VersionStorage Version
    {
        get
        {
            LoadVersion();
            return Current.Version!;
        }
    }

    public static void Initialize(bool force = false) => LoadVersion(force);

    public static void LoadVersion(bool force = false)
    {
        if (Current.Version is not null && !force)
            return;

        try
        {
            Current.Version = DataFile.Read<VersionStorage>($"{VersionFileName}.json", JsonSerializerOptions.Web);
            // Must follow the assignment: FullVersionString calls LoadVersion again, which returns
            // at once only because the version is now set.
            Log.Info($"Game version: {FullVersionString}");
        }
        catch (DataException exception)
        {
            Log.Error($"Error loading version from {VersionFileName}: {exception.Message}");
            // Being non-null, this stops further attempts until one is forced. Its code is 0,
            // which GetFullPath leaves out of file names.
            Current.Version = new VersionStorage("n/a");
        }
    }

    private sealed record VersionStorage(string VersionString = "", short VersionCode = 0);

    private sealed class Holder : EngineModule
    {
        public VersionStorage? Version { get; set; }
    }
}
