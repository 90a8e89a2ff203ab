namespace GameStates;

/// <summary>A screen of a level.</summary>
public interface IGameState : IExitState;

/// <summary>A state that answers the back key.</summary>
public interface IBackButtonState
{
    void GoBack();
}

/// <summary>A state that is updated every frame while it is current.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>Leaves the current screen for the one before it.</summary>
public interface IGameStateHistoryController
{
    void GoBack();
}
