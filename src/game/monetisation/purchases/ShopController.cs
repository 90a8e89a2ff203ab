using Models.ViewFilters;

namespace Controllers.Global.Shop;

public sealed class ShopController(ModelsCacheService models, PurchaseDelivery delivery, EcsContexts contexts)
{
    public IReadOnlyList<ShopItemModel> ShopItems => models.GetSingle<ShopModel>().ShopItems;

    /// <summary>Raised for each item that <see cref="CollectInapp"/> grants.</summary>
    public event Action<ShopItemModel>? Collected;

    /// <summary>Grants a purchase that no buyer is waiting for: a restored one, or one paid before the game was closed.</summary>
    public void CollectInapp(string productId)
    {
        if (ShopItems.FirstOrDefault(item => IsSoldAs(item, productId)) is not { } bought)
        {
            Log.Error($"Can't find item with inapp id '{productId}'");
            return;
        }

        Log.Info($"Purchased: '{productId}' -> '#{bought.Id}'");
        if (bought.ViewFilter is StarterPackViewFilter)
            contexts.GameContext?.isStarterPackAvailable = false;
        delivery.Grant(bought.Reward).Done();
        Collected?.Invoke(bought);
    }

    private static bool IsSoldAs(ShopItemModel item, string productId)
    {
        var prices = item.SplitTestPrices is { Length: > 0 } variants ? variants.Select(variant => variant.Price) : [item.Price];
        return prices.OfType<InappPrice>().Any(price => price.ProductId == productId);
    }
}
