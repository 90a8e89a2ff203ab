using EngineSupport.Storage;
using LibCore.Crypto;
using Mosslight.Content;
using Mosslight.Content.Shell;
using Mosslight.Desktop;
using Mosslight.Engine.Assets;
using Mosslight.LocalServices;

try
{
    CloseSignals.Catch();
    using var folder = new DataFolder(DataFolder.DefaultPath, DataFolder.DefaultRuntimeFolder);
    folder.CompileAhead();

    // Opening the window takes longest, so all that can is done meanwhile.
    var settings = Task.Run(LoadSettings);
    LoadingScreen.ReadAhead();
    using var window = new GameWindow();
    using var log = new FileLog(folder.Path);
    using var host = new DesktopHost(window, new EngineHost
    {
        Clock = TimeProvider.System,
        Random = new Random(),
        Log = log,
        PersistentDataPath = folder.Path,
        Settings = settings.GetAwaiter().GetResult(),
    });

    var services = new LocalServicesInstaller(new SystemUrlLauncher(), DBusNotifier.Find());
#if DEBUG
    GameContent.Start(services, ConsoleScreen.Installer);
#else
    GameContent.Start(services);
#endif
    while (!host.IsClosing && !CloseSignals.Received)
        host.RunFrame();
    return 0;
}
catch (StartException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static Settings LoadSettings()
{
    try
    {
        var settings = Settings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        CheckSaveCipher(settings);
        return settings;
    }
    catch (DataException exception)
    {
        throw new StartException($"Mosslight cannot use its settings: {exception.Message}");
    }
}

// Found out any later, a value that the cipher cannot use would make every save look damaged.
static void CheckSaveCipher(Settings settings)
{
    try
    {
        AES.Check(EncryptedFileStorage.CipherFrom(settings));
    }
    catch (CipherSettingsException exception)
    {
        throw new DataException(
            settings.Source, exception.Setting is { } name ? settings.PlaceOf($"saveCipher.{name}") : "saveCipher", exception.Message);
    }
}
