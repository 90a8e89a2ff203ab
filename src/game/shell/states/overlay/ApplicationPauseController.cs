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
    // Set when the game went to the background but the pause was refused (a notice or a tutorial step was up, say). No
    // welcome back runs for such an absence, and the next autosave would move the time that offline pay counts from, so
    // the time away is paid without a window on return, or at quit if the player never comes back.
    private bool _isAwayWithoutPause;

    private bool IsPaused => overlayMachine.IsActive<PauseOnGameState>();

    /// <param name="paused">True when the game goes to the background, false when it comes back.</param>
    public void OnApplicationPause(bool paused)
    {
        // A paused game always wakes up. The rules below may have come to refuse meanwhile (a purchase that the store
        // finishes on the way back, a step started by a late event), and a refused wake-up would leave the runner off.
        var isWakingUp = !paused && IsPaused;
        var isRefused = !isWakingUp && !MayInterrupt();
        _isAwayWithoutPause = paused && isRefused;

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

    /// <summary>
    /// Saves for the last time, even at moments when a pause would be refused: a desktop window can be closed without
    /// being minimised first, and everything played since the last autosave would be lost.
    /// </summary>
    public void OnApplicationQuit()
    {
        if (!serialization.EnableSerialization)
            return;

        if (_isAwayWithoutPause)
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

    // Pays the time away of a refused pause, with no window, and saves at once so that it is paid only once.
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
        // Beyond the usual rules: until the level has finished starting, its systems are not all set up, and the
        // pause's render passes and save would run on a half-built level.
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
