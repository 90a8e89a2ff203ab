namespace Utils;

/// <summary>An item without a view filter is always visible and available.</summary>
public static class ShopItemModelExtension
{
    public static bool IsVisible(this ShopItemModel item, EcsContexts contexts) => item.ViewFilter?.IsVisible(contexts) ?? true;

    public static bool IsAvailable(this ShopItemModel item, EcsContexts contexts) =>
        item.ViewFilter?.IsAvailable(contexts) ?? true;

    /// <summary>Seconds until the item is available again.</summary>
    public static float GetTime(this ShopItemModel item, EcsContexts contexts) => item.TimerViewFilter?.GetTime(contexts) ?? 0f;
}
