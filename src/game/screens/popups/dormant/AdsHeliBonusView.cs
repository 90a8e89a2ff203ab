/*
 * Shows rewards that the caller places under ContentRewards, and raises one event for the close
 * buttons and another for the video button.
 */
namespace Views;

/// <summary>Offers what a passing helicopter carries in return for a video.</summary>
public sealed class AdsHeliBonusView(UiRect contentRewards, Button[] closeButtons, StroberAdsView adsButton) : UIWindow
{
    public event Action? OnClickClose;
    public event Action? OnClickAds;

    public UiRect ContentRewards => contentRewards;

    public override bool IsModalWindow => true;

    public void SetAvailableAds(bool isAvailable) => adsButton.SetAdsView(isAvailable);

    public void ResetRewardPrefabs()
    {
        // Reverse takes a copy of the children before it yields the first, so destroying them
        // doesn't disturb the walk.
        foreach (var child in contentRewards.Object.Children.Reverse())
            child.Destroy();
    }

    protected override void OnCreated()
    {
        foreach (var button in closeButtons)
            button.Clicked += () => OnClickClose?.Invoke();
        adsButton.AdButton.Clicked += () => OnClickAds?.Invoke();
    }
}
