namespace Models.Price;

/// <summary>The price that one group of a split test pays.</summary>
public sealed class SplitTestPriceModel
{
    public string TestId { get; init; } = "";

    public string TestGroup { get; init; } = "";

    public required IPrice Price { get; init; }
}

/// <summary>Tells the purchase analytics which product was sold at which test group's price.</summary>
public interface IPriceSplitTestReport
{
    string ProductId { get; }

    SplitTestPriceModel? SelectedPrice { get; set; }
}
