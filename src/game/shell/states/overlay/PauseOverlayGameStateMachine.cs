namespace GameStates;

/// <summary>What happens around the play itself: welcome back, the daily bonus, pausing and resuming.</summary>
public interface IPauseOverlayGameState : IEnterState, IExitState;

public sealed class PauseOverlayGameStateMachine : BaseStateMachine<IPauseOverlayGameState>, ITickable
{
    private IUpdatable? _updatable;

    public PauseOverlayGameStateMachine(IStateFactory<IPauseOverlayGameState> stateFactory) : base(stateFactory) =>
        OnBeforeStateChanged += (_, to, _) => _updatable = to as IUpdatable;

    public void Tick() => _updatable?.Update();
}
