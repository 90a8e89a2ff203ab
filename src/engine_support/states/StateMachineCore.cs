/*
 * Holds the state cache, the current state and the change events, and leaves the change itself to
 * derived machines. The public Enter overloads turn their type arguments into Type values and pass
 * them to the abstract Enter, which gets the instance from GetStateInstance, sets CurrentState and
 * raises the two events around the change.
 */
using States.Exceptions;

namespace States;

/// <summary>What both machines share: the state instances, made on first use and kept, the current one and the events.</summary>
public abstract class StateMachineCore<T> : IStateMachine<T> where T : class
{
    private readonly Dictionary<Type, T> _allStates = [];
    private readonly IStateFactory<T> _stateFactory;

    private protected StateMachineCore(IStateFactory<T> stateFactory)
    {
        _stateFactory = stateFactory;
        StateTypes = [.. stateFactory.GetAllTypes()];
        if (StateTypes.Count == 0)
            throw new StateException($"No states found in BaseStateMachine<{typeof(T).Name}>");
    }

    public event StateChangedEvent<T>? OnBeforeStateChanged;

    public event StateChangedEvent<T>? OnAfterStateChanged;

    public IReadOnlyList<Type> StateTypes { get; }

    public T? CurrentState { get; private protected set; }

    /// <summary>
    /// Null until a state is entered. It is the runtime class, so comparisons with the requested
    /// type hold only if the factory returns exactly that class.
    /// </summary>
    public Type? CurrentStateType => CurrentState?.GetType();

    public bool IsActive<TState>() where TState : T => CurrentStateType == typeof(TState);

    public void Enter<TState>() where TState : T => Enter(typeof(TState), null, null);

    /// <summary>
    /// Passes the static TPayload, which selects the IPayloadedState contract even when the payload
    /// is null or of a derived class.
    /// </summary>
    public void Enter<TState, TPayload>(TPayload payload) where TState : T => Enter(typeof(TState), typeof(TPayload), payload);

    public abstract void HideAllWindows();

    public abstract void ShowCurrentWindows();

    private protected abstract void Enter(Type stateType, Type? payloadType, object? payload);

    private protected T GetStateInstance(Type stateType)
    {
        // Stored only after Create succeeds, so a failed type is asked for again next time.
        if (!_allStates.TryGetValue(stateType, out var state))
            _allStates[stateType] = state =
                _stateFactory.Create(stateType) ?? throw new StateException($"Cannot find game state {stateType.FullName}!");

        return state;
    }

    private protected void RaiseBeforeChange(T? from, T to, object? payload) => OnBeforeStateChanged?.Invoke(from, to, payload);

    private protected void RaiseAfterChange(T? from, T to, object? payload) => OnAfterStateChanged?.Invoke(from, to, payload);
}
