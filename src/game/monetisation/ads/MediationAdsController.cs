/*
 * Drives the video network: the constructor starts it, OnSdkInitialized subscribes to its events
 * and requests the first video, and a close, failed load or failed display leads to another
 * request. ShowAd parks one PromiseSource in _showAsync, and the first event that settles it takes
 * it out through TakeShow, so later events of the same show find nothing to settle. A reward
 * completes the promise; a close or failed display without a reward fails it.
 */
namespace Controllers.Global;

/// <summary>Keeps one video of the network loaded and turns the network's events into a promise for whoever shows it.</summary>
public sealed class MediationAdsController : AdsControllerBase
{
    private const float RetrySeconds = 3f;

    private readonly IVideoNetwork _network;
    private string _loadedAdsUnitId = "";
    private PromiseSource? _showAsync;
    private bool _isInitialized;

    public MediationAdsController(IVideoNetwork network)
    {
        _network = network;
        // Subscribed before Initialize, because a network that finishes inside that call would
        // otherwise go unheard.
        network.Initialized += OnSdkInitialized;
        network.Initialize(SdkKey);
    }

    private static string SdkKey => Application.Settings["videos.key"];

    private static string RewardedAdUnitId => Application.Settings["videos.unitId"];

    public override bool IsAvailableAds() => _isInitialized && _network.IsReady(_loadedAdsUnitId);

    public override Promise ShowAd()
    {
        if (_showAsync is not null)
        {
            Log.Error("Another ads already active - cancelling previous ads!");
            FailShow();
        }

        if (!IsAvailableAds())
            return Promise.Failed(new InvalidOperationException("No ads available!"));

        // The local keeps the promise to return, since an event raised inside Show may settle the
        // show and clear the field.
        var show = _showAsync = new PromiseSource();
        StopRequestTimeout();
        RaiseStart();
        _network.Show(_loadedAdsUnitId);
        return show.Promise;
    }

    private void OnSdkInitialized()
    {
        _isInitialized = true;
        _network.Loaded += OnLoaded;
        _network.LoadFailed += OnLoadFailed;
        _network.DisplayFailed += OnDisplayFailed;
        _network.Clicked += _ => RaiseClicked();
        _network.Hidden += OnHidden;
        _network.Rewarded += OnRewarded;
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        _loadedAdsUnitId = RewardedAdUnitId;
        Log.Info($"LoadGeneralRewardedAd: {_loadedAdsUnitId}");
        _network.Load(_loadedAdsUnitId);
        StartRequestTimeout();
    }

    private void OnLoaded(string unitId)
    {
        StopRequestTimeout();
        RaiseStateChanged(true);
    }

    private void OnLoadFailed(string unitId, int errorCode)
    {
        // A lasting failure repeats with 3 seconds between attempts instead of in a tight loop.
        Tween.DelayedCall(RetrySeconds, LoadRewardedAd);
        RaiseStateChanged(false);
    }

    private void OnDisplayFailed(string unitId, int errorCode)
    {
        LoadRewardedAd();
        RaiseFailed(errorCode);
        FailShow();
    }

    /// <summary>
    /// Fails the show only if no reward came first: OnRewarded has then already taken the promise,
    /// and FailShow does nothing.
    /// </summary>
    private void OnHidden(string unitId)
    {
        RaiseClosed();
        LoadRewardedAd();
        FailShow();
    }

    private void OnRewarded(string unitId)
    {
        RaiseSuccess();
        TakeShow()?.Complete();
    }

    private void FailShow() => TakeShow()?.Fail(new AdsFailedException());

    // Settling a show runs its continuations at once, and those may start the next one.
    private PromiseSource? TakeShow()
    {
        var show = _showAsync;
        _showAsync = null;
        return show;
    }
}
