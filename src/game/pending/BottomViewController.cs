/*
 * Takes requests to refresh the view and its badge, keeping no state.
 */
namespace Controllers.Game;

public sealed class BottomViewController
{
    public void UpdateView() { }

    public void SetHyperUpgradeBadgeState(bool state) { }
}
