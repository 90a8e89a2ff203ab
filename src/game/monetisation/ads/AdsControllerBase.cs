/*
 * Holds what rewarded-video sources have in common, leaving availability and showing to
 * subclasses. A subclass reports progress through the Raise methods, which pass on the placement
 * id last given to SetPlaceId, so that must be set before the video starts. It brackets loading
 * with StartRequestTimeout and StopRequestTimeout, while Tick runs the countdown between them.
 */
namespace Controllers.Global;

/// <summary>The events, the placement id and the load time-out that any source of videos shares.</summary>
public abstract class AdsControllerBase : IAdsController, ITickable
{
    public const float AdsTimeoutLimitSec = 20f;

    private string _idPlace = "";
    /// <summary>
    /// Seconds left for the current load, or null when no countdown is running.
    /// </summary>
    private float? _adsRequestTimeout;

    // The time-out is reported once for a whole run of failed loads.
    private bool _timeoutSent;

    public event Action<bool>? OnRewardedVideoStateChanged;
    public event Action<string>? OnAdsStart;
    public event Action<string, int>? OnAdsFailed;
    public event Action<string>? OnAdsSuccess;
    public event Action? OnAdsClosed;
    public event Action? OnAdsClicked;
    public event Action<float>? OnAdsTimeout;

    public Promise Initialize() => Promise.Completed;

    public void SetPlaceId(string id) => _idPlace = id;

    public abstract bool IsAvailableAds();

    public abstract Promise ShowAd();

    public void Tick()
    {
        // Unscaled time, so changing the game's speed does not stretch the limit. With no
        // countdown, null minus a number stays null and the next check returns.
        _adsRequestTimeout -= Time.UnscaledDeltaTime;
        if (_adsRequestTimeout is not <= 0f)
            return;

        // Cleared even when the report is suppressed, so a later StartRequestTimeout begins again
        // at 20 seconds.
        _adsRequestTimeout = null;
        if (_timeoutSent)
            return;

        _timeoutSent = true;
        OnAdsTimeout?.Invoke(AdsTimeoutLimitSec);
    }

    /// <summary>
    /// A countdown already running is kept: a second call with 5 seconds left does not restore it
    /// to 20.
    /// </summary>
    protected void StartRequestTimeout() => _adsRequestTimeout ??= AdsTimeoutLimitSec;

    protected void StopRequestTimeout()
    {
        _adsRequestTimeout = null;
        // Ends the run of failures, so the next time-out is reported again.
        _timeoutSent = false;
    }

    protected void RaiseStateChanged(bool isAvailable) => OnRewardedVideoStateChanged?.Invoke(isAvailable);

    protected void RaiseStart() => OnAdsStart?.Invoke(_idPlace);

    protected void RaiseClicked() => OnAdsClicked?.Invoke();

    protected void RaiseFailed(int errorCode)
    {
        Log.Info("[Ads] Ads failed");
        OnAdsFailed?.Invoke(_idPlace, errorCode);
    }

    protected void RaiseSuccess()
    {
        Log.Info("[Ads] Ads success");
        OnAdsSuccess?.Invoke(_idPlace);
    }

    protected void RaiseClosed()
    {
        Log.Info("[Ads] Ads closed by user");
        OnAdsClosed?.Invoke();
    }
}
