/*
 * Binds what a level needs beside its entity systems: the controllers, two state machines with
 * their states, two profile serializers and the mission-scoped modules. InstallBindings has to run
 * first, since it stores the container that the other methods use. Initialize then publishes five
 * of the bound objects through Container<T> holders, which RootInstaller binds and which outlive
 * the level. Dispose empties the same holders, so that long-lived code no longer reaches objects
 * of a level that has ended.
 */
namespace Installers;

/// <summary>The controllers, state machines, serializers and modules that live for one level.</summary>
public sealed class GameInstaller : IInstaller, IInitializable, IDisposable
{
    /// <summary>Those that tick do so in this order.</summary>
    private static readonly Type[] Controllers =
    [
        typeof(CampaignController),
        typeof(BonusLevelsController),
        typeof(ChangeLevelController),
        typeof(BuildingParamController),
        typeof(CharacterParametersController),
        typeof(CurrencyItemViewFactory),
        typeof(RewardItemViewFactory),
        typeof(WelcomeBackController),
        typeof(WelcomeBackEcsController),
        typeof(TutorialController),
        typeof(TutorialActionFactory),
        typeof(TutorialTriggerFactory),
        typeof(ShopMediator),
        typeof(ShopPackMediator),
        typeof(ShopItemController),
        typeof(ChestOpenMediator),
        typeof(ChestInfoController),
        typeof(NoAdsOfferController),
        typeof(AnalyticsManager),
        typeof(SettingsController),
        typeof(DailyBonusController),
        typeof(StartAnimationController),
        typeof(BuildingsUpgradeController),
        typeof(BuildingsViewController),
        typeof(ViewStateController),
        typeof(ApplicationPauseController),
        typeof(GatherFxController),
        typeof(IncomeBoostController),
        typeof(BottomViewController),
        typeof(PathProviderController),
        typeof(CharacterSpawnController),
        typeof(PathGraphController),
        typeof(CharacterSpawnUpgradeController),
        typeof(CharacterParametersUpgradeController),
        typeof(HyperUpgradesController),
        typeof(LandscapeViewController),
        typeof(CameraReach),
        typeof(LandscapePropsController),
        typeof(OverlayActionInitializeController),
        typeof(SceneOverlayController),
    ];

    /// <summary>
    /// Null until InstallBindings has run. Initialize and Dispose take no arguments and depend on
    /// it.
    /// </summary>
    private DiContainer _container = null!;

    public void InstallBindings(DiContainer container)
    {
        _container = container;
        container.BindInstance(this).AsInterfaces();

        container.Bind<RateUsController>().WithInterfaces();
        container.Bind<NoticeMediator>();
        container.Bind<RewardNoticeController>().WithInterfaces();
        container.Bind<AdsBoosterRewardQueueController>().AsInterfaces();
        container.Bind<RewardQueueController>().AsInterfaces();
        container.Bind<WelcomeBackNotificationController>().WithInterfaces().Eager();
        container.Bind<ComeBackNotificationController>().WithInterfaces().Eager();
        container.Bind<FreeChestNotificationController>().WithInterfaces().Eager();
        // Binding follows the table from top to bottom, so moving an entry there changes the tick
        // order.
        foreach (var controller in Controllers)
            container.Bind(controller).WithInterfaces();

        // Each call binds the state factory and every concrete class of the interface, so a new
        // state needs no line here. A class that implemented both interfaces would be bound by
        // both calls.
        ContainerStateFactory<IGameState>.BindAll(container);
        ContainerStateFactory<IPauseOverlayGameState>.BindAll(container);
        container.Bind<GameStateMachine>().WithInterfaces();
        container.Bind<PauseOverlayGameStateMachine>().WithInterfaces();

        container.Bind<PersistentEcsSerializer>().As<IProfileDataSerializer>();
        container.Bind<MissionEcsSerializer>().As<IProfileDataSerializer>();
        // This is the root's one modules service. EcsGameInstaller.GetSystems asks the same
        // instance, with the same scope, for the modules' systems.
        container.Resolve<GameModulesService>().Bind(ModuleScope.Mission, container);
    }

    /// <summary>
    /// Filling the holders resolves the five objects, so they exist once this has run even if
    /// nothing else has asked for them.
    /// </summary>
    public void Initialize() => SetupContainers(_container);

    /// <summary>
    /// Null is only the source of the new values. The holders are still looked up through
    /// _container, which must therefore be able to resolve at this point.
    /// </summary>
    public void Dispose() => SetupContainers(null);

    /// <summary>
    /// The source decides what goes into the holders, while _container only finds them. Given the
    /// level's container, each holder takes the object of its own type from it; given null,
    /// Container&lt;T&gt;.Resolve stores null. Filling and clearing share this one list, so a line
    /// added here takes part in both.
    /// </summary>
    private void SetupContainers(DiContainer? source)
    {
        _container.Resolve<Container<GameStateMachine>>().Resolve(source);
        _container.Resolve<Container<PauseOverlayGameStateMachine>>().Resolve(source);
        _container.Resolve<Container<ApplicationPauseController>>().Resolve(source);
        _container.Resolve<Container<NoticeMediator>>().Resolve(source);
        _container.Resolve<Container<ChestOpenMediator>>().Resolve(source);
    }
}
