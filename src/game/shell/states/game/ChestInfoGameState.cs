namespace GameStates;

/// <summary>
/// Shows a chest before it is opened: for sale when it comes as a shop item, just to look at when it is part of a pack.
/// </summary>
[IgnoreInHistory]
public sealed class ChestInfoGameState(
    ViewContainer<ChestInfoView> view,
    ChestInfoController chestInfo,
    IPurchaseTracker purchases,
    ShopItemController shopItems,
    IGameStateHistoryController history)
    : IGameState, IPayloadedState<ShopItemModel>, IPayloadedState<ChestReward>, IBackButtonState
{
    public void OnEnter(ChestReward chest)
    {
        view.Get().CloseClick = GoBack;
        chestInfo.Open(chest);
    }

    public void OnEnter(ShopItemModel item)
    {
        view.Get().CloseClick = GoBack;
        chestInfo.Open(item);
        view.Get().BuyClick = () => purchases.Process(item.Price, item.Reward, item, () => shopItems.StartCooldown(item)).Done();
    }

    public void OnExit()
    {
        chestInfo.Close();
        view.Get().CloseClick = view.Get().BuyClick = null;
    }

    public void GoBack() => history.GoBack();
}
