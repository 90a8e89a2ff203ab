namespace Tutorial;

public sealed class ForceGameStateNode : TutorialActionNode
{
    public GameStatesEnum StatesEnum { get; init; }

    public override ITutorialAction CreateAction() => new ForceGameState(StatesEnum);
}

/// <summary>Enters a game state as soon as no welcome-back, daily-bonus or pause overlay is in the way.</summary>
public sealed class ForceGameState(GameStatesEnum state) : ITutorialAction
{
    [Inject] private readonly GameStateMachine _stateMachine = null!;
    [Inject] private readonly PauseOverlayGameStateMachine _overlays = null!;
    private PromiseSource? _pending;

    private bool IsOverlayEmpty => _overlays.CurrentStateType == typeof(EmptyPauseOverlayGameState);

    public Promise Execute()
    {
        if (IsOverlayEmpty || _pending is not null)
        {
            EnterState();
            return Promise.Completed;
        }

        _pending = new PromiseSource();
        _overlays.OnAfterStateChanged += OnOverlayChanged;
        return _pending.Promise;
    }

    private void OnOverlayChanged(object? left, object? entered, object? payload)
    {
        if (_pending is not { } pending || !IsOverlayEmpty)
            return;

        _overlays.OnAfterStateChanged -= OnOverlayChanged;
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
