/*
 * Asks an item's view filter whether it is shown and available; without a filter both answers are
 * true.
 */
namespace Utils;

public static class ShopItemModelExtension
{
    public static bool IsVisible(this ShopItemModel item, EcsContexts contexts) => item.ViewFilter?.IsVisible(contexts) ?? true;

    public static bool IsAvailable(this ShopItemModel item, EcsContexts contexts) => item.ViewFilter?.IsAvailable(contexts) ?? true;
}
