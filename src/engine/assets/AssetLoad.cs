namespace Mosslight.Engine.Assets;

/// <summary>One load from the catalog. Disposing it lets go of what it loaded.</summary>
public sealed class AssetLoad<T>(Promise<T> promise, Action release) : IDisposable
{
    private Action? _release = release;

    public Promise<T> Promise => promise;

    public void Dispose()
    {
        _release?.Invoke();
        _release = null;
    }
}
