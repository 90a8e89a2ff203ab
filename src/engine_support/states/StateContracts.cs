namespace States;

public interface IStateFactory<out T> where T : class
{
    IEnumerable<Type> GetAllTypes();

    /// <summary>Null when the factory cannot make a state of that class.</summary>
    T? Create(Type stateType);
}

public interface IEnterState
{
    void OnEnter();
}

public interface IExitState
{
    void OnExit();
}

/// <summary>Called in place of <see cref="IEnterState"/> when the state is entered with a payload of this type.</summary>
public interface IPayloadedState<TPayload>
{
    void OnEnter(TPayload payload);
}

public interface IUiWindowState
{
    void OnShowWindow(bool isGoingBack);

    void OnCloseWindow();
}

/// <summary>A state that handles back navigation itself; the machines never call it.</summary>
public interface IGoBackState
{
    void GoBack();
}
