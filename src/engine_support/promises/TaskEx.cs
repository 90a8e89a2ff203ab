namespace EngineSupport.Promises;

public static class TaskEx
{
    public static Task DelaySec(float sec, CancellationToken ct = default)
    {
        if (sec > 0f)
            return Task.Delay((int)(sec * 1000f), ct);

        ct.ThrowIfCancellationRequested();
        return Task.CompletedTask;
    }

    /// <summary>Lets the task run unawaited; a failure is logged, a cancellation is not.</summary>
    public static async void Done(this Task task)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            if (exception is not OperationCanceledException)
                Log.Exception(exception);
        }
    }
}
