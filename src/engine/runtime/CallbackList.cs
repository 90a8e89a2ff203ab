namespace Mosslight.Engine;

/// <summary>
/// An ordered list that its own callbacks may change while it is walked. An item removed meanwhile is skipped;
/// one added meanwhile waits for the next walk.
/// </summary>
public sealed class CallbackList<T> where T : class
{
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _positions = new(ReferenceEqualityComparer.Instance);

    public int Count => _positions.Count;

    public void Add(T item)
    {
        if (_positions.TryAdd(item, _items.Count))
            _items.Add(item);
    }

    public bool Remove(T item)
    {
        if (!_positions.Remove(item, out var position))
            return false;

        _items[position] = null;
        return true;
    }

    /// <summary>A copy of the matching items; finding none allocates nothing.</summary>
    public T[] FindAll<TArgument>(Func<T, TArgument, bool> matches, TArgument argument)
    {
        List<T>? found = null;
        foreach (var item in _items)
            if (item is not null && matches(item, argument))
                (found ??= []).Add(item);
        return found?.ToArray() ?? [];
    }

    /// <summary>Calls back for every item; a failure is logged and the walk goes on. Walks must not nest.</summary>
    public void ForEach(Action<T> callback)
    {
        if (_items.Count != _positions.Count)
            CloseGaps();

        for (int i = 0, count = _items.Count; i < count; i++)
            if (_items[i] is { } item)
                Log.Guard(callback, item);
    }

    private void CloseGaps()
    {
        var firstGap = _items.IndexOf(null);
        _items.RemoveAll(static item => item is null);
        for (var i = firstGap; i < _items.Count; i++)
            _positions[_items[i]!] = i;
    }
}
