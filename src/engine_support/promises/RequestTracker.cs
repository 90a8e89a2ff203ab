namespace EngineSupport.Promises;

/// <summary>Counts pending promises and calls back when none is left.</summary>
public sealed class RequestTracker
{
    private readonly List<Promise> _pendingRequests = [];
    private readonly List<Action> _onResolved = [];

    public bool HasPendingRequests => _pendingRequests.Count > 0;

    /// <summary>A failure is logged and counts as an end; so does a cancellation, which is no error and is not logged.</summary>
    public void Add(Promise promise)
    {
        _pendingRequests.Add(promise);
        promise.Catch(LogFailure).Done(() => Remove(promise));
    }

    public void Remove(Promise promise)
    {
        if (_pendingRequests.Remove(promise))
            NotifyIfIdle();
    }

    public void Reset()
    {
        _pendingRequests.Clear();
        NotifyIfIdle();
    }

    public void WhenAll(Action? onResolved)
    {
        if (onResolved is null)
            return;

        _onResolved.Add(onResolved);
        NotifyIfIdle();
    }

    private static void LogFailure(Exception failure)
    {
        if (failure is not OperationCanceledException)
            Log.Exception(failure);
    }

    private void NotifyIfIdle()
    {
        if (HasPendingRequests)
            return;

        var callbacks = _onResolved.ToArray();
        _onResolved.Clear();
        foreach (var callback in callbacks)
            callback();
    }
}
