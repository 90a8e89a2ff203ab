using Controllers.Global.Shop;
using Models.ViewFilters;

namespace Controllers.Game;

/// <summary>Lets a widget outside the shop sell the shop's no-ads item.</summary>
public sealed class NoAdsOfferController(
    EcsContexts contexts, ShopController shop, IFinanceProcessor finance, IPurchaseTracker purchaseTracker)
{
    /// <summary>Null once it has been bought.</summary>
    public ShopItemModel? NoAdsShopModel =>
        shop.ShopItems.FirstOrDefault(item => item.ViewFilter is NoAdsViewFilter && item.IsVisible(contexts));

    public void SetNoAdsOffer(NoAdsProposalOfferView view, Action? onPurchased)
    {
        if (NoAdsShopModel is not { } item)
            return;

        finance.GetLabel(item.Price).Done(view.SetPrice);
        view.OnClickPurchase = () => purchaseTracker.Process(item.Price, item.Reward, item).Done(() => onPurchased?.Invoke());
    }

    /// <summary>Does nothing: no window presses the offer on the player.</summary>
    public void ShowAndSetOfferIfAvailable(NoAdsProposalOfferView view, Action? onPurchased) { }
}
