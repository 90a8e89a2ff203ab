/*
 * Builds the placement ids for boosters and event offers. Event ids come from class names at run
 * time, so renaming a reward or model class changes what analytics receives.
 */
namespace Controllers.Global;

/// <summary>The names under which analytics learns where in the game a video was offered.</summary>
public static class AdsPlacementId
{
    public const string WelcomeBack = "WelcomeBack";
    public const string AdBoosterX2Id = "AdIncomeBoosterX2";
    public const string AdBoosterX4Id = "AdIncomeBoosterX4";
    public const string AdBoosterX8Id = "AdIncomeBoosterX8";

    /// <summary>
    /// Views already made pick the next booster: 0 gives X2, 1 gives X4, and 2 or more stay at X8.
    /// </summary>
    public static string GetAdBoosterAdsId(int viewCount) => viewCount switch
    {
        0 => AdBoosterX2Id,
        1 => AdBoosterX4Id,
        _ => AdBoosterX8Id,
    };

    /// <summary>
    /// Reward events are named after their reward's class, others after the model's: a class
    /// FooEventModel would give "Offer_Foo".
    /// </summary>
    public static string GetEventId(GameEventModel model) => model is RewardEventModel rewardEvent
        ? "Offer_" + rewardEvent.Reward.GetType().Name
        : "Offer_" + model.GetType().Name.Replace("EventModel", "");
}
