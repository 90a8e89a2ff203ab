namespace Controllers.Game;

/// <summary>Decides what becomes of the level when the game is minimised, restored or closed.</summary>
public sealed class ApplicationPauseController(
    IFinanceProcessor finance,
    TutorialProgressController tutorialProgress,
    TutorialController tutorial,
    GameStateMachine gameMachine,
    PauseOverlayGameStateMachine overlayMachine,
    SplitTestsController splitTests,
    EcsContexts contexts,
    LevelsService levels,
    EcsSerializationController serialization,
    WelcomeBackEcsController timeAway,
    IDependentRandom dependentRandom)
{
    private bool _isAwayUnpaused;

    private bool IsPaused => overlayMachine.IsActive<PauseOnGameState>();

    public void OnApplicationPause(bool paused)
    {
        // Whatever has happened meanwhile, a paused game must be able to wake up.
        var wakesUp = !paused && IsPaused;
        var isRefused = !wakesUp && !MayInterrupt();
        _isAwayUnpaused = paused && isRefused;

        if (isRefused)
        {
            if (!paused)
                PayQuietly();
        }
        else if (paused)
        {
            overlayMachine.Enter<PauseOnGameState>();
        }
        else
        {
            splitTests.UpdateSplitTests();
            overlayMachine.Enter<PauseOffGameState>();
        }
    }

    /// <summary>Saves for the last time, even at moments when a pause would be refused.</summary>
    public void OnApplicationQuit()
    {
        if (!serialization.EnableSerialization)
            return;

        if (_isAwayUnpaused)
            PayQuietly();

        // The pause has taken the state already; taking it again would move the time that offline pay counts from.
        if (IsPaused)
            serialization.WriteProfile();
        else
            serialization.Serialize();

        dependentRandom.Dispose();
        serialization.EnableSerialization = false;
    }

    private static bool DisablesPause(Type? state) => state?.IsDefined(typeof(DisablePauseAttribute), inherit: true) == true;

    // No window may open now, but the next save would wipe out the time away.
    private void PayQuietly()
    {
        if (!serialization.EnableSerialization || !tutorialProgress.IsTutorialPassed)
            return;

        timeAway.CalculateGlobalTimers();
        timeAway.Calculate().Done();
        serialization.Serialize();
    }

    private bool MayInterrupt()
    {
        if (!levels.LevelLoadCompleted)
            return false;

        if (finance.IsPurchaseProcessing)
        {
            Log.Info("FinanceProcessor.IsPurchaseProcessing");
            return false;
        }

        return tutorialProgress.IsTutorialPassed && !tutorial.HasActiveStep &&
               !DisablesPause(gameMachine.CurrentStateType) && !DisablesPause(overlayMachine.CurrentStateType) &&
               contexts.GameContext is not { isSwitchingLevel: true };
    }
}
