namespace Views;

/// <summary>Finds a registered window on first use, and again once its scene has been replaced.</summary>
public sealed class ViewContainer<T>(UIWindowContainer registry) where T : UIWindow
{
    private T? _window;
    private string _key = "";

    public bool HasValue => _window is { IsDestroyed: false };

    /// <inheritdoc cref="GetByName"/>
    public T Get() => GetByName("");

    /// <summary>A window that no scene registers is a wiring fault: it is logged, and the result is null.</summary>
    public T GetByName(string key)
    {
        if (!HasValue || key != _key)
            (_window, _key) = (registry.GetWindow<T>(key), key);
        return _window!;
    }
}
