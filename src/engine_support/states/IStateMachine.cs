namespace States;

public delegate void StateChangedEvent<T>(T? from, T to, object? payload);

/// <summary>A machine whose states are objects, one for each class, entered by naming the class.</summary>
public interface IStateMachine<T> where T : class
{
    event StateChangedEvent<T>? OnBeforeStateChanged;

    event StateChangedEvent<T>? OnAfterStateChanged;

    Type? CurrentStateType { get; }

    T? CurrentState { get; }

    /// <summary>Whether the current state is of exactly this class.</summary>
    bool IsActive<TState>() where TState : T;

    /// <summary>Does nothing when the state is current already.</summary>
    void Enter<TState>() where TState : T;

    /// <summary>Does nothing, and drops the payload, when the state is current already.</summary>
    void Enter<TState, TPayload>(TPayload payload) where TState : T;

    void HideAllWindows();

    void ShowCurrentWindows();
}

public static class StateMachineExtensions
{
    /// <summary>Also true for a base class or an interface of the current state.</summary>
    public static bool IsActive<T>(this IStateMachine<T> stateMachine, Type stateType) where T : class =>
        stateType.IsInstanceOfType(stateMachine.CurrentState);
}
