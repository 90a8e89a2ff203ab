namespace Mosslight.LocalServices;

/// <summary>
/// Binds the stand-ins for the outside services into the root container. None of them opens a network connection.
/// Each is also bound as itself, so that a test can script it.
/// </summary>
/// <param name="launcher">Opens links and mail drafts.</param>
/// <param name="notifier">The desktop's notification service, where there is one.</param>
public sealed class LocalServicesInstaller(IUrlLauncher launcher, IDesktopNotifier? notifier = null) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        SystemLinks.Launcher = launcher;

        container.Bind<NextFrame>().WithInterfaces();
        container.Bind<LocalStore>().WithInterfaces();
        container.Bind<LocalVideoNetwork>().WithInterfaces();
        container.BindFactory(_ => new LocalNotifications(notifier)).WithInterfaces();
        container.BindFactory(_ => new AnalyticsFile(Path.Combine(Application.PersistentDataPath, AnalyticsFile.FileName)));
        container.Bind<LocalAttribution>().WithInterfaces();
        container.Bind<LocalStats>().WithInterfaces();
        container.Bind<LocalMetrics>().WithInterfaces();
        container.Bind<LocalSocial>().WithInterfaces();
    }
}
