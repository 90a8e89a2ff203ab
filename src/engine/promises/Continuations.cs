namespace Mosslight.Engine.Promises;

/// <summary>Runs continuations at once, but unwinds the stack first when a chain of them has grown very deep.</summary>
internal static class Continuations
{
    private const int MaxDepth = 200;

    [ThreadStatic] private static int _depth;
    [ThreadStatic] private static Queue<Action>? _overflow;

    public static void Run(Action continuation)
    {
        if (_depth >= MaxDepth)
        {
            (_overflow ??= []).Enqueue(continuation);
            return;
        }

        _depth++;
        try
        {
            continuation();
            while (_depth == 1 && _overflow?.TryDequeue(out var postponed) == true)
                postponed();
        }
        finally
        {
            _depth--;
        }
    }
}
