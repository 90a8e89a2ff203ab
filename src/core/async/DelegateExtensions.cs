using System.Reflection;
using System.Runtime.ExceptionServices;

namespace LibCore.Async;

public static class DelegateExtensions
{
    /// <summary>
    /// Starts every handler, each of which must return a task, and then waits for them together. The task faults with
    /// every handler's error, not only the first; a handler that throws at once stops the ones after it.
    /// </summary>
    public static Task InvokeAsync(this Delegate? call, params object?[] args)
    {
        try
        {
            return Task.WhenAll((call?.GetInvocationList()).SelectToArray(handler => Start(handler, args)));
        }
        catch (Exception failure)
        {
            return Task.FromException(failure);
        }
    }

    private static Task Start(Delegate handler, object?[] args)
    {
        try
        {
            return handler.DynamicInvoke(args) as Task ??
                   throw new InvalidCastException($"{handler.Method.Name} returned no task.");
        }
        catch (TargetInvocationException wrapper) when (wrapper.InnerException is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
            throw;
        }
    }
}
