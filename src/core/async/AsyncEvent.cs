namespace LibCore.Async;

/// <summary>An event that tasks can wait for. It stays set until it is reset.</summary>
public sealed class AsyncEvent
{
    private TaskCompletionSource<bool> _tcs = new();

    public void FireEvent() => _tcs.TrySetResult(true);

    /// <summary>Cancels the waits that are still pending.</summary>
    public void Reset() => Interlocked.Exchange(ref _tcs, new()).TrySetCanceled();

    public Task WaitAsync(CancellationToken ct = default) =>
        ct.IsCancellationRequested ? Task.FromCanceled(ct) : _tcs.Task.WaitAsync(ct);
}
