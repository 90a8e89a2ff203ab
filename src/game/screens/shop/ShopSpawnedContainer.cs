namespace Controllers.Game;

/// <summary>The cards of one shop window. They stay in it while it is closed.</summary>
internal sealed class ShopSpawnedContainer
{
    public Dictionary<ShopBaseItemView, ShopItemModel> SpawnedItems { get; } = new(15);

    /// <summary>The cards that are looked at every frame: those with a timer or a video price.</summary>
    public Dictionary<ShopBaseItemView, ShopItemModel> UpdateableItems { get; } = new(15);

    /// <summary>The cards of each category that has any.</summary>
    public Dictionary<string, List<ShopBaseItemView>> GeneratedCategories { get; } = new(15);

    /// <summary>The cards whose price label shows a countdown.</summary>
    public HashSet<ShopBaseItemView> CountingDown { get; } = [];

    /// <summary>Pending until the cards have arrived and are laid out.</summary>
    public Promise Filling { get; set; } = Promise.Completed;
}
