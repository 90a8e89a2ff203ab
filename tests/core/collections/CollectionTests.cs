/*
 * Checks the collection helpers: random picks and shuffles, removal by predicate, splitting text
 * into numbers, async selection and peeking. Expected values are exact except in the weighted
 * pick, which is judged by a count over many draws.
 */
namespace LibCore.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void Shuffle_changes_the_list_itself_and_a_selection_does_not()
    {
        using var engine = new TestEngine();
        int[] ordered = [.. Enumerable.Range(0, 20)];
        List<int> list = [.. ordered];

        // Five distinct values show that an element is not drawn twice.
        Assert.Equal(5, list.RandomItems(5).Distinct().Count());
        Assert.Equal(ordered, list);

        list.Shuffle();
        // With 20 elements, a fair shuffle leaves the order unchanged about once in 2.4 × 10^18
        // runs, so this does not fail by chance in practice. Sorting then shows that nothing was
        // lost or doubled.
        Assert.NotEqual(ordered, list);
        Assert.Equal(ordered, list.Order());
    }

    [Fact]
    public void A_weighted_pick_follows_the_weights_and_falls_back_to_the_last()
    {
        using var engine = new TestEngine();
        float[] weights = [1, 0, 3];

        var picks = Enumerable.Range(0, 4000).SelectToArray(_ => weights.GetWeightedRandom((weight, _) => weight));

        Assert.DoesNotContain(0f, picks);
        // Weight 3 out of a total of 4 gives 3000 expected picks in 4000. The standard deviation
        // is about 27, so a margin of 150 is more than five of them.
        Assert.InRange(picks.Count(pick => pick == 3), 2850, 3150);
        Assert.Equal(3, weights.GetWeightedRandom((_, _) => 0));
    }

    [Fact]
    public void An_empty_list_fails_only_the_engine_pick()
    {
        // The overload that takes a Random returns the default for an empty list, while the one
        // without it throws.
        Assert.Null(Array.Empty<string>().RandomItem(new Random(1)));
        Assert.Equal(
            "Array is empty!", Assert.Throws<IndexOutOfRangeException>(() => Array.Empty<string>().RandomItem()).Message);
    }

    [Fact]
    public void Removal_by_predicate_takes_the_nearest_match_from_its_end()
    {
        List<int> list = [1, 2, 3, 4, 5];

        // The tuple is evaluated from left to right on the same list: 2 goes first, then 4 from
        // the end of what is left, and the last call finds no match and returns the default 0. An
        // empty list throws instead.
        Assert.Equal(
            (2, 4, 0), (list.RemoveFirst(n => n % 2 == 0), list.RemoveLast(n => n % 2 == 0), list.RemoveLast(n => n > 9)));
        Assert.Equal([1, 3, 5], list);
        Assert.Throws<IndexOutOfRangeException>(() => new List<int>().RemoveLast(_ => true));
    }

    [Theory]
    [InlineData("1,,2", new[] { 1, 2 })]
    [InlineData(" -1 ", new[] { -1 })]
    [InlineData("1,x", new int[0])]
    [InlineData(null, new int[0])]
    public void One_bad_piece_empties_a_split(string? text, int[] numbers) => Assert.Equal(numbers, text.SplitIntArray(','));

    [Fact]
    public async Task Async_selectors_all_start_before_any_is_awaited()
    {
        TaskCompletionSource<int>[] sources = [new(), new()];
        var started = 0;

        var all = sources.SelectToListAsync(source =>
        {
            started++;
            return source.Task;
        });

        // Neither source has finished yet, so a loop awaiting each task in turn would have started
        // only one. The sources are then completed in reverse, and the results still follow the
        // order of the input.
        Assert.Equal(2, started);
        sources[1].SetResult(20);
        sources[0].SetResult(10);
        Assert.Equal([10, 20], await all);
    }

    [Fact]
    public void Peeking_loses_no_element()
    {
        using var letters = new PeekableEnumerator<char>("ab".AsEnumerable().GetEnumerator());

        // Peek comes before MoveNext here, so the equal values show that looking ahead does not
        // use up the element.
        Assert.Equal(('a', true, 'a'), (letters.Peek, letters.MoveNext(), letters.Current));
        Assert.Equal(('b', true, 'b'), (letters.Peek, letters.MoveNext(), letters.Current));
        Assert.Equal((false, false, '\0'), (letters.MoveNext(), letters.HasNextItem, letters.Peek));
    }
}
