namespace LibCore.Async;

public static class ThreadingExtensions
{
    /// <returns>False when the semaphore was already at its maximum count.</returns>
    public static bool TryRelease(this SemaphoreSlim semaphore)
    {
        try
        {
            semaphore.Release();
            return true;
        }
        catch (SemaphoreFullException)
        {
            return false;
        }
    }
}
