namespace GameStates;

/// <summary>
/// The shop. Its window stays open beneath the screens entered from it. The payload is a category to scroll to.
/// </summary>
[PersistentState]
[FullScreenWindow]
public sealed class ShopGameState(ShopMediator shop, IGameStateHistoryController history)
    : IGameState, IEnterState, IPayloadedState<string>, IUiWindowState, IUpdatable, IBackButtonState
{
    private const ShopType Shop = ShopType.DefaultShop;

    public void OnEnter() => shop.Open(Shop);

    public void OnEnter(string category)
    {
        OnEnter();
        shop.Scroll(Shop, category);
    }

    public void OnShowWindow(bool isGoingBack) => shop.Show(Shop, GoBack);

    public void OnCloseWindow() => shop.Close(Shop);

    public void Update()
    {
        shop.UpdateTimerViews(Shop);
        shop.UpdateScrollState(Shop);
    }

    public void OnExit()
    {
    }

    public void GoBack() => history.GoBack();
}
