/*
 * Offers its shop items as a read-only list, which is empty.
 */
namespace Controllers.Global.Shop;

public sealed class ShopController
{
    public IReadOnlyList<ShopItemModel> ShopItems => [];
}
