/*
 * Shuts the running level down in a fixed order on entry: the runner renders one last time before
 * it is disposed, and finance is told after that. UnloadSceneState is entered only once the
 * Mission modules have shut down.
 */
namespace GameStates;

/// <summary>Winds the level down before its scene is unloaded.</summary>
[IgnoreInHistory]
[DisablePause]
public sealed class ExitLevelGameState(
    RewardNoticeController notices,
    IDependentRandom dependentRandom,
    GameStateMachine gameMachine,
    EcsRunner runner,
    IFinanceProcessor finance,
    GameModulesService modules,
    GlobalStateMachine globalMachine) : IGameState, IEnterState
{
    public void OnEnter()
    {
        notices.ClearQueue();
        dependentRandom.Dispose();
        gameMachine.BackButtonEnabled = false;
        runner.Render();
        runner.Dispose();
        finance.BeforeLevelUnloaded();
        modules.Shutdown(ModuleScope.Mission).Done(globalMachine.Enter<UnloadSceneState>);
    }

    public void OnExit()
    {
    }
}
