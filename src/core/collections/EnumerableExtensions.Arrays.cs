using System.Diagnostics.CodeAnalysis;

namespace LibCore.Utils;

public static partial class EnumerableExtensions
{
    /// <summary>The nearest valid index: -1 for an empty array, and the index itself for a null one.</summary>
    public static int ClampIndex<T>(this T[]? source, int index) =>
        source is null ? index : index < 0 ? 0 : Math.Min(index, source.Length - 1);

    public static void ExtendArray<T>([NotNull] ref T[]? array, int atLeastCount)
    {
        if (array is null || array.Length < atLeastCount)
            Array.Resize(ref array, atLeastCount);
    }

    public static void FixSize<T>([NotNull] ref T[]? array, int maxCount) => Array.Resize(ref array, maxCount);

    public static T[] FixSize<T>(this T[]? items, int maxCount) => items.Resize(maxCount);

    /// <summary>The array itself when it already has that size, else a cut or extended copy.</summary>
    public static T[] Resize<T>(this T[]? oldArray, int size)
    {
        Array.Resize(ref oldArray, size);
        return oldArray;
    }

    public static T[] GetRange<T>(this T[]? obj, int startIndex, int length) =>
        obj.IsNullOrEmpty() ? [] : new ReadOnlySpan<T>(obj, startIndex, length).ToArray();

    public static T[] Populate<T>(this T[] arr, T value)
    {
        Array.Fill(arr, value);
        return arr;
    }

    public static T[] CreateArray<T>(int len, Func<T> defaultCreator) where T : class =>
        Enumerable.Range(0, len).SelectToArray(_ => defaultCreator());

    public static bool ArraysEqual<T>(this T[]? a1, T[]? a2) =>
        a1 == a2 || (a1 is not null && a2 is not null && Enumerable.SequenceEqual(a1, a2));

    public static int IndexOf<T>(this T[]? array, T item) => array is null ? -1 : Array.IndexOf(array, item);

    /// <summary>Sorts in place; equal keys keep no particular order.</summary>
    public static void Sort<TSource, TKey>(this TSource[]? array, Func<TSource, TKey> keySelector) where TKey : IComparable<TKey>
    {
        if (array is not null)
            Array.Sort(array, (a, b) => keySelector(a).CompareTo(keySelector(b)));
    }
}
