/*
 * Connects game events to the analytics methods and holds hardly any logic of its own beyond
 * choosing what is worth reporting. Initialize opens the stats session and subscribes to
 * purchases, videos, tutorial steps, offers and game states; InitializeAfterDeserialize adds the
 * building events once the save has been restored. Dispose detaches from the sources that can
 * outlive the level. A new subscription to such a source needs its counterpart in Dispose, or each
 * level would add one more report per event.
 */
using Models.EcsTriggers;

namespace Controllers.Game;

/// <summary>Reports the game's own events to <see cref="AnalyticsController"/> for as long as a level is loaded.</summary>
public sealed class AnalyticsManager(
    AnalyticsController analytics,
    IInappController inapps,
    IAdsController ads,
    IPurchaseTracker purchases,
    EcsContexts contexts,
    GameContext game,
    TutorialController tutorial,
    TutorialProgressController tutorialProgress,
    LevelsService levels,
    GameStateMachine gameStates,
    WelcomeBackController welcomeBack,
    IncomeBoostController incomeBoost,
    SplitTestsController splitTests,
    IEventChannelsController eventChannels) : IInitializable, IDisposable
{
    private readonly BuildingOpenedTrigger _buildingOpened = new();
    /// <summary>
    /// Lets Dispose return early if Initialize never ran.
    /// </summary>
    private bool _initializeCalled;

    public void Initialize()
    {
        // Set first, so that Dispose still detaches everything if a later line throws; removing a
        // handler that was never added does nothing.
        _initializeCalled = true;
        analytics.StartSession();
        analytics.SetCurrentNumberLevel(levels.LevelId);
        analytics.SetApplicationVersion();

        // This block is mirrored in Dispose. Named methods are used rather than lambdas, because
        // -= must be given an equal delegate to find the subscription.
        inapps.OnResultPurchase += analytics.ResultInAppPurchase;
        ads.OnAdsFailed += analytics.EventAdsErrorShow;
        ads.OnAdsSuccess += analytics.EventAdsSuccessShow;
        ads.OnAdsStart += analytics.EventAdsStartShow;
        ads.OnAdsClicked += analytics.EventAdsClick;
        ads.OnRewardedVideoStateChanged += analytics.EventAdsChangeAvailableShow;
        ads.OnAdsTimeout += analytics.EventNoAdsTimeout;
        purchases.OnSucceedPurchase += OnSucceedPurchase;

        // These sources are dropped with the level, and the subscriptions with them.
        game.GetGroup(GameMatcher.CountShowedAds).EntityUpdated +=
            (counter, _, _) => analytics.IncreaseCountShowedAds(counter.countShowedAds.Value);
        // A lambda is enough here because this subscription is not removed by hand.
        gameStates.OnAfterStateChanged += (_, state, _) => OnGameStateChanged(state);
        welcomeBack.ProposalAds += analytics.EventAdsProposal;
        incomeBoost.OnProposalAds += analytics.EventAdsProposal;
        tutorial.OnStartStep += analytics.EventStartTutorial;
        tutorial.OnCompleteStep += OnTutorialStepCompleted;
        eventChannels.OnBadgeGameEventCreated += analytics.EventOfferShowed;
        // Assigned, not added: the property holds a single handler, and this replaces whatever was
        // set before.
        eventChannels.OnBadgeOfferEventClicked = analytics.EventOfferClicked;

        analytics.InitializeSocial();
        _buildingOpened.Initialize(contexts);
        _buildingOpened.OnTriggered += analytics.EventCheckProgressByBuildingsOpened;
    }

    /// <summary>Watches the buildings from now on, so that restoring them from the save is not reported as progress.</summary>
    public void InitializeAfterDeserialize()
    {
        // An opened building is reported twice, to attribution as progress with the status "build"
        // and to stats as "BuildingOpen".
        Buildings(GameMatcher.Opened).EntityAdded += (building, _) =>
        {
            analytics.ReportProgress(building.buildingNumber.Value, "build");
            analytics.ReportBuildingProgress("BuildingOpen", building.buildingNumber.Value);
        };
        Buildings(GameMatcher.AvailableOpen).EntityAdded +=
            (building, _) => analytics.ReportProgress(building.buildingNumber.Value, "unlock");
        Buildings(GameMatcher.BuildingConfig, GameMatcher.BuildingModel).EntityAdded += (building, component) =>
        {
            // The group also announces entities on account of the model. Only an announcement that
            // carries the building's current config counts as a possible upgrade.
            if (component == building.buildingConfig)
                OnBuildingConfigChanged(building);
        };
    }

    public void Dispose()
    {
        if (!_initializeCalled)
            return;

        inapps.OnResultPurchase -= analytics.ResultInAppPurchase;
        ads.OnAdsFailed -= analytics.EventAdsErrorShow;
        ads.OnAdsSuccess -= analytics.EventAdsSuccessShow;
        ads.OnAdsStart -= analytics.EventAdsStartShow;
        ads.OnAdsClicked -= analytics.EventAdsClick;
        ads.OnRewardedVideoStateChanged -= analytics.EventAdsChangeAvailableShow;
        ads.OnAdsTimeout -= analytics.EventNoAdsTimeout;
        purchases.OnSucceedPurchase -= OnSucceedPurchase;
        _buildingOpened.Dispose();
    }

    /// <summary>
    /// Adds BuildingNumber to each matcher, since the handlers read buildingNumber.Value:
    /// Buildings(Opened) matches entities that have both BuildingNumber and Opened.
    /// </summary>
    private IGroup<GameEntity> Buildings(params Matcher<GameEntity>[] with) =>
        game.GetGroup(GameMatcher.AllOf([GameMatcher.BuildingNumber, .. with]));

    /// <summary>
    /// Reports an upgrade only when the count equals the level of one of the model's steps. With
    /// steps at 5 and 10, a count of 5 is sent as level 5 and a count of 6 is not sent.
    /// </summary>
    private void OnBuildingConfigChanged(GameEntity building)
    {
        var level = building.buildingConfig.UpgradeCount;
        if (building.buildingModel.Model.StepSpecs.Any(step => step.Level == level))
            analytics.ReportBuildingProgress("BuildingUpgraded", building.buildingNumber.Value, level);
    }

    /// <summary>
    /// A null state or one that is not an event window fails the type test and is ignored.
    /// </summary>
    private void OnGameStateChanged(IGameState? state)
    {
        if (state is IGameEventWindow window)
            analytics.EventAdsProposal(window.AdsId);
    }

    private void OnSucceedPurchase(IPrice price, IReward? reward, IPriceSplitTestReport? report, string? label)
    {
        analytics.TrackInGamePurchase(price, reward, report, label);
        TrackSplitTestPurchase(report);
    }

    /// <summary>
    /// Needs a report with a selected price and a test that is still known under the price's id; if
    /// any of them is missing, the purchase is not reported for a split test.
    /// </summary>
    private void TrackSplitTestPurchase(IPriceSplitTestReport? report)
    {
        if (report?.SelectedPrice is { } price && splitTests.FindTestData(price.TestId) is { } test)
            analytics.ReportSplitTestPurchase(test, report.ProductId, remainingTimer: 0);
    }

    private void OnTutorialStepCompleted(int stepId)
    {
        analytics.EventCompleteTutorial(stepId);
        // Relies on tutorialProgress being up to date when the step event arrives; otherwise the
        // step that ends the tutorial would not send this milestone.
        if (tutorialProgress.IsTutorialPassed)
            analytics.EventProgress(0);
    }
}
