using Controllers.Global.Shop;
using EngineSupport.DependentRandom;
using EngineSupport.DependentRandom.Implementations;
using EngineSupport.Platform;

namespace Installers;

/// <summary>Binds everything that lives for the whole run, and starts the game.</summary>
public sealed class RootInstaller : IInstaller, IInitializable, IDisposable
{
    private DiContainer _container = null!;
    private bool _installerIsInitialized;

    public bool IsInitialized =>
        _installerIsInitialized && _container.Resolve<Container<GameInitModel>>().Value is { IsInitialized: true };

    private GlobalStateMachine Machine => field ??= _container.Resolve<GlobalStateMachine>();
    private IPausableState? PausableState => IsInitialized ? Machine.CurrentState as IPausableState : null;

    public void InstallBindings(DiContainer container)
    {
        _container = container;
        var modules = GameModulesService.Create(container);
        container.BindInstance(modules);
        container.BindInstance(this).WithInterfaces();

        BindHolders(container);
        BindServices(container);
        BindFinance(container);

        container.Bind<MediationAdsController>().AsInterfaces();
        container.Bind<MuteSoundOnAds>().Eager();
        ContainerStateFactory<IGlobalState>.BindAll(container);
        container.Bind<GlobalStateMachine>().WithInterfaces();
        container.Bind<RollHistorySerializer>().WithInterfaces();
        container.Bind<AndroidNotificationController>().As<INotificationController>();
        container.Bind<AndroidRateUsController>().As<IRateUsController>().WithArguments(new Action(() => ExternalLinks.RateApp()));
#if DEBUG
        container.Bind<DevelopmentConsole>();
#endif
        modules.Bind(ModuleScope.Global, container);
    }

    public void Initialize()
    {
        VersionService.Initialize();
        _container.Resolve<IMetricsService>().Activate();
        new SceneObject("Statistics").Add(_container.Instantiate<StatsServiceController>());
        _container.Resolve<Container<IFinanceProcessor>>().Resolve(_container);

        Application.PauseChanged += paused => PausableState?.OnApplicationPause(paused);
        Application.Quitting += () => PausableState?.OnApplicationQuit();
        _installerIsInitialized = true;
        Machine.Enter<InitializeState>();
    }

    public void Dispose()
    {
    }

    private static void BindHolders(DiContainer container)
    {
        container.Bind<EcsContexts>().WithInterfaces();
        container.Bind(typeof(Container<>));
        container.Bind(typeof(ViewContainer<>));
        foreach (var camera in Enum.GetValues<GameCameraType>())
            container.BindInstance(new Container<Camera>()).WithId(camera);
        container.Bind<UIWindowContainer>().WithInterfaces();
    }

    private static void BindServices(DiContainer container)
    {
        container.Bind<CatalogAssetProvider>().AsInterfaces();
        container.Bind<ModelsCacheService>().WithInterfaces();
        container.Bind<LevelsService>().WithInterfaces();
        container.Bind<PlayerProfileService>().WithInterfaces();
        container.Bind<SaveProblemController>();
        container.Bind<QualitySettingsService>().WithInterfaces();
        container.Bind<LoaderController>().WithInterfaces();
        container.Bind<TutorialProgressController>().WithInterfaces();
        container.Bind<SplitTestsController>().WithInterfaces();
        container.Bind<AnalyticsController>().WithInterfaces();
        container.Bind<VersionRewardMediator>().WithInterfaces();
        container.Bind<SoundController>().As<ISoundController>();
        container.Bind<MusicController>().WithInterfaces();
        container.Bind<FarmSoundAccentController>().WithInterfaces();

        // Disposing it saves the roll history, which the game states do at their own moments.
        container.Bind<DependentRandom>().As<IDependentRandom>();
        container.Bind<CachedDependentChanceProvider>().WithInterfaces();
        container.Bind<SystemRandom>().WithInterfaces();
    }

    private static void BindFinance(DiContainer container)
    {
        container.Bind<ShopController>().WithInterfaces();
        container.Bind<StoreInappController>().As<IInappController>();
        container.Bind<StoreInappListener>();
        container.Bind<PurchaseReceipts>();
        container.Bind<PurchaseDelivery>();

        container.Bind<SoftCurrencyFinanceProcessor>();
        container.Bind<IdleTimeFinanceProcessor>();
        container.Bind<BigSoftCurrencyFinanceProcessor>();
        container.Bind<HardCurrencyFinanceProcessor>();
        container.Bind<RewardedVideoFinanceProcessor>();
        container.Bind<BoosterFinanceProcessor>();
        container.Bind<InappFinanceProcessor>();
        container.Bind<FinanceProcessorMock>();
        container.Bind<FreeFinanceProcessor>();
        container.Bind<FreeRewardFinanceProcessor>();
        container.Bind<NoAdsFinanceProcessor>();
        container.Bind<FinanceProcessor>().As<IFinanceProcessor>();
        container.Bind<PurchaseTrackerProcessor>().As<IPurchaseTracker>();
        container.BindFactory(FinanceProcessor.CreateTable);
    }
}
