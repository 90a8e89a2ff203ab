namespace Mosslight.Engine.Promises;

/// <summary>The side of a promise that settles it. Only the first outcome counts; later ones answer false.</summary>
public sealed class PromiseSource
{
    public Promise Promise { get; } = new();

    public bool Complete() => Promise.Settle(null);

    public bool Fail(Exception exception) => Promise.Settle(exception);

    public bool Cancel() => Fail(new OperationCanceledException());
}

/// <inheritdoc cref="PromiseSource"/>
public sealed class PromiseSource<T>
{
    public Promise<T> Promise { get; } = new();

    public bool Complete(T value) => Promise.Complete(value);

    public bool Fail(Exception exception) => Promise.Settle(exception);

    public bool Cancel() => Fail(new OperationCanceledException());
}
