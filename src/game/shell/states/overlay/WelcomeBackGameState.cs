namespace GameStates;

/// <summary>Pays for the time away. Leaving this state is what sets the simulation running.</summary>
[IgnoreInHistory]
public sealed class WelcomeBackGameState(
    WelcomeBackEcsController timeAway,
    WelcomeBackController window,
    EcsRunner runner,
    EcsSerializationController serialization,
    GameStateMachine gameMachine,
    PauseOverlayGameStateMachine overlayMachine,
    GameContext game,
    EcsContexts contexts,
    TutorialProgressController tutorialProgress) : IPauseOverlayGameState
{
    private bool _isFirstOpen = true;
    private bool _isAllowSerialization;

    // Beyond the flags above: each exit counts up. A visit's chain can outlive the visit (a pause during its one-frame
    // wait, or a video started in the window that ends after the pause); without the count, that chain would move on to
    // the daily bonus from inside the pause, or cut a later visit short.
    private int _exitCount;

    public void OnEnter()
    {
        if (_isFirstOpen)
            _isAllowSerialization = game.isAllowSerialization;
        _isFirstOpen = false;

        if (!tutorialProgress.IsTutorialPassed)
        {
            Resume();
            return;
        }

        var exitCount = _exitCount;
        game.isAllowSerialization = false;
        Promise.Completed
            .Then(timeAway.CalculateGlobalTimers)
            .Then(timeAway.Calculate)
            .Then(SaveAndShow)
            .Then(() => PromiseEx.DelayFrames(1))
            .Catch(Log.Exception)
            .Done(() =>
            {
                if (exitCount == _exitCount)
                    Resume();
            });
    }

    public void OnExit()
    {
        _exitCount++;
        game.isAllowSerialization = _isAllowSerialization;
        if (contexts.GameContext is null)
            return;

        _isFirstOpen = true;
        window.Close();
        runner.SetAvailable(true);
    }

    // Beyond clearing saving while the time away is worked out: saving comes back, and the pay is saved, before the
    // window opens. The window can stay open for long; were saving off until it closes, a quit under it would pay the
    // same time away again at the next start, lose what was bought in it, and let a further absence go unpaid.
    private Promise SaveAndShow(WelcomeBackModel? earnings)
    {
        game.isAllowSerialization = _isAllowSerialization;
        serialization.Serialize();
        return window.OpenAndWaitForClose(earnings);
    }

    private void Resume()
    {
        overlayMachine.Enter<DailyBonusGameState>();
        gameMachine.LeaveLevelStart();
    }
}
