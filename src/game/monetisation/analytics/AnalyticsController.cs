/*
 * Game code calls one method per event, and that method picks the names, formats the values and
 * hands them to the service methods of this class. Most of it is stateless. The exceptions are the
 * video availability fields, which measure a gap for the next "RV_start", the level number used in
 * a log line, and the flags in Preferences, which outlast the session. Initialize starts the
 * social and attribution services, while the stats session is started separately through
 * StartSession.
 */
using System.Globalization;

namespace Controllers.Global;

/// <summary>Knows the name and the parameters of every analytics event, and which services hear of it.</summary>
public sealed partial class AnalyticsController(
    IAttributionService attribution, IStatsService stats, IMetricsService metrics, ISocialService social)
{
    private const string HasPurchasesKey = "AnalyticsController.HasPurchases";
    private const string StartFirstLevelKey = "AnalyticsController.StartFirstLevel";

    private bool _isSocialInitialized;
    /// <summary>
    /// Starts as true, so a first report of "available" changes nothing and the first gap begins
    /// with a report of "unavailable".
    /// </summary>
    private bool _isAvailableAd = true;
    private float _startLoadAdTime;
    /// <summary>
    /// Length of the last finished gap; 0 once a started show has reported it.
    /// </summary>
    private float _deltaLoadAdTime;
    private int _levelIndex;

    private static bool HasPurchases => Preferences.GetInt(HasPurchasesKey) == 1;

    public Promise Initialize()
    {
        InitializeSocial();
        // The settings are read inside the guarded call, so an exception there is logged like a
        // failed start, and the returned promise is completed all the same.
        Guard($"attribution {attribution.Version}", () =>
        {
            attribution.Initialize(Application.Settings["attribution.developerKey"], Application.Settings["attribution.appId"]);
            attribution.Start();
        });
        return Promise.Completed;
    }

    /// <summary>
    /// Called from Initialize and again from AnalyticsManager for each level; the flag lets only
    /// the first call through. It is set even if the service threw, so a failed start is not
    /// repeated.
    /// </summary>
    public void InitializeSocial()
    {
        if (!_isSocialInitialized)
            Guard("social", social.Initialize);
        _isSocialInitialized = true;
    }

    public void StartSession() => Guard("stats session", stats.StartSession);

    public void SetApplicationVersion() =>
        Guard("stats version", () => stats.SetApplicationVersion(VersionService.VersionString));

    public void SetCurrentNumberLevel(int levelId) => _levelIndex = levelId;

    public void EventAdsProposal(string placement) => AdsStage("Proposal", placement);

    /// <summary>
    /// The delay goes out as a whole number, with halves rounded to the even neighbour: 7.5 is sent
    /// as "8" and 12.5 as "12". Resetting it makes the next show report 0 unless videos were
    /// missing again in between.
    /// </summary>
    public void EventAdsStartShow(string placement)
    {
        AdsStage("Start", placement);
        AttributionCustomEvent("RV_start", ("placement", placement), ("delay", Text((int)MathF.Round(_deltaLoadAdTime))));
        _deltaLoadAdTime = 0f;
    }

    public void EventAdsSuccessShow(string placement)
    {
        StatsIncrementalEvent("TotalRewardsAds", 1);
        AdsStage("Success", placement);
        AttributionCustomEvent("RV_finish", ("placement", placement));
    }

    /// <summary>
    /// Stats gets the placement but not the code; attribution gets the code but not the placement.
    /// </summary>
    public void EventAdsErrorShow(string placement, int errorCode)
    {
        StatsRewardedAds(("Error", placement));
        AttributionCustomEvent("RV_error", ("ErrorType", "Load"), ("Code", Text(errorCode)));
    }

    public void EventAdsClick() => AttributionCustomEvent("RV_click");

    /// <summary>Measures how long videos were missing, for the next "RV_start".</summary>
    public void EventAdsChangeAvailableShow(bool isAvailable)
    {
        // The same state can be reported repeatedly, for instance after several failed loads in a
        // row. Without this check each repeat would restart the measurement.
        if (isAvailable == _isAvailableAd)
            return;

        _isAvailableAd = isAvailable;
        if (!isAvailable)
        {
            _startLoadAdTime = (float)Time.Elapsed;
            return;
        }

        // Missing at 100, reported missing again at 103 and back at 107.5 gives 7.5, because the
        // repeat at 103 left the start time alone.
        _deltaLoadAdTime = (float)Time.Elapsed - _startLoadAdTime;
        Log.Info($"Delta time load video is {_deltaLoadAdTime}");
    }

    public void EventNoAdsTimeout(float seconds)
    {
        Log.Info($"No video after {seconds:0.00} s");
        AttributionCustomEvent("NoAdsTimeout");
    }

    /// <summary>
    /// Compares for equality, so a milestone is sent when the counter takes exactly that value: 10
    /// sends "Rewarded_10", while 11 sends nothing.
    /// </summary>
    public void IncreaseCountShowedAds(int count)
    {
        if (count is 10 or 20 or 40 or 60)
            AttributionCustomEvent($"Rewarded_{count}");
    }

    /// <summary>
    /// Failed purchases are ignored. A successful one goes to attribution first and then, through
    /// TrackRevenue, to stats and metrics.
    /// </summary>
    public void ResultInAppPurchase(ResultPurchase result)
    {
        if (!result.IsSuccess)
            return;

        var product = result.Product;
        AttributionRevenue((float)product.Price, product.CurrencyCode, product.Id, product.TransactionId ?? "");
        // The flag is stored in Preferences, so "Unique_PU" goes out for the first successful
        // purchase and not again while that entry exists.
        if (!HasPurchases)
        {
            AttributionCustomEvent("Unique_PU", ("placement", product.Id));
            SetHasPurchases();
        }

        TrackRevenue(product);
    }

    /// <summary>
    /// The label and the reward's text are joined and trimmed: "Shop" and "Gems 50" give "Shop Gems
    /// 50". With neither, the text is empty and nothing is sent. The runtime type name of the price
    /// becomes the parameter key, so renaming a price class changes the reported data.
    /// </summary>
    public void TrackInGamePurchase(IPrice price, IReward? reward, IPriceSplitTestReport? splitTestReport, string? label)
    {
        var text = $"{label} {(reward as IAnalyticsItem)?.ToAnalyticsString()}".Trim();
        if (text.Length > 0 && price is HardCurrencyPrice or InappPrice or SoftCurrencyPrice or RewardedVideoPrice)
            StatsCustomEvent("InGamePurchase", (price.GetType().Name, text));
    }

    /// <summary>
    /// The test id is part of three of the keys, which keeps the values of different tests apart.
    /// </summary>
    public void ReportSplitTestPurchase(SplitTestData test, string productId, int remainingTimer) => AttributionSplitTestEvent(
        ("UserSource", test.IsNewInstall ? "install" : "update"),
        ($"{test.TestId}__Conversion", "purch"),
        ($"{test.TestId}__ProductID", productId),
        ($"{test.TestId}__PurchTimer", Text(remainingTimer)));

    public void EventStartTutorial(int stepId)
    {
        StatsCustomEvent("Tutorial", ("Start", stepId));
        CheckStartFirstLevel();
    }

    public void EventCompleteTutorial(int stepId) => StatsCustomEvent("Tutorial", ("Complete", stepId));

    public void EventTutorial(int step) => AttributionCustomEvent("Tutorial", ("Step", Text(step)));

    public void EventExtendedTutorial(int step) => Guard($"stats tutorial step {step}", () => stats.TutorialStep(step));

    /// <summary>
    /// Progress counts from 0 and is reported from 1: the 0 that AnalyticsManager passes goes out
    /// as level 1.
    /// </summary>
    public void EventProgress(int progress) => MetricsCustomEvent("ProgressMilestone", ("ProgressMilestoneLevel", progress + 1));

    public void EventOfferShowed(string windowName) => StatsOfferEvent("OfferShowed", windowName);

    public void EventOfferClicked(string windowName) => StatsOfferEvent("OfferClicked", windowName);

    public void ReportProgress(int buildingNumber, string status) =>
        AttributionProgressEvent(("building", Text(buildingNumber)), ("status", status));

    /// <summary>
    /// Level is added only when one is given; a level of 0 still counts as given.
    /// </summary>
    public void ReportBuildingProgress(string eventName, int buildingNumber, int? level = null)
    {
        (string, object) building = ("BuildingNumber", buildingNumber);
        StatsCustomEvent(eventName, level is { } reached ? [building, ("Level", reached)] : [building]);
    }

    /// <summary>No milestone depends on the buildings at present, so nothing is sent.</summary>
    public void EventCheckProgressByBuildingsOpened(int count) => Log.Info($"[Analytics] level {_levelIndex}: {count} opened");

    /// <summary>
    /// The invariant culture keeps the text, including the minus sign of a negative code, the same
    /// on every device.
    /// </summary>
    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetHasPurchases() => Preferences.SetInt(HasPurchasesKey, 1);

    private static void CheckStartFirstLevel()
    {
        if (Preferences.GetInt(StartFirstLevelKey) != 1)
            Preferences.SetInt(StartFirstLevelKey, 1);
    }

    /// <summary>
    /// One stage goes to two services under different event names, "RewardedVideoAds" for stats and
    /// "RewAds" for metrics, with the same stage and placement pair.
    /// </summary>
    private void AdsStage(string stage, string placement)
    {
        StatsRewardedAds((stage, placement));
        MetricsCustomEvent("RewAds", (stage, placement));
    }

    /// <summary>
    /// Attribution is left out because ResultInAppPurchase has already reported to it; adding it
    /// here would count the revenue twice.
    /// </summary>
    private void TrackRevenue(StoreProduct product)
    {
        StatsRevenue(product.TransactionId ?? "", (float)product.Price, product.Id, product.CurrencyCode);
        MetricsRevenue((float)product.Price, product.CurrencyCode, product.Id);
    }
}
