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

    // Counts the exits, so that a chain that outlives its visit cannot end a later one.
    private int _visit;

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

        var visit = _visit;
        game.isAllowSerialization = false;
        Promise.Completed
            .Then(timeAway.CalculateGlobalTimers)
            .Then(timeAway.Calculate)
            .Then(SaveAndShow)
            .Then(() => PromiseEx.DelayFrames(1))
            .Catch(Log.Exception)
            .Done(() =>
            {
                if (visit == _visit)
                    Resume();
            });
    }

    public void OnExit()
    {
        _visit++;
        game.isAllowSerialization = _isAllowSerialization;
        if (contexts.GameContext is null)
            return;

        _isFirstOpen = true;
        window.Close();
        runner.SetAvailable(true);
    }

    // The window can stay open for long: whatever is bought in it must be saved, and a further absence must count.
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
