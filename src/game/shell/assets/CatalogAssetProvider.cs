/*
 * Loads assets from the catalog and records each load's handle under a category, so that Unload
 * can dispose one category and Dispose all of them. Initialize loads the atlas config; until that
 * has arrived, a sprite key goes straight to the catalog. Afterwards a sprite is looked up among
 * the remembered ones, then in its atlas, which is loaded whole so that its other sprites are
 * remembered too.
 */
namespace Controllers.Global;

public sealed class CatalogAssetProvider : IAssetProvider
{
    public const string AtlasConfigName = "AtlasInfoConfig";

    private readonly List<AssetHandle> _assets = new(256);
    private readonly Dictionary<string, Sprite> _sprites = [];
    private AtlasInfoConfig? _atlasInfoConfig;

    private static AssetCatalog Catalog => AssetCatalog.Current;

    public Promise Initialize() => Catalog.Initialize()
        .Then(() => Load<AtlasInfoConfig>(AtlasConfigName))
        .Then(config => { _atlasInfoConfig = config; });

    public Promise<T> Load<T>(string? key, string category = AssetCategory.Default)
    {
        if (string.IsNullOrEmpty(key))
            return EmptyKey<T>();
        // A null result, meaning that no atlas is known for the key, fails the type pattern and
        // falls through to the plain catalog load.
        if (typeof(T) == typeof(Sprite) && TryLoadSpriteFromAtlas(key, category) is Promise<T> sprite)
            return sprite;

        return Track(Catalog.Load<T>(key), category, $"Error loading asset '{key}': ");
    }

    public Promise<IReadOnlyList<T>> LoadByLabel<T>(string? label, string category = AssetCategory.Default) =>
        string.IsNullOrEmpty(label)
            ? EmptyKey<IReadOnlyList<T>>()
            : Track(Catalog.LoadByLabel<T>(label), category, $"Error loading assets by label '{label}': ");

    /// <summary>
    /// Each key takes the single-key path, so sprites in an array are also looked up in atlases,
    /// and an empty key fails the whole array.
    /// </summary>
    public Promise<T[]> Load<T>(IEnumerable<string> keys, string category = AssetCategory.Default) =>
        Promise.All(keys.Select(key => Load<T>(key, category)));

    public Promise Preload(IEnumerable<string>? keys) =>
        keys?.ToArray() is { Length: > 0 } wanted ? Catalog.EnsureAvailable(wanted).Catch(_ => { }) : Promise.Completed;

    public void Unload(string key) => Release(asset => asset.Category == key);

    public void Dispose() => Release(_ => true);

    private static Promise<T> EmptyKey<T>() => Promise.Failed<T>(new ArgumentException("key is null or empty"));

    private Promise<T> Track<T>(AssetLoad<T> load, string category, string errorPrefix)
    {
        // Recorded before the load ends, so a release also reaches loads that are still under way.
        _assets.Add(new AssetHandle(load, category));
        // This only logs. The caller gets the load's own promise, so the failure still reaches it.
        load.Promise.Catch(exception => Log.Error(errorPrefix + exception.Message));
        return load.Promise;
    }

    private void Release(Predicate<AssetHandle> matches)
    {
        foreach (var asset in _assets.FindAll(matches))
            asset.Handle.Dispose();
        _assets.RemoveAll(matches);
    }

    private Promise<Sprite>? TryLoadSpriteFromAtlas(string key, string category)
    {
        if (_sprites.TryGetValue(key, out var known))
            return Promise.FromResult(known);
        if (_atlasInfoConfig is null || !_atlasInfoConfig.TryGetAtlas(key, out var atlas))
            return null;

        // Neither SpriteAtlas nor Sprite[] is Sprite, so these loads skip the atlas lookup and
        // cannot recurse.
        return atlas.IsEngineAtlas
            ? Load<SpriteAtlas>(atlas.AtlasName, category).Select(loaded => TakeSprites(loaded.All, atlas.AtlasName, key))
            : Load<Sprite[]>(atlas.AtlasName, category).Select(sheet => TakeSprites(sheet, atlas.AtlasName, key));
    }

    /// <summary>Remembers every sprite of an atlas and picks the one that was asked for.</summary>
    private Sprite TakeSprites(IReadOnlyCollection<Sprite> sprites, string atlasName, string key)
    {
        if (sprites.Count == 0)
            throw new KeyNotFoundException($"Cannot load sprite '{key}': atlas '{atlasName}' not found!");

        foreach (var sprite in sprites)
            _sprites.TryAdd(sprite.Name, sprite);
        return sprites.LastOrDefault(sprite => sprite.Name == key)
            ?? throw new KeyNotFoundException($"Sprite '{key}' not found in atlas '{atlasName}'!");
    }

    private readonly record struct AssetHandle(IDisposable Handle, string Category);
}
