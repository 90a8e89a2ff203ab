/*
 * Draws the boost offer from the two numbers passed to SetIncomeBoostState: the seconds left and
 * the videos watched so far. The view runs no clock, so the caller has to repeat that call to move
 * the timer. SetAdsTime must come first, since the durations decide whether there is a next step.
 * Clicks leave as OnWatchBoosterAd, and the availability flag is only stored for others to read.
 */
namespace Views;

/// <summary>Offers the next step of the income boost for a video, and shows how long the current one lasts.</summary>
public sealed class IncomeBoostView : UIWindow
{
    private const string X2Multiplier = "x2";
    private const string X4Multiplier = "x4";
    private const string X8Multiplier = "x8";
    private const int CountAdViewCountToMaxMult = 3;
    private const string RefreshTerm = "Window/IncomeBoost/Refresh";

    /// <summary>
    /// Minutes, indexed by the videos watched before the step. Holds the caller's array itself, and
    /// a new one shows only at the next SetIncomeBoostState.
    /// </summary>
    private int[] _durationInMin = [];

    public event Action? OnWatchBoosterAd;

    public required Button AdButton { get; init; }

    /// <summary>The button's look until the first video has been watched.</summary>
    public required SceneObject AdElementActive { get; init; }

    public required SceneObject AdElementNormal { get; init; }
    public required SceneObject Timer { get; init; }
    public required Label TimerText { get; init; }
    public required Label CurrentBoostMultiplierText { get; init; }
    public required Label NextBoostMultiplierText { get; init; }
    public required SceneObject IncomeText { get; init; }
    public required Label BoostInfoText { get; init; }

    public bool IsAvailableAds { get; private set; }

    public override bool IsModalWindow => false;

    public static string GetBoostMultiplierText(int adViewedCount) => adViewedCount switch
    {
        < 0 => "",
        1 => X2Multiplier,
        2 => X4Multiplier,
        _ => X8Multiplier,
    };

    /// <param name="durationInMin">How long the booster of each step lasts.</param>
    public void SetAdsTime(int[] durationInMin) => _durationInMin = durationInMin;

    public void SetAvailableAds(bool isAvailable) => IsAvailableAds = isAvailable;

    /// <param name="time">Seconds left of the running booster; 0 when there is none.</param>
    public void SetIncomeBoostState(float time, int adBoostViewCount)
    {
        AdElementActive.SetActive(adBoostViewCount < 1);
        AdElementNormal.SetActive(adBoostViewCount >= 1);

        var isRunning = time > 0f;
        Timer.SetActive(isRunning);
        TimerText.Text = isRunning ? time.SecondsToMinutes() : "";
        CurrentBoostMultiplierText.Text = isRunning ? GetBoostMultiplierText(adBoostViewCount) : "";
        // One step ahead of the current text: after 1 video they read x4 and x2, and from 3 videos
        // on both read x8.
        NextBoostMultiplierText.Text = GetBoostMultiplierText(adBoostViewCount + 1);

        // The count of watched videos is also the index of the next booster's duration. With three
        // durations, 1 video shows entry 1, while 3 or more give step 3, past the end, so the
        // refresh text takes over.
        var step = Math.Min(adBoostViewCount, CountAdViewCountToMaxMult);
        var hasNextStep = step >= 0 && step < _durationInMin.Length;
        IncomeText.SetActive(hasNextStep);
        BoostInfoText.Text = hasNextStep ? _durationInMin[step].MinutesToLocalizedMinutes() : Localization.Get(RefreshTerm);
    }

    protected override void OnCreated()
    {
        AdButton.Clicked += () => OnWatchBoosterAd?.Invoke();
        Timer.SetActive(false);
        AdElementActive.SetActive(false);
        AdElementNormal.SetActive(true);
    }
}
