/*
 * Adds a value to the base promise: steps read it through Result inside closures, while the base
 * class does the settling and chaining.
 */
namespace Mosslight.Engine.Promises;

/// <summary>A promise that completes with a value.</summary>
public sealed class Promise<T> : Promise
{
    private T? _result;

    internal Promise()
    {
    }

    public T Result => IsCompleted ? _result! : throw new InvalidOperationException($"The promise is {State}.", Exception);

    public Promise Then(Action<T> next) => Then(() => next(Result));

    public Promise Then(Func<T, Promise> next) => Then(() => next(Result));

    public Promise<TNext> Then<TNext>(Func<T, Promise<TNext>> next) => Then(() => next(Result));

    public Promise<TNext> Select<TNext>(Func<T, TNext> convert) => Then(() => FromResult(convert(Result)));

    /// <summary>Replaces a failure or a cancellation with a value.</summary>
    public Promise<T> Recover(Func<Exception, T> fallback) =>
        Continue(new Promise<T>(), () => Exception is null ? this : FromResult(fallback(Exception)));

    public void Done(Action<T> onCompleted) => Then(onCompleted).Done();

    internal bool Complete(T value)
    {
        // Stored before settling, because Settle may run continuations at once and they read
        // Result; once settled, the value stays as it is.
        if (IsPending)
            _result = value;
        return Settle(null);
    }

    internal override void Adopt(Promise outcome)
    {
        // A failed source may be a promise of another type, as Then passes itself on, so only a
        // completed one is cast.
        if (outcome.IsCompleted)
            Complete(((Promise<T>)outcome).Result);
        else
            base.Adopt(outcome);
    }
}
