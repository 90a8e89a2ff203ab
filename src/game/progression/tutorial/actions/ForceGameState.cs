namespace Tutorial;

public sealed class ForceGameStateNode : TutorialActionNode
{
    public GameStatesEnum StatesEnum { get; init; }

    public override ITutorialAction CreateAction() => new ForceGameState(StatesEnum);
}

/// <summary>Enters a game state as soon as no welcome-back, daily-bonus or pause overlay is in the way.</summary>
/// <remarks>A chest that the daily bonus has just opened is waited for too, or the player would never see it.</remarks>
public sealed class ForceGameState(GameStatesEnum state) : ITutorialAction
{
    [Inject] private readonly GameStateMachine _stateMachine = null!;
    [Inject] private readonly PauseOverlayGameStateMachine _overlays = null!;
    private PromiseSource? _pending;

    private bool IsWayFree =>
        _overlays.IsActive<EmptyPauseOverlayGameState>() && !_stateMachine.IsActive<ChestRewardsGameState>();

    public Promise Execute()
    {
        if (IsWayFree || _pending is not null)
        {
            EnterState();
            return Promise.Completed;
        }

        _pending = new PromiseSource();
        _overlays.OnAfterStateChanged += OnStateChanged;
        _stateMachine.OnAfterStateChanged += OnStateChanged;
        return _pending.Promise;
    }

    private void OnStateChanged(object? left, object? entered, object? payload)
    {
        if (_pending is not { } pending || !IsWayFree)
            return;

        _overlays.OnAfterStateChanged -= OnStateChanged;
        _stateMachine.OnAfterStateChanged -= OnStateChanged;
        _pending = null;
        pending.Complete();
        EnterState();
    }

    private void EnterState()
    {
        var type = state.ToGameStateType();
        if (_stateMachine.CurrentStateType != type)
            _stateMachine.EnterRaw(type);
    }
}
