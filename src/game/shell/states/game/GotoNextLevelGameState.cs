namespace GameStates;

/// <summary>Reserved for a screen between levels; nothing enters it.</summary>
[IgnoreInHistory]
public sealed class GotoNextLevelGameState : IGameState, IEnterState
{
    public void OnEnter()
    {
    }

    public void OnExit()
    {
    }
}
