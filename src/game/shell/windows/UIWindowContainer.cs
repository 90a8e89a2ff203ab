namespace Views;

/// <summary>The windows of the loaded scenes, by their exact class and a key. It outlives the scenes.</summary>
public sealed class UIWindowContainer
{
    private readonly Dictionary<Type, TypeContainer> _types = [];
    private UIWindow[]? _all;

    /// <summary>By class, then by key, then in order of registration.</summary>
    public IReadOnlyList<UIWindow> AllWindows =>
        _all ??= [.. _types.Values.SelectMany(type => type.Windows.Values).SelectMany(windows => windows)];

    public void RegisterWindow(UIWindow window, string key = "")
    {
        if (!_types.TryGetValue(window.GetType(), out var type))
            _types[window.GetType()] = type = new TypeContainer();
        if (!type.Windows.TryGetValue(key, out var windows))
            type.Windows[key] = windows = [];

        windows.Add(window);
        _all = null;
    }

    public void RegisterWindows<T>(IEnumerable<T> windows, string key = "") where T : UIWindow
    {
        foreach (var window in windows)
            RegisterWindow(window, key);
    }

    /// <summary>Logs an error when there is none.</summary>
    public IEnumerable<T> GetWindows<T>(string key = "") where T : UIWindow
    {
        var type = _types.GetValueOrDefault(typeof(T));
        if (type?.Windows.GetValueOrDefault(key) is { } windows)
            return windows.Cast<T>();

        Log.Exception(
            new KeyNotFoundException(type == null ? $"type: {typeof(T).Name}" : $"type: {typeof(T).Name}; key: '{key}'"));
        return [];
    }

    public T? GetWindow<T>(string key = "") where T : UIWindow => GetWindows<T>(key).FirstOrDefault();

    /// <summary>Drops every key that holds a destroyed window, with all of its windows.</summary>
    public void ClearUnusedWindows()
    {
        foreach (var type in _types.Values)
            foreach (var (key, windows) in type.Windows.ToArray())
                if (windows.Exists(window => window.IsDestroyed))
                    type.Windows.Remove(key);
        _all = null;
    }

    private sealed class TypeContainer
    {
        public OrderedDictionary<string, List<UIWindow>> Windows { get; } = [];
    }
}
