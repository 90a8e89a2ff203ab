using Models.ViewFilters;

namespace GameStates;

/// <summary>Shows what a pack holds and sells it.</summary>
[IgnoreInHistory]
public sealed class ShopPackGameState(
    ShopPackMediator packs,
    ViewContainer<ShopPackView> view,
    IPurchaseTracker purchases,
    GameContext game,
    IGameStateHistoryController history) : IGameState, IPayloadedState<ShopItemModel>, IBackButtonState
{
    public void OnEnter(ShopItemModel pack)
    {
        if (pack.Reward is not PackReward)
        {
            Log.Error($"Reward type ({pack.Reward.GetType().Name}) is not PackReward");
            GoBack();
            return;
        }

        packs.SetPack(pack);
        view.Get().Show();
        view.Get().OnClickClose += GoBack;
        view.Get().OnClickBuy = () => Buy(pack);
    }

    public void OnExit()
    {
        packs.RecycleItems();
        view.Get().Hide();
        view.Get().OnClickClose -= GoBack;
    }

    public void GoBack() => history.GoBack();

    // The offer goes with the grant and not with the last notice, or closing the game in between would bring it back.
    private void Buy(ShopItemModel pack) => purchases.Process(pack.Price, pack.Reward, pack, () =>
    {
        if (pack.ViewFilter is StarterPackViewFilter)
            game.isStarterPackAvailable = false;
    }).Done();
}
