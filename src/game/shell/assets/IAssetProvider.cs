namespace Controllers.Global;

/// <summary>The game's only way into the asset catalog. What is loaded in a category is released with that category.</summary>
public interface IAssetProvider : IDisposable
{
    Promise Initialize();

    Promise<T> Load<T>(string? key, string category = AssetCategory.Default);

    Promise<IReadOnlyList<T>> LoadByLabel<T>(string? label, string category = AssetCategory.Default);

    Promise<T[]> Load<T>(IEnumerable<string> keys, string category = AssetCategory.Default);

    /// <summary>Readies the assets of some addresses or labels. It never fails; the load that follows will.</summary>
    Promise Preload(IEnumerable<string>? keys);

    /// <summary>Releases everything that was loaded in the category <paramref name="key"/>.</summary>
    void Unload(string key);
}

public static class AssetCategory
{
    public const string Default = Persistent;
    public const string Persistent = "Persistent";
    public const string Level = "Level";
}

/// <summary>The names of the values are the labels in the catalog.</summary>
public enum AssetLabel
{
    Levels,
    Characters,
    SplitTests,
    OffersViews,
}
