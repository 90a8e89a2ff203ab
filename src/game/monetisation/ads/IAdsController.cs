namespace Controllers.Global;

/// <summary>The game's one source of rewarded videos. String arguments of the events are placement ids.</summary>
public interface IAdsController
{
    /// <summary>True when a video became ready, false when loading one failed.</summary>
    event Action<bool>? OnRewardedVideoStateChanged;
    event Action<string>? OnAdsStart;
    event Action<string, int>? OnAdsFailed;
    event Action<string>? OnAdsSuccess;
    event Action? OnAdsClosed;
    event Action? OnAdsClicked;
    event Action<float>? OnAdsTimeout;

    Promise Initialize();

    void SetPlaceId(string id);

    bool IsAvailableAds();

    /// <summary>Completes when the reward is earned; fails with <see cref="AdsFailedException"/> when it is not.</summary>
    Promise ShowAd();
}

/// <summary>A video ended without its reward. Payment code treats it as a quiet cancel.</summary>
public sealed class AdsFailedException() : Exception("User cancelled");
