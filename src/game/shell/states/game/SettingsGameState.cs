/*
 * Forwards entry, exit and the back key to SettingsController and keeps no state itself.
 */
namespace GameStates;

public sealed class SettingsGameState(SettingsController settings) : IGameState, IEnterState, IBackButtonState
{
    public void OnEnter() => settings.OnEnter();

    public void OnExit() => settings.OnExit();

    public void GoBack() => settings.GoBack();
}
