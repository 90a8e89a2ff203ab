using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace LibCore.Utils;

/// <summary>
/// Small, mostly null-safe operations on collections. Those that share a signature with a member of the standard library are
/// plain static methods, so that a call is never ambiguous.
/// </summary>
public static partial class EnumerableExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? source) => source is null || !source.Any();

    public static bool NotEmpty<T>([NotNullWhen(true)] this IEnumerable<T>? source) => !source.IsNullOrEmpty();

    public static List<TResult> SelectToList<T, TResult>(this IEnumerable<T>? source, Func<T, TResult> selector) =>
        source?.Select(selector).ToList() ?? [];

    public static List<TResult> SelectToList<T, TResult>(this IEnumerable<T>? source, Func<T, int, TResult> selector) =>
        source?.Select(selector).ToList() ?? [];

    public static TResult[] SelectToArray<T, TResult>(this IEnumerable<T>? source, Func<T, TResult> selector) =>
        source?.Select(selector).ToArray() ?? [];

    public static TResult[] SelectToArray<T, TResult>(this IEnumerable<T>? source, Func<T, int, TResult> selector) =>
        source?.Select(selector).ToArray() ?? [];

    public static Task<List<TResult>> SelectToListAsync<T, TResult>(
        this IEnumerable<T>? source, Func<T, Task<TResult>> selector) =>
        source.SelectToListAsync((item, _) => selector(item));

    public static async Task<List<TResult>> SelectToListAsync<T, TResult>(
        this IEnumerable<T>? source, Func<T, int, Task<TResult>> selector) =>
        [.. await source.SelectToArrayAsync(selector)];

    public static Task<TResult[]> SelectToArrayAsync<T, TResult>(this IEnumerable<T>? source, Func<T, Task<TResult>> selector) =>
        source.SelectToArrayAsync((item, _) => selector(item));

    /// <summary>Starts every task before it waits for any; of several failures, the first in source order is reported.</summary>
    public static async Task<TResult[]> SelectToArrayAsync<T, TResult>(
        this IEnumerable<T>? source, Func<T, int, Task<TResult>> selector) =>
        await Task.WhenAll(source.SelectToArray(selector));

    /// <summary>Puts each element into the slot that it names; a later element replaces an earlier one.</summary>
    public static TResult?[] MapToArray<T, TResult>(
        this IEnumerable<T>? source, int arraySize, Func<T, int> getIndex, Func<T, TResult> selector)
    {
        var result = new TResult?[arraySize];
        foreach (var item in source ?? [])
        {
            var index = getIndex(item);
            if (index < 0 || index >= arraySize)
                throw new IndexOutOfRangeException($"{index} is not valid for array [0..{arraySize - 1}]");

            result[index] = selector(item);
        }

        return result;
    }

    public static IEnumerable<T> SelectNotNull<T>(this IEnumerable<T?>? source) where T : class => source?.OfType<T>() ?? [];

    public static IEnumerable<TResult> SelectNotNull<T, TResult>(this IEnumerable<T>? source, Func<T, TResult?> selector)
        where TResult : class => (source?.Select(selector)).SelectNotNull();

    public static IEnumerable<TResult> SelectAs<T, TResult>(this IEnumerable<T>? source, Func<T, TResult?> accessor)
        where TResult : class => source.SelectNotNull(accessor);

    /// <summary>Counts the source at once and reads the elements only when the result is enumerated.</summary>
    public static IEnumerable<T> TakeLast<T>(IEnumerable<T> source, int n) =>
        source.Skip(Math.Max(0, source.Count() - Math.Max(0, n)));

    public static IEnumerable<T> Append<T>(IEnumerable<T> source, T element) => source.Append(element);

    public static IEnumerable<T> Prepend<T>(IEnumerable<T> tail, T head)
    {
        ArgumentNullException.ThrowIfNull(tail);
        return tail.Prepend(head);
    }

    public static void ForEach<T>(this IEnumerable<T>? value, Action<T> action)
    {
        foreach (var item in value ?? [])
            action(item);
    }

    public static TResult? FirstOrDefaultType<TResult>(this IEnumerable source) => source.OfType<TResult>().FirstOrDefault();

    public static TResult? FirstOrDefaultType<TResult>(this IEnumerable source, Func<TResult, bool> predicate) =>
        source.OfType<TResult>().FirstOrDefault(predicate);

    /// <summary>The product of the selected values, in double precision; 1 for no elements.</summary>
    public static double Multiply<T>(this IEnumerable<T> source, Func<T, float> selector)
    {
        if (source is null || selector is null)
            throw new NullReferenceException(source is null ? nameof(source) : nameof(selector));

        return source.Aggregate(1.0, (product, item) => selector(item) * product);
    }

    public static string JoinToString<T>(this IEnumerable<T>? array, string? separator) => string.Join(separator, array ?? []);

    public static string DumpTypes<T>(this IEnumerable<T>? array) where T : notnull =>
        $"[{(array?.Select(item => item.GetType().Name)).JoinToString(",")}]";

    /// <summary>Empty pieces are dropped; one piece that is not a number makes the whole result empty.</summary>
    public static int[] SplitIntArray(this string? sNumbers, char separator) => SplitNumbers<int>(sNumbers, separator);

    /// <inheritdoc cref="SplitIntArray"/>
    public static long[] SplitLongArray(this string? sNumbers, char separator) => SplitNumbers<long>(sNumbers, separator);

    private static T[] SplitNumbers<T>(string? text, char separator) where T : struct, IParsable<T>
    {
        var pieces = text?.Split(separator, StringSplitOptions.RemoveEmptyEntries) ?? [];
        var numbers = new T[pieces.Length];
        for (var i = 0; i < pieces.Length; i++)
            if (!T.TryParse(pieces[i], null, out numbers[i]))
                return [];

        return numbers;
    }
}
