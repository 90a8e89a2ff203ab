/*
 * Registers the full shop, its time rewind part and the card templates as assets that are made on
 * request. Both shop models come from the same balance file.
 */
namespace Mosslight.Content.Shop;

public static class ShopContent
{
    /// <summary>
    /// Must match the CategoryId in the balance file, and is also the section id in ShopWindows; a
    /// mismatch leaves the time rewind shop empty.
    /// </summary>
    public const string TimeRewindCategory = "TimeRewind";

    public static void Register(AssetCatalog catalog)
    {
        catalog.Add(nameof(ShopHolder), () => new ShopHolder { Item = ReadShop() });
        catalog.Add(nameof(TimeRewindShopHolder), () => new TimeRewindShopHolder
        {
            Item = new TimeRewindShopModel
            {
                ShopItems = Array.FindAll(ReadShop().ShopItems, item => item.CategoryId == TimeRewindCategory),
            },
        });
        catalog.Add(ShopItemController.ViewsAddress, () => new ShopViewsHolder { Item = ShopCards.All() });
    }

    private static ShopModel ReadShop() => DataFile.Read<ShopModel>("balance/shop.json");
}
