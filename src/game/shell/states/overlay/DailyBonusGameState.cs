/*
 * Shows the daily bonus window, or passes straight on to the empty overlay when no bonus is due or
 * its items fail to load. While the items load, the lock screen is up and _loading holds the
 * promise. GoOn is the common way out and turns the visuals on.
 */
namespace GameStates;

/// <summary>Offers the day's bonus when one is due.</summary>
[IgnoreInHistory]
public sealed class DailyBonusGameState(
    ViewContainer<DailyBonusView> view,
    DailyBonusController dailyBonus,
    GameContext game,
    VisualsContext visuals,
    TutorialProgressController tutorialProgress,
    Container<LockScreenView> lockScreen,
    PauseOverlayGameStateMachine overlayMachine) : IPauseOverlayGameState
{
    /// <summary>
    /// Non-null only while this visit holds the lock screen; it also tells a late callback whether
    /// its visit is still the current one.
    /// </summary>
    private Promise? _loading;

    public void OnEnter()
    {
        if (!IsDue())
        {
            GoOn();
            return;
        }

        lockScreen.Required.Lock(null);
        var loading = _loading = Promise.Try(dailyBonus.LoadItems);
        // Catch logs a failure and lets Done run either way, so the outcome is read from loading
        // itself.
        loading.Catch(Log.Exception).Done(() =>
        {
            // A pause may have ended this visit meanwhile.
            if (_loading != loading)
                return;

            if (loading.IsCompleted)
            {
                Show();
                StopWaiting();
            }
            else
            {
                StopWaiting();
                GoOn();
            }
        });
    }

    public void OnExit()
    {
        StopWaiting();
        view.Get().OnClickClaim = null;
        view.Get().Hide();
    }

    private bool IsDue()
    {
        if (!tutorialProgress.IsTutorialPassed || !game.isDailyBonusUnlocked)
            return false;

        // A first visit stores an entry of 0 with the current local date, so there is a date to
        // compare. Only days count: a stored 5 May is due from midnight UTC that day.
        if (!game.hasDailyBonusProgress)
            game.ReplaceDailyBonusProgress(0, Clock.LocalNow.Date);
        return Clock.UtcNow.Date >= game.dailyBonusProgress.DateTime.Date;
    }

    private void StopWaiting()
    {
        // Unlocks once per lock: OnExit calls this again after the window was shown, and then
        // finds nothing to release.
        if (_loading is not null)
            lockScreen.Required.Unlock();
        _loading = null;
    }

    private void Show()
    {
        view.Get().OnClickClaim = Claim;
        view.Get().Show();
    }

    private void Claim()
    {
        dailyBonus.ClaimItem().Done();
        GoOn();
    }

    private void GoOn()
    {
        visuals.isActive = true;
        overlayMachine.Enter<EmptyPauseOverlayGameState>();
    }
}
