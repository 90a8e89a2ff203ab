/*
 * Settle queues a failed promise that has no continuation yet, and the end of the frame reports it
 * if still unobserved; Done reports directly.
 */
namespace Mosslight.Engine.Promises;

/// <summary>The one place where the failures end up that no continuation handled.</summary>
public static class UnhandledFailures
{
    /// <summary>By default everything but a cancellation is logged.</summary>
    public static Action<Exception> Handler
    {
        // Without an engine on this thread, reading falls back to logging, but setting throws.
        get => EngineRuntime.CurrentOrNull?.Module<Watcher>().Handler ?? LogUnlessCanceled;
        set => EngineRuntime.Current.Module<Watcher>().Handler = value;
    }

    internal static void Report(Exception exception) => Log.Guard(Handler, exception);

    internal static void Watch(Promise failed) => EngineRuntime.CurrentOrNull?.Module<Watcher>().Failed.Enqueue(failed);

    private static void LogUnlessCanceled(Exception exception)
    {
        if (exception is not OperationCanceledException)
            Log.Exception(exception);
    }

    private sealed class Watcher : EngineModule
    {
        public Action<Exception>? Handler { get; set; }
        public Queue<Promise> Failed { get; } = [];

        protected internal override void EndFrame()
        {
            // Observation is checked only now, so a Catch added later in the frame still counts;
            // failures queued by a handler are drained too.
            while (Failed.TryDequeue(out var promise))
                if (!promise.IsObserved)
                    Report(promise.Exception!);
        }
    }
}
