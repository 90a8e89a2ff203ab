/*
 * Collects labels to preload and load requests through chained calls; nothing is loaded until the
 * cache service runs them. Each request loads through the asset provider and then stores the
 * result in the cache. The overloads differ in how a model is taken from the loaded asset, and end
 * either in ByLabel or in the address form of AsSingle.
 */
namespace Controllers.Global;

/// <summary>Describes what <see cref="ModelsCacheService.Apply"/> is to load, in order.</summary>
public sealed class ModelsCacheOptions
{
    private readonly List<string> _preloadRequests = new(4);
    private readonly List<Func<IAssetProvider, ModelsCacheService, Promise>> _cacheRequests = new(4);

    public IReadOnlyList<string> PreloadRequests => _preloadRequests;
    public IReadOnlyList<Func<IAssetProvider, ModelsCacheService, Promise>> CacheRequests => _cacheRequests;

    /// <summary>
    /// The assets are loaded but the store step is empty, so the cache gets no entry for TModel.
    /// </summary>
    public ModelsCacheOptions PreloadOnly<TModel>(AssetLabel label) => ByLabel<TModel>(label, (_, _) => { });

    public ModelsCacheOptions AsList<TModel>(AssetLabel label, Func<TModel, object> getKey) =>
        AsList<TModel, TModel>(label, model => model, getKey);

    public ModelsCacheOptions AsList<THolder, TModel>(AssetLabel label, Func<TModel, object> getKey)
        where THolder : BaseHolder<TModel> => AsList<THolder, TModel>(label, holder => holder.Item, getKey);

    /// <summary>
    /// The cache files the list under TModel, not THolder, so readers ask for the unwrapped type.
    /// </summary>
    public ModelsCacheOptions AsList<THolder, TModel>(
        AssetLabel label, Func<THolder, TModel> getConfig, Func<TModel, object> getKey) =>
        ByLabel<THolder>(label, (cache, holders) => cache.AddList(holders.Select(getConfig), getKey));

    public ModelsCacheOptions AsSingle<TModel>(string address) => AsSingle<TModel, TModel>(address, model => model);

    public ModelsCacheOptions AsSingle<THolder, TModel>(string address, Func<THolder, TModel> getConfig)
    {
        _cacheRequests.Add((assets, cache) => assets.Load<THolder>(address).Then(holder => cache.AddSingle(getConfig(holder))));
        return this;
    }

    /// <summary>
    /// The label's name serves as an address here: one asset is loaded and no preload request is
    /// added.
    /// </summary>
    public ModelsCacheOptions AsSingle<TModel>(AssetLabel label) => AsSingle<TModel>(label.ToString());

    public ModelsCacheOptions AsSingle<THolder, TModel>(AssetLabel label, Func<THolder, TModel> getConfig) =>
        AsSingle(label.ToString(), getConfig);

    private ModelsCacheOptions ByLabel<TAsset>(AssetLabel label, Action<ModelsCacheService, IReadOnlyList<TAsset>> store)
    {
        // Several registrations may share a label: it is preloaded once, but each adds its own
        // load request.
        if (!_preloadRequests.Contains(label.ToString()))
            _preloadRequests.Add(label.ToString());
        _cacheRequests.Add((assets, cache) => assets.LoadByLabel<TAsset>(label).Then(loaded => store(cache, loaded)));
        return this;
    }
}
