namespace Models.Price;

/// <summary>A purchase in the store.</summary>
[method: DataImportConstructor]
public sealed class InappPrice([ColumnName("amount")] string productId) : IPrice
{
    public const string NoProduct = "<None>";

    public InappPrice() : this(NoProduct) { }

    public string ProductId { get; init; } = productId;
}

/// <summary>Watching one video, which is reported under the placement <see cref="IdPlace"/>.</summary>
[method: DataImportConstructor]
public sealed class RewardedVideoPrice([ColumnName("amount")] string idPlace) : IPrice
{
    public string IdPlace { get; } = idPlace;
}

[method: DataImportConstructor]
public sealed class FreePrice() : IPrice;

/// <summary>Costs nothing; shown on the cards of a pack's entries.</summary>
[method: DataImportConstructor]
public sealed class RewardPrice() : IPrice;

// The kinds below only fill the price side of processors that grant but never charge.
public abstract class BoosterPrice : IPrice;

public abstract class BoosterUpgradePrice : IPrice;

public abstract class BuildingPrice : IPrice;

public abstract class IncreaseIdleIncomePrice : IPrice;

public abstract class NoAdsPrice : IPrice;
