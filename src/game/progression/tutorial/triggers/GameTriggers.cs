/*
 * Pairs each node, which holds the settings of one condition, with the trigger it creates. A
 * trigger calls the onTriggered passed to Initialize when its condition holds. The level and state
 * triggers subscribe to later changes and also check the present, so a condition that is already
 * met fires during Initialize itself. They don't remember having fired, so another matching event
 * calls onTriggered again.
 */
namespace Tutorial;

public sealed class GameStartNode : TutorialTriggerNode
{
    public override ITutorialTrigger CreateTutorialTrigger() => new RunOnStart();
}

public sealed class RunOnStart : ITutorialTrigger
{
    public Promise Initialize(EcsContexts contexts, Action onTriggered)
    {
        onTriggered();
        return Promise.Completed;
    }
}

public sealed class CurrentLevelNode : TutorialTriggerNode
{
    public int LevelId { get; init; }

    public override ITutorialTrigger CreateTutorialTrigger() => new IsCurrentLevel(LevelId);
}

public sealed class IsCurrentLevel(int levelId) : ITutorialTrigger, IDisposable
{
    [Inject] private readonly LevelsService _levels = null!;
    private Action? _onTriggered;

    public Promise Initialize(EcsContexts contexts, Action onTriggered)
    {
        _onTriggered = onTriggered;
        _levels.OnAfterLevelLoaded += Check;
        // A load that finished before the subscription won't raise its event again, so it is
        // checked here. During a load the check waits for the event.
        if (_levels.LevelLoadCompleted)
            Check();
        return Promise.Completed;
    }

    // The level service outlives the scene that this trigger belongs to.
    public void Dispose() => _levels.OnAfterLevelLoaded -= Check;

    private void Check()
    {
        if (_levels.LevelId == levelId)
            _onTriggered?.Invoke();
    }
}

public sealed class GameStateActiveNode : TutorialTriggerNode
{
    public GameStatesEnum TargetState { get; init; }

    public override ITutorialTrigger CreateTutorialTrigger() => new GameStateActive(TargetState);
}

public sealed class GameStateActive(GameStatesEnum targetState) : ITutorialTrigger
{
    [Inject] private readonly GameStateMachine _stateMachine = null!;

    public Promise Initialize(EcsContexts contexts, Action onTriggered)
    {
        _stateMachine.OnAfterStateChanged += (_, entered, _) => Check(entered?.GetType());
        Check(_stateMachine.CurrentStateType);
        return Promise.Completed;

        void Check(Type? state)
        {
            // Compares exact runtime types, so a state derived from the target's type doesn't
            // match.
            if (state == targetState.ToGameStateType())
                onTriggered();
        }
    }
}
