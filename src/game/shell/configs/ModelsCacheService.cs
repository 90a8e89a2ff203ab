/*
 * Apply preloads the requested labels, then runs the load requests in sequence, and each of them
 * may call AddList or AddSingle on this cache. A type can be added only once, in one of the two
 * shapes. The getters go through Entry, which throws when the type is absent or was stored in the
 * other shape, so Apply must have finished before models are read.
 */
using System.Collections;

namespace Controllers.Global;

/// <summary>The config models loaded at start, by exact type: either one of a type, or a list with a lookup by key.</summary>
public sealed class ModelsCacheService(IAssetProvider assetProvider)
{
    private readonly Dictionary<Type, CacheEntry> _cache = new(8);

    public Promise Apply(ModelsCacheOptions options) => assetProvider.Preload(options.PreloadRequests)
        .Then(() => Promise.Sequence(
            options.CacheRequests.Select(Func<Promise> (request) => () => request(assetProvider, this))));

    public void AddList<TModel>(IEnumerable<TModel> models, Func<TModel, object> getKey)
    {
        EnsureAbsent<TModel>();
        // Sorting needs keys that can be compared with one another.
        var sorted = models.OrderBy(getKey).ToArray();
        var lookup = new Hashtable(sorted.Length);
        // Add throws on a null or repeated key. The entry is stored only after this loop, so a
        // failed list leaves nothing in the cache.
        foreach (var model in sorted)
            lookup.Add(getKey(model), model);
        _cache[typeof(TModel)] = new CacheEntry(sorted, lookup);
    }

    public void AddSingle<TModel>(TModel model)
    {
        EnsureAbsent<TModel>();
        _cache[typeof(TModel)] = new CacheEntry(model, null);
    }

    public TModel GetSingle<TModel>() => (TModel)Entry<TModel>(isList: false, "from list").Items!;

    /// <summary>In the order of their keys.</summary>
    public IEnumerable<TModel> GetList<TModel>(Func<TModel, bool>? filter = null)
    {
        // Without a filter the caller receives the cached array itself and must not change it.
        var models = (TModel[])Entry<TModel>(isList: true, "as list").Items!;
        return filter is null ? models : models.Where(filter);
    }

    /// <summary>
    /// An unknown key gives null. Keys match by Equals on boxed values, so a model stored under the
    /// int 5 is not found with the long 5.
    /// </summary>
    public TModel? GetByKey<TModel>(object? key) where TModel : class =>
        key is null ? null : (TModel?)Entry<TModel>(isList: true, "by key").Lookup![key];

    private void EnsureAbsent<TModel>()
    {
        if (_cache.ContainsKey(typeof(TModel)))
            throw new InvalidOperationException($"Models {typeof(TModel).FullName} already loaded into cache!");
    }

    private CacheEntry Entry<TModel>(bool isList, string access)
    {
        if (!_cache.TryGetValue(typeof(TModel), out var entry))
            throw new KeyNotFoundException($"Models {typeof(TModel).FullName} not loaded into cache!");
        if (entry.IsList != isList)
            throw new InvalidOperationException($"Cannot get single model {typeof(TModel).FullName} {access}!");
        return entry;
    }

    private readonly record struct CacheEntry(object? Items, Hashtable? Lookup)
    {
        /// <summary>
        /// An empty list still has a lookup, so it counts as a list.
        /// </summary>
        public bool IsList => Lookup is not null;
    }
}
