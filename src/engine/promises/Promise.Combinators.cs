namespace Mosslight.Engine.Promises;

public partial class Promise
{
    public static Promise<T> FromResult<T>(T value)
    {
        var promise = new Promise<T>();
        promise.Complete(value);
        return promise;
    }

    public static Promise Failed(Exception exception) => Failed<object>(exception);

    public static Promise<T> Failed<T>(Exception exception)
    {
        var promise = new Promise<T>();
        promise.Settle(exception);
        return promise;
    }

    public static Promise Canceled() => Canceled<object>();

    public static Promise<T> Canceled<T>() => Failed<T>(new OperationCanceledException());

    /// <summary>Starts an operation, turning an exception that it throws into a failed promise.</summary>
    public static Promise Try(Func<Promise> start)
    {
        try
        {
            return start();
        }
        catch (Exception exception)
        {
            return Failed(exception);
        }
    }

    /// <summary>Settles when all have: with the first failure in their order, or else completed.</summary>
    public static Promise All(params IEnumerable<Promise> promises)
    {
        var all = promises.ToArray();
        var result = new Promise();
        var pending = all.Length + 1;
        foreach (var promise in all)
            promise.WhenSettled(CountDown);
        CountDown();
        return result;

        void CountDown()
        {
            if (--pending == 0)
                result.Settle((Array.Find(all, each => each.IsFailed) ?? Array.Find(all, each => each.IsCanceled))?.Exception);
        }
    }

    /// <summary>The results in the order of the promises.</summary>
    public static Promise<T[]> All<T>(IEnumerable<Promise<T>> promises)
    {
        var all = promises.ToArray();
        return All(all.AsEnumerable<Promise>()).Then(() => FromResult(Array.ConvertAll(all, each => each.Result)));
    }

    /// <summary>Settles as the first of them does; with none it completes at once.</summary>
    public static Promise Any(params IEnumerable<Promise> promises)
    {
        var all = promises.ToArray();
        var result = all.Length == 0 ? Completed : new Promise();
        foreach (var promise in all)
            promise.WhenSettled(() => result.Adopt(promise));
        return result;
    }

    /// <summary>Starts each step when the one before has completed; a failure ends the sequence.</summary>
    public static Promise Sequence(params IEnumerable<Func<Promise>> steps) => Sequence(steps, static _ => { });

    /// <inheritdoc cref="Sequence(IEnumerable{Func{Promise}})"/>
    /// <param name="steps">The operations to start.</param>
    /// <param name="onProgress">Told the share of the steps done, from 0 to 1, after each.</param>
    public static Promise Sequence(IEnumerable<Func<Promise>> steps, Action<float> onProgress)
    {
        var all = steps.ToArray();
        var done = 0;
        return all.Aggregate(Completed, (before, step) => before.Then(step).Then(() => onProgress(++done / (float)all.Length)));
    }
}
