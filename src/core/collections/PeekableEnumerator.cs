using System.Collections;

namespace LibCore.Utils;

/// <summary>Wraps, and owns, an enumerator to give it one element of look-ahead.</summary>
public sealed class PeekableEnumerator<T> : IEnumerator<T>
{
    private readonly IEnumerator<T> _enumerator;
    private T? _peek;
    private bool _didPeek;

    public PeekableEnumerator(IEnumerator<T> enumerator)
    {
        ArgumentNullException.ThrowIfNull(enumerator);
        _enumerator = enumerator;
        FetchLookAhead();
    }

    public bool HasNextItem => FetchLookAhead();

    public T? Peek => FetchLookAhead() ? _peek : default;

    /// <summary>The look-ahead while one is held, so peeking moves this on too.</summary>
    public T Current => _didPeek ? _peek! : _enumerator.Current;

    object? IEnumerator.Current => Current;

    public bool MoveNext()
    {
        if (!_didPeek)
            return _enumerator.MoveNext();

        _didPeek = false;
        return true;
    }

    public void Reset()
    {
        _enumerator.Reset();
        _didPeek = false;
    }

    public void Dispose() => _enumerator.Dispose();

    private bool FetchLookAhead()
    {
        if (!_didPeek && (_didPeek = _enumerator.MoveNext()))
            _peek = _enumerator.Current;

        return _didPeek;
    }
}
