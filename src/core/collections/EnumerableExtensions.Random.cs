namespace LibCore.Utils;

// Without a generator argument these draw from the engine's shared one.
public static partial class EnumerableExtensions
{
    public static int RandomIndex<T>(this IReadOnlyList<T>? list, Random? rand = null) =>
        list is { Count: > 0 } ? Draw(list.Count, rand) : -1;

    public static T RandomItem<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[list.RandomIndex()] : throw new IndexOutOfRangeException("Array is empty!");

    public static T? RandomItem<T>(this IReadOnlyList<T>? list, Random rand) =>
        list is { Count: > 0 } ? list[list.RandomIndex(rand)] : default;

    /// <summary>Up to <paramref name="count"/> elements from distinct positions, in random order.</summary>
    public static IEnumerable<T> RandomItems<T>(this IReadOnlyList<T>? list, int count, Random? rand = null)
    {
        List<T> copy = [.. list ?? []];
        copy.PartialShuffle(count, rand);
        return copy.Take(count);
    }

    public static void Shuffle<T>(this IList<T> list) => list.PartialShuffle(list.Count);

    public static void Shuffle<T>(this IList<T> list, Random random) => list.PartialShuffle(list.Count, random);

    /// <summary>Fills the first <paramref name="count"/> places with a random selection from the whole list.</summary>
    public static void PartialShuffle<T>(this IList<T> list, int count, Random? random = null)
    {
        for (var i = 0; i < Math.Min(count, list.Count); i++)
            list.Swap(i, i + Draw(list.Count - i, random));
    }

    /// <summary>Picks in proportion to the weights; the last element when they are all 0.</summary>
    public static T GetWeightedRandom<T>(this IReadOnlyList<T>? list, Func<T, int, float> getWeight)
    {
        if (list is not { Count: > 0 })
            throw new Exception($"Couldn't retrieve a weighted random value. {list} is empty!");

        var sum = 0f;
        for (var i = 0; i < list.Count; i++)
            sum += getWeight(list[i], i);

        var rest = Rng.Range(0f, sum);
        for (var i = 0; i < list.Count; i++)
        {
            var weight = getWeight(list[i], i);
            if (rest < weight)
                return list[i];

            rest -= weight;
        }

        return list[^1];
    }

    private static int Draw(int count, Random? random) => random?.Next(0, count) ?? Rng.Range(0, count);
}
