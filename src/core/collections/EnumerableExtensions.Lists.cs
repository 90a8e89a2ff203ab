/*
 * Searches, extends and trims lists, collections and dictionaries, changing the caller's own
 * collection in place. Removal by position or by predicate first passes RequireItems, which throws
 * on an empty list, and ends in Extract. The predicate forms find their index through IndexOf or
 * LastIndexOf, where -1 means no match.
 */
using System.Diagnostics.CodeAnalysis;

namespace LibCore.Utils;

public static partial class EnumerableExtensions
{
    public static bool IsValidIndex<T>([NotNullWhen(true)] this IReadOnlyList<T>? source, int index) =>
        source is not null && index >= 0 && index < source.Count;

    public static IList<T> AddOnce<T>(this IList<T> obj, T item)
    {
        if (!obj.Contains(item))
            obj.Add(item);

        return obj;
    }

    public static IList<T> AddOnce<T>(this IList<T> obj, IList<T>? other)
    {
        // A null list adds nothing. Each check sees the items added before it, so [1] extended
        // with [2, 2] becomes [1, 2].
        other.ForEach(item => obj.AddOnce(item));
        return obj;
    }

    public static T RemoveFirst<T>(this IList<T> list) => Extract(RequireItems(list), 0);

    /// <summary>
    /// An empty list throws, but a list without a match gives default, which for a list of int
    /// looks the same as a removed 0.
    /// </summary>
    public static T? RemoveFirst<T>(this IList<T> list, Func<T, bool> predicate) =>
        RequireItems(list).AsReadOnly().IndexOf(predicate) is >= 0 and var index ? Extract(list, index) : default;

    public static T RemoveLast<T>(this IList<T> list) => Extract(RequireItems(list), list.Count - 1);

    public static T? RemoveLast<T>(this IList<T> list, Func<T, bool> predicate) =>
        RequireItems(list).AsReadOnly().LastIndexOf(predicate) is >= 0 and var index ? Extract(list, index) : default;

    /// <summary>
    /// Both elements are read before either is written, so equal indices change nothing;
    /// PartialShuffle relies on this when it draws the current place.
    /// </summary>
    public static void Swap<T>(this IList<T> list, int first, int second) =>
        (list[first], list[second]) = (list[second], list[first]);

    public static int IndexOf<T>(this IReadOnlyList<T>? list, Func<T, bool> predicate)
    {
        // For a null list the comparison with a null count is false, so the loop is skipped.
        for (var i = 0; i < list?.Count; i++)
            if (predicate(list[i]))
                return i;

        return -1;
    }

    public static int LastIndexOf<T>(this IReadOnlyList<T>? list, Func<T, bool> predicate)
    {
        for (var i = (list?.Count ?? 0) - 1; i >= 0; i--)
            if (predicate(list![i]))
                return i;

        return -1;
    }

    public static int RemoveAll<T>(this ICollection<T> source, Func<T, bool> predicate)
    {
        if (source is List<T> list)
            return list.RemoveAll(predicate.Invoke);

        // Matches are copied out first, because removing from a collection while the lazy query
        // enumerates it can throw.
        var matches = source.Where(predicate).ToArray();
        foreach (var item in matches)
            source.Remove(item);

        return matches.Length;
    }

    public static bool TryDequeue<T>(Queue<T> queue, [MaybeNullWhen(false)] out T result) => queue.TryDequeue(out result);

    public static TValue GetOrAddValue<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
        where TValue : class, new() => dictionary.GetOrAddValue(key, static () => new TValue());

    public static TValue GetOrAddValue<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, Func<TValue> creator)
    {
        // A key stored with a null value counts as present, so the creator runs only for a missing
        // key.
        if (!dictionary.TryGetValue(key, out var value))
            dictionary.Add(key, value = creator());

        return value;
    }

    public static TValue GetOrAddValue<TValue>(this ICollection<TValue> collection, Func<TValue, bool> selector)
        where TValue : class, new() => collection.GetOrAddValue(selector, static () => new TValue());

    /// <summary>
    /// The created element is not tested against the selector; unless it matches, the next call
    /// adds another.
    /// </summary>
    public static TValue GetOrAddValue<TValue>(
        this ICollection<TValue> collection, Func<TValue, bool> selector, Func<TValue> creator) where TValue : class
    {
        var value = collection.FirstOrDefault(selector);
        if (value is null)
            collection.Add(value = creator());

        return value;
    }

    public static TValue? FirstOrDefault<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? dictionary, TKey key) =>
        dictionary is null ? default : dictionary.GetValueOrDefault(key);

    private static IList<T> RequireItems<T>(IList<T> list) =>
        list.Count > 0 ? list : throw new IndexOutOfRangeException("List is empty!");

    private static T Extract<T>(IList<T> list, int index)
    {
        // Read before removal, since RemoveAt moves the later elements down into this index.
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
