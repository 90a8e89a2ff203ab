namespace GameStates;

/// <summary>Nothing lies over the game; notices that had to wait may show now.</summary>
public sealed class EmptyPauseOverlayGameState(GameStateMachine gameMachine, RewardNoticeController notices)
    : IPauseOverlayGameState
{
    public void OnEnter()
    {
        gameMachine.LeaveLevelStart();
        notices.DequeAll().Done();
    }

    public void OnExit()
    {
    }
}
