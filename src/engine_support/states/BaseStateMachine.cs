namespace States;

/// <summary>
/// The machine without a history. A callback may enter another state: that change runs at once, and the outer one then
/// finishes its remaining steps.
/// </summary>
public class BaseStateMachine<T>(IStateFactory<T> stateFactory) : StateMachineCore<T>(stateFactory) where T : class
{
    public sealed override void HideAllWindows() => (CurrentState as IUiWindowState)?.OnCloseWindow();

    public sealed override void ShowCurrentWindows() => (CurrentState as IUiWindowState)?.OnShowWindow(isGoingBack: false);

    private protected sealed override void Enter(Type stateType, Type? payloadType, object? payload)
    {
        if (CurrentStateType == stateType)
            return;

        var from = CurrentState;
        var to = GetStateInstance(stateType);

        RaiseBeforeChange(from, to, payload);
        (from as IExitState)?.OnExit();
        (from as IUiWindowState)?.OnCloseWindow();

        CurrentState = to;
        StateHelpers.NotifyEntered(to, payloadType, payload);
        (to as IUiWindowState)?.OnShowWindow(isGoingBack: false);
        RaiseAfterChange(from, to, payload);
    }
}
