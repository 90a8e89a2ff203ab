/*
 * Builds a service container on top of the test engine, so that tests can resolve controllers
 * directly. The constructor hands two installers to the persistent scene: the local services, and
 * the rig itself, whose InstallBindings adds the controllers under test. Get then resolves from
 * that container. The rig is also the desktop notifier given to the local services, and it records
 * what it is told in Notified.
 */
using System.Text.Json;
using Mosslight.Harness;
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Monetisation;

/// <summary>
/// The root controllers for videos, purchases, analytics and notifications over the local services, without a game.
/// </summary>
internal sealed class ServiceRig : TestEngine, IInstaller, IDesktopNotifier
{
    private readonly DiContainer _container;

    public ServiceRig(Func<EngineHost, EngineHost>? configure = null) : base(configure) =>
        _container =
            SceneScope.Install(SceneManager.PersistentScene, new LocalServicesInstaller(new RecordedLinks(), this), this);

    /// <summary>
    /// Property initialisers run before the base constructor, so the list exists even if something
    /// notifies while the container is being installed.
    /// </summary>
    public List<string> Notified { get; } = [];

    /// <summary>The analytics file's lines as "service event parameters".</summary>
    public static string[] ReadAnalytics(string dataPath) =>
    [
        .. File.ReadLines(Path.Combine(dataPath, AnalyticsFile.FileName))
            .Select(line => JsonDocument.Parse(line).RootElement)
            .Select(line => $"{line.GetProperty("service")} {line.GetProperty("event")} {line.GetProperty("parameters")}")
            .Select(line => line.Replace("\"", "").Trim()),
    ];

    public T Get<T>() where T : notnull => _container.Resolve<T>();

    public void InstallBindings(DiContainer container)
    {
        new Content.Services.ServiceScreensInstaller().InstallBindings(container);
        container.Bind<MediationAdsController>().AsInterfaces();
        container.Bind<MuteSoundOnAds>().Eager();
        container.Bind<StoreInappListener>();
        container.Bind<StoreInappController>().As<IInappController>();
        container.Bind<AnalyticsController>();
        container.Bind<AndroidNotificationController>().As<INotificationController>();
    }

    /// <summary>
    /// Keeps only the title, so a test cannot check a notification's text through Notified.
    /// </summary>
    public void Notify(string title, string text) => Notified.Add(title);
}
