/*
 * Runs ShopMediator for the TimeRewindShop type: the shop opens on entry and its timers are
 * refreshed on each update. It is closed both with its window and on exit, and its close button
 * shares GoBack with the back key.
 */
namespace GameStates;

/// <summary>A shop of time rewinds alone; nothing enters it.</summary>
public sealed class TimeRewindGameState(ShopMediator shop, IGameStateHistoryController history)
    : IGameState, IEnterState, IUiWindowState, IUpdatable, IBackButtonState
{
    private const ShopType Shop = ShopType.TimeRewindShop;

    public void OnEnter() => shop.Open(Shop);

    public void OnShowWindow(bool isGoingBack) => shop.Show(Shop, GoBack);

    public void OnCloseWindow() => shop.Close(Shop);

    public void Update() => shop.UpdateTimerViews(Shop);

    public void OnExit() => shop.Close(Shop);

    public void GoBack() => history.GoBack();
}
