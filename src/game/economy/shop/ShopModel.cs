namespace Models;

public class ShopModel
{
    public ShopItemModel[] ShopItems { get; init; } = [];
}

public sealed class TimeRewindShopModel : ShopModel;

/// <summary>The card on which items of one kind of reward are shown.</summary>
public sealed record ShopViewItemModel(Type BindedType, Template<ShopBaseItemView> ItemView)
{
    public static bool Validate(Type type) => type.IsAssignableTo(typeof(IPrice)) || type.IsAssignableTo(typeof(IReward));
}
