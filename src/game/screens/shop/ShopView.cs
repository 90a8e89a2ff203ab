namespace Views;

/// <summary>The names of the values are the keys of the two shop windows.</summary>
public enum ShopType
{
    DefaultShop,
    TimeRewindShop,
}

/// <summary>A section of a shop window, and the place within it where its cards go.</summary>
public sealed record ShopCategory(UiView UIView, UiRect Content);

public sealed class ShopCategories(IReadOnlyDictionary<string, ShopCategory> categories) : Behaviour
{
    public ShopCategory this[string categoryId] => categories[categoryId];
}

public sealed class ShopView(ScrollView scrollView) : UIPopupWindow
{
    public ScrollView ScrollView => scrollView;
    public ShopCategories Categories => field ??= Object.Get<ShopCategories>()!;
}
