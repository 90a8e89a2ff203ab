namespace Mosslight.Engine.Assets;

/// <summary>
/// Assets by address and label. An asset is made on its first load, shared by every load that holds it, and forgotten when
/// the last of them is released. Loads complete at the start of the next frame.
/// </summary>
public sealed class AssetCatalog : EngineModule
{
    private readonly OrderedDictionary<string, Entry> _entries = [];
    private readonly Queue<Action> _pending = [];

    public static AssetCatalog Current => EngineRuntime.Current.Module<AssetCatalog>();

    public IReadOnlyList<string> Addresses => _entries.Keys;

    public void Add(string address, Func<object> create, params string[] labels) => Add(address, new Entry(create, labels, true));

    /// <summary>An address whose asset depends on the moment, and so is made anew for every load.</summary>
    public void AddUnshared(string address, Func<object> create) => Add(address, new Entry(create, [], false));

    /// <summary>Puts another asset at an address, under the same labels.</summary>
    public void Replace(string address, Func<object> create) =>
        _entries[address] = new Entry(create, _entries[address].Labels, true);

    public Promise Initialize() => NextFrame(() => true);

    public AssetLoad<T> Load<T>(string address) => _entries.TryGetValue(address, out var entry)
        ? Hold([entry], assets => assets[0] is T asset
            ? asset
            : throw new InvalidCastException($"The asset '{address}' is a {assets[0].GetType().Name}, not a {typeof(T).Name}."))
        : Hold<T>([], _ => throw new KeyNotFoundException($"The catalog has no asset at '{address}'."));

    /// <summary>Every asset of that type with the label, in the order in which they were added.</summary>
    public AssetLoad<IReadOnlyList<T>> LoadByLabel<T>(string label) =>
        Hold<IReadOnlyList<T>>(
            [.. _entries.Values.Where(entry => entry.Labels.Contains(label))], assets => [.. assets.OfType<T>()]);

    /// <summary>Everything ships with the game, so this only makes sure that each key is an address or a label.</summary>
    public Promise EnsureAvailable(IEnumerable<string> keys) => NextFrame(() =>
        keys.Except(_entries.Keys).Except(_entries.Values.SelectMany(entry => entry.Labels)).FirstOrDefault() is { } unknown
            ? throw new KeyNotFoundException($"The catalog has no address or label '{unknown}'.")
            : true);

    protected internal override void BeginFrame()
    {
        for (var count = _pending.Count; count > 0; count--)
            _pending.Dequeue()();
    }

    private void Add(string address, Entry entry)
    {
        if (!_entries.TryAdd(address, entry))
            throw new ArgumentException($"The catalog already has an asset at '{address}'.", nameof(address));
    }

    private AssetLoad<T> Hold<T>(Entry[] entries, Func<object[], T> pick)
    {
        Array.ForEach(entries, entry => entry.Retain());
        return new AssetLoad<T>(
            NextFrame(() => pick(Array.ConvertAll(entries, entry => entry.Get()))),
            () => Array.ForEach(entries, entry => entry.Release()));
    }

    private Promise<T> NextFrame<T>(Func<T> work)
    {
        var frame = new PromiseSource();
        _pending.Enqueue(() => frame.Complete());
        return frame.Promise.Then(() => Promise.FromResult(work()));
    }

    private sealed class Entry(Func<object> create, string[] labels, bool shared)
    {
        private object? _asset;
        private int _holders;

        public string[] Labels => labels;

        public object Get() => shared && _holders > 0 ? _asset ??= create() : create();

        public void Retain() => _holders++;

        public void Release()
        {
            if (--_holders == 0)
                _asset = null;
        }
    }
}
