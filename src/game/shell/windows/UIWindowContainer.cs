namespace Views;

/// <summary>The windows of the loaded scenes, by their exact class and a key. It outlives the scenes.</summary>
public sealed class UIWindowContainer
{
    private readonly Dictionary<Type, TypeContainer> _types = [];
    private UIWindow[]? _all;

    /// <summary>By class, then by key, then in order of registration.</summary>
    public IReadOnlyList<UIWindow> AllWindows =>
        _all ??= [.. _types.Values.SelectMany(type => type.Windows.Values).SelectMany(windows => windows)];

    /// <summary>The window that covers the game and is drawn over every other such window, while it is on screen.</summary>
    public UIWindow? TopmostModal()
    {
        UIWindow? top = null;
        foreach (var window in AllWindows)
            if (window is { IsDestroyed: false, IsModalWindow: true, IsOnScreen: true } && (top == null || IsDrawnOver(window, top)))
                top = window;
        return top;
    }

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

    // Later siblings are drawn over earlier ones, and whatever lies inside them with them.
    private static bool IsDrawnOver(UIWindow window, UIWindow other)
    {
        var (path, otherPath) = (PathOf(window.Object), PathOf(other.Object));
        for (var i = 0; i < Math.Min(path.Count, otherPath.Count); i++)
            if (path[i] != otherPath[i])
                return path[i] > otherPath[i];
        return path.Count > otherPath.Count;
    }

    private static List<int> PathOf(SceneObject owner)
    {
        var path = new List<int>();
        for (SceneObject? at = owner; at != null; at = at.Parent)
            path.Insert(0, at.SiblingIndex);
        return path;
    }

    private sealed class TypeContainer
    {
        public OrderedDictionary<string, List<UIWindow>> Windows { get; } = [];
    }
}
