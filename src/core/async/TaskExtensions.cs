using System.Collections;

namespace LibCore.Async;

/// <summary>Lets a routine wait, frame by frame, for a task. The task's failure is thrown inside the routine.</summary>
public static class TaskExtensions
{
    /// <summary>A cancelled task ends the wait quietly.</summary>
    public static IEnumerator AsIEnumerator(this Task task)
    {
        while (!task.IsCompleted)
            yield return null;

        if (task.IsFaulted)
            throw task.Exception ?? new Exception("Task faulted");
    }

    /// <summary>Yields the result last. A cancelled task has none, so it fails the routine.</summary>
    public static IEnumerator AsIEnumerator<T>(this Task<T> task)
    {
        var wait = ((Task)task).AsIEnumerator();
        while (wait.MoveNext())
            yield return null;

        yield return task.GetAwaiter().GetResult();
    }
}
