using Models.ViewFilters.Infrastucture;

namespace Models;

/// <summary>A price and what it buys.</summary>
public sealed class ShopItemModel() : IPriceSplitTestReport
{
    private IPrice _price = new FreePrice();

    public ShopItemModel(int id, IPrice price, IReward reward, IViewFilter? viewFilter = null) : this() =>
        (Id, Price, Reward, ViewFilter) = (id, price, reward, viewFilter);

    public int Id { get; init; }

    public string TitleTerm { get; init; } = "";

    /// <summary>The section of the shop window.</summary>
    public string CategoryId { get; init; } = "";

    /// <summary>The price of the player's test group, if one is selected.</summary>
    public IPrice Price
    {
        get => SelectedPrice?.Price ?? _price;
        init => _price = value;
    }

    public SplitTestPriceModel[] SplitTestPrices { get; init; } = [];

    public IReward Reward { get; init; } = new FreeReward();

    /// <summary>Without one the item is always visible and available.</summary>
    public IViewFilter? ViewFilter { get; init; }

    public SplitTestPriceModel? SelectedPrice { get; set; }

    public ITimerViewFilter? TimerViewFilter => ViewFilter as ITimerViewFilter;

    public string ProductId => Price is InappPrice inapp ? inapp.ProductId : "";
}
