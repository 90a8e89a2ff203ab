/*
 * Ends a pause by entering WelcomeBackGameState at once; the simulation stays stopped until that
 * state is left.
 */
namespace GameStates;

[IgnoreInHistory]
public sealed class PauseOffGameState(PauseOverlayGameStateMachine overlayMachine) : IPauseOverlayGameState
{
    public void OnEnter() => overlayMachine.Enter<WelcomeBackGameState>();

    public void OnExit()
    {
    }
}
