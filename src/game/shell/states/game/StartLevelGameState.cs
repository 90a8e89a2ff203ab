namespace GameStates;

/// <summary>Initialises a restored level's controllers, systems and modules, then opens the way to the playing field.</summary>
[IgnoreInHistory]
public sealed class StartLevelGameState(
    Container<GameInitModel> gameInit,
    AnalyticsManager analytics,
    CampaignController campaign,
    BonusLevelsController bonusLevels,
    IFinanceProcessor finance,
    RateUsController rateUs,
    SettingsController settings,
    TutorialController tutorial,
    ShopItemController shopItems,
    ShopMediator shop,
    LandscapeViewController landscape,
    PathGraphController pathGraph,
    IncomeBoostController incomeBoost,
    BuildingsViewController buildingViews,
    HyperUpgradesController hyperUpgrades,
    CharacterSpawnController characterSpawn,
    LandscapePropsController props,
    EcsRunner runner,
    GameModulesService modules,
    LevelsService levels,
    LoaderController loader,
    StartAnimationController startAnimation,
    TutorialProgressController tutorialProgress,
    Container<LockScreenView> lockScreen,
    GameStateMachine gameMachine,
    PauseOverlayGameStateMachine overlayMachine) : IGameState, IEnterState
{
    private const float LoaderLingerSeconds = 1f;

    public void OnEnter()
    {
        gameInit.Required.IsInitialized = true;
        analytics.InitializeAfterDeserialize();

        Promise.Sequence(
                campaign.Initialize,
                bonusLevels.Initialize,
                InitializeControllers,
                props.Initialize,
                runner.Initialize,

                // Once more, now that every system has set the level up; it makes the ad booster only when it is missing.
                incomeBoost.Initialize,
                () => modules.Initialize(ModuleScope.Mission))
            .Then(CompleteLoad)
            .Done(overlayMachine.Enter<WelcomeBackGameState>);
    }

    public void OnExit()
    {
    }

    private Promise InitializeControllers() => Promise.All(
        finance.AfterLevelLoaded(),
        rateUs.Initialize(),
        tutorial.Initialize(),
        shopItems.Initialize(),
        shop.Initialize(),
        landscape.Initialize(),
        pathGraph.Initialize(),
        incomeBoost.Initialize(),
        buildingViews.Initialize(),
        hyperUpgrades.Initialize(),
        characterSpawn.Initialize());

    private void CompleteLoad()
    {
        runner.Render();
        Rendering.ReleaseUnused();
        landscape.DoLevelLoadCompleted();
        levels.DoLevelLoadCompleted();
        gameMachine.BackButtonEnabled = !tutorial.HasActiveStep;
        PromiseEx.Delay(LoaderLingerSeconds).Then(() => levels.LevelLoadCompleted ? loader.Hide() : Promise.Completed).Done();

        // The welcome-back window comes before the playing field, and must be silent too if the player wants that.
        settings.ApplySettings();
        startAnimation.PlayStartGameAnimation();
        if (tutorialProgress.IsTutorialPassed)
            lockScreen.Required.Unlock();
    }
}
