using System.Collections;

namespace EngineSupport.Scenes;

public static class RoutineExtensions
{
    public static Routine StartThrowingRoutine(
        this Behaviour host, IEnumerator enumerator, Action<Exception>? onError = null, Action? onComplete = null) =>
        host.StartRoutine(RunThrowingIterator(enumerator, onError, onComplete));

    /// <summary>Yields what the routine yields and reports how it ended. Without an error callback a failure is logged.</summary>
    public static IEnumerator RunThrowingIterator(IEnumerator enumerator, Action<Exception>? error, Action? onComplete)
    {
        while (true)
        {
            try
            {
                if (!enumerator.MoveNext())
                    break;
            }
            catch (Exception exception)
            {
                (error ?? Log.Exception)(exception);
                yield break;
            }

            yield return enumerator.Current;
        }

        onComplete?.Invoke();
    }
}
