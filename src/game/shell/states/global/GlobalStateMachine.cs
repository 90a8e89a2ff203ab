namespace GameStates;

/// <summary>Carries the application from start-up into a level, and from one level to the next.</summary>
public sealed class GlobalStateMachine(IStateFactory<IGlobalState> stateFactory) : BaseStateMachine<IGlobalState>(stateFactory);

/// <summary>A global state ends by entering the next one when its work is done, so none has anything to do on exit.</summary>
public interface IGlobalState : IEnterState, IExitState
{
    void IExitState.OnExit()
    {
    }
}

/// <summary>A global state that wants to know when the game is put away, brought back or closed.</summary>
public interface IPausableState
{
    void OnApplicationPause(bool paused);

    void OnApplicationQuit();
}
