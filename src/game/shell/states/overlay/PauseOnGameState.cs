/*
 * Entering clears the visuals flag, renders twice, halts the runner and only then serializes;
 * leaving restarts nothing, since WelcomeBackGameState does that on its own exit.
 */
namespace GameStates;

/// <summary>Stops the simulation and saves.</summary>
[IgnoreInHistory]
public sealed class PauseOnGameState(
    EcsSerializationController serialization,
    EcsRunner runner,
    IDependentRandom dependentRandom,
    VisualsContext visuals) : IPauseOverlayGameState
{
    public void OnEnter()
    {
        visuals.isActive = false;
        runner.Render(times: 2);
        runner.SetAvailable(false);
        serialization.Serialize();
        dependentRandom.Dispose();
    }

    public void OnExit()
    {
    }
}
