namespace GameStates;

/// <summary>The screens of a level, with <see cref="CoreGameState"/> at the bottom of their history.</summary>
public sealed class GameStateMachine : StateHistoryMachine<IGameState>, ITickable, IGameStateHistoryController
{
    private IBackButtonState? _backButtonState;
    private IUpdatable? _updatable;

    private readonly UIWindowContainer _windows;

    public GameStateMachine(IStateFactory<IGameState> stateFactory, UIWindowContainer windows) : base(stateFactory)
    {
        _windows = windows;
        OnBeforeStateChanged += (_, to, _) => (_backButtonState, _updatable) = (to as IBackButtonState, to as IUpdatable);
    }

    public bool BackButtonEnabled { get; set; }
    public bool HasPendingGoBacks => PendingGoBackCount > 0;

    public void Tick()
    {
        _updatable?.Update();
        // The back key closes the window in front as its own close button would; one that has none leaves it to the screen.
        if (BackButtonEnabled && Input.BackReleased && _windows.TopmostModal()?.TryGoBack() != true)
            _backButtonState?.GoBack();
    }

    /// <summary>Enters the playing field unless the level is already past its start.</summary>
    public void LeaveLevelStart()
    {
        if (CurrentState is null or StartLevelGameState)
            Enter<CoreGameState>();
    }

    // A quick click can open a screen before the playing field has been entered; the way back from it still leads there.
    void IGameStateHistoryController.GoBack()
    {
        if (StateStack.FirstOrDefault() == typeof(StartLevelGameState))
            EnterDefaultState();
        else
            GoBack();
    }

    protected override void EnterDefaultState() => Enter<CoreGameState>();
}
