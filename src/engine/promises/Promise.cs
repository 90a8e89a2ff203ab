namespace Mosslight.Engine.Promises;

public enum PromiseState
{
    Pending,
    Completed,
    Failed,
    Canceled,
}

/// <summary>
/// An operation on the main thread that completes, fails or is cancelled once. Continuations of a settled promise run at
/// once. A failure that nothing has picked up by the end of its frame goes to <see cref="UnhandledFailures"/>.
/// </summary>
public partial class Promise
{
    private List<Action>? _continuations;

    internal Promise()
    {
    }

    public static Promise Completed { get; } = new() { State = PromiseState.Completed };

    public PromiseState State { get; private set; }

    /// <summary>Why it failed; an <see cref="OperationCanceledException"/> when it was cancelled.</summary>
    public Exception? Exception { get; private set; }

    public bool IsPending => State == PromiseState.Pending;
    public bool IsCompleted => State == PromiseState.Completed;
    public bool IsFailed => State == PromiseState.Failed;
    public bool IsCanceled => State == PromiseState.Canceled;

    internal bool IsObserved { get; private set; }

    public Promise Then(Action next) => Then(() =>
    {
        next();
        return Completed;
    });

    public Promise Then(Func<Promise> next) => Continue(new Promise(), () => IsCompleted ? next() : this);

    public Promise<T> Then<T>(Func<Promise<T>> next) => Continue(new Promise<T>(), () => IsCompleted ? next() : this);

    /// <summary>Handles a failure or a cancellation, after which the chain goes on as completed.</summary>
    public Promise Catch(Action<Exception> handler) => Catch<Exception>(handler);

    /// <summary>Handles one kind of failure and lets the others pass.</summary>
    public Promise Catch<TException>(Action<TException> handler) where TException : Exception => Continue(new Promise(), () =>
    {
        if (Exception is not TException handled)
            return this;

        handler(handled);
        return Completed;
    });

    /// <summary>Runs whatever the outcome, and passes the outcome on.</summary>
    public Promise Finally(Action action) => Continue(new Promise(), () =>
    {
        action();
        return this;
    });

    /// <summary>Ends a chain: a failure goes to the central handler at once.</summary>
    public void Done() => WhenSettled(() =>
    {
        if (Exception is not null)
            UnhandledFailures.Report(Exception);
    });

    public void Done(Action onCompleted) => Then(onCompleted).Done();

    public void Done(Action onCompleted, Action<Exception> onFailed) => Continue(new Promise(), () =>
    {
        if (Exception is null)
            onCompleted();
        else
            onFailed(Exception);
        return Completed;
    }).Done();

    internal bool Settle(Exception? failure)
    {
        if (!IsPending)
            return false;

        Exception = failure;
        State = failure switch
        {
            null => PromiseState.Completed,
            OperationCanceledException => PromiseState.Canceled,
            _ => PromiseState.Failed,
        };

        if (_continuations is { } continuations)
        {
            _continuations = null;
            foreach (var continuation in continuations)
                Continuations.Run(continuation);
        }
        else if (IsFailed)
        {
            UnhandledFailures.Watch(this);
        }

        return true;
    }

    internal void WhenSettled(Action continuation)
    {
        IsObserved = true;
        if (IsPending)
            (_continuations ??= []).Add(continuation);
        else
            Continuations.Run(continuation);
    }

    /// <summary>Settles as another, settled promise did.</summary>
    internal virtual void Adopt(Promise outcome) => Settle(outcome.Exception);

    /// <summary>Once this is settled, runs the step and makes the result follow the promise that the step gives.</summary>
    private protected TPromise Continue<TPromise>(TPromise result, Func<Promise> step) where TPromise : Promise
    {
        WhenSettled(() =>
        {
            var next = Try(step);
            next.WhenSettled(() => result.Adopt(next));
        });
        return result;
    }
}
