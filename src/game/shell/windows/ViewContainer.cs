namespace Views;

/// <summary>Finds a registered window on first use, and again once its scene has been replaced.</summary>
public sealed class ViewContainer<T>(UIWindowContainer registry) where T : UIWindow
{
    // Weak, or a window that is rarely asked for would keep its whole unloaded level alive.
    private readonly WeakReference<T?> _window = new(null);
    private string _key = "";

    public bool HasValue => Cached is not null;

    private T? Cached => _window.TryGetTarget(out var window) && !window.IsDestroyed ? window : null;

    /// <inheritdoc cref="GetByName"/>
    public T Get() => GetByName("");

    /// <summary>A window that no scene registers is a wiring fault: it is logged, and the result is null.</summary>
    public T GetByName(string key)
    {
        if (key == _key && Cached is { } cached)
            return cached;

        var window = registry.GetWindow<T>(key);
        _window.SetTarget(window);
        _key = key;
        return window!;
    }
}
