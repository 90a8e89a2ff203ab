/*
 * A non-modal window that reports ad requests through a callback.
 */
namespace Views;

public sealed class IncomeBoostView : UIWindow
{
    /// <summary>
    /// A plain property, so assigning it replaces earlier handlers; use += to keep them.
    /// </summary>
    public Action? OnWatchBoosterAd { get; set; }

    public override bool IsModalWindow => false;

    public void SetAdsTime(int[] durationInMin) { }

    public void SetAvailableAds(bool isAvailable) { }

    public void SetIncomeBoostState(float time, int adBoostViewCount) { }
}
