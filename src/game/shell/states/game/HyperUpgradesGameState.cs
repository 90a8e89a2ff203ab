/*
 * Joins the upgrades window to its controller: entering wires the close button and opens the
 * controller, and each Update notifies it. The close button and the back key both leave through
 * the history.
 */
namespace GameStates;

public sealed class HyperUpgradesGameState(
    ViewContainer<HyperUpgradesView> view,
    HyperUpgradesController hyperUpgrades,
    IGameStateHistoryController history) : IGameState, IEnterState, IUiWindowState, IUpdatable, IBackButtonState
{
    public void OnEnter()
    {
        view.Get().CloseClick = GoBack;
        hyperUpgrades.Open();
    }

    public void OnShowWindow(bool isGoingBack) => view.Get().Show();

    public void OnCloseWindow() => view.Get().Hide();

    public void Update() => hyperUpgrades.Notify();

    public void OnExit() => view.Get().CloseClick = null;

    public void GoBack() => history.GoBack();
}
