using System.Runtime.InteropServices;
using EngineSupport.Storage;
using LibCore.Crypto;
using Mosslight.Content;
using Mosslight.Content.Shell;
using Mosslight.Desktop;
using Mosslight.Engine.Assets;
using Mosslight.LocalServices;

try
{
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

    // A closed terminal or a logout hangs up; each of these closes as the window's close button does, and so saves.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);
    using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseInOrder);
    using var quit = PosixSignalRegistration.Create(PosixSignal.SIGQUIT, CloseInOrder);

    var services = new LocalServicesInstaller(new SystemUrlLauncher(), DBusNotifier.Find());
#if DEBUG
    GameContent.Start(services, ConsoleScreen.Installer);
#else
    GameContent.Start(services);
#endif
    while (!host.IsClosing)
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
        throw new DataException(settings.Source, "saveCipher", exception.Message);
    }
}

static void CloseInOrder(PosixSignalContext signal)
{
    signal.Cancel = true;
    DesktopHost.RequestClose();
}
