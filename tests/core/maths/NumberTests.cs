/*
 * Tries the number helpers where a plausible variant would give another answer: ties, swapped
 * bounds, steps that miss the upper bound, and negative parts of a packed number.
 */
namespace LibCore.Tests;

public sealed class NumberTests
{
    [Theory]
    [InlineData(2.5f, 2, 2)]
    [InlineData(3.5f, 4, 3)]
    [InlineData(-1.5f, -2, -1)]
    public void Ties_round_to_even_and_floor_truncates(float value, int rounded, int floored) =>
        Assert.Equal((rounded, floored), (MathEx.RoundToInt(value), MathEx.FloorToInt(value)));

    [Fact]
    public void Draws_reach_both_bounds_and_keep_to_their_step()
    {
        using var engine = new TestEngine();
        var random = new Random(1);

        Assert.Equal([1, 2, 3], Outcomes(() => random.RandomRange(3, 1)));
        Assert.Equal([0, 5, 10], Outcomes(() => random.RandomRange(0, 14, 5)));
        Assert.Equal([1, 2, 3], Outcomes(() => new Range(3, 1).GetRandom()));
        // Draws are multiples of the step, with the bounds cut down to such multiples: 3 becomes 0
        // and 17 becomes 15. A draw can thus lie below min.
        Assert.Equal([0, 5, 10, 15], Outcomes(() => new Range(3, 17).GetRandom(random, 5)));

        static IEnumerable<int> Outcomes(Func<int> draw) => Enumerable.Range(0, 200).Select(_ => draw()).Distinct().Order();
    }

    [Fact]
    public void A_range_set_out_of_order_sorts_itself_on_first_use()
    {
        var whole = new Range { min = 7, max = 3 };
        var real = new RangeF { min = 10, max = 0 };

        // Length counts both ends, 7 - 3 + 1 = 5.
        Assert.Equal((5, "[3, 7]"), (whole.Length, whole.ToString()));
        // From 9 only 1 of the 3 is left before the upper bound of 10.
        Assert.Equal((1f, 0.3f), (real.ClampDelta(9, 3), real.GetK(3)));
        Assert.Equal(new RangeF(-4, -2), new RangeF(2, 4) * -1);
    }

    [Fact]
    public void A_negative_number_borrows_from_those_packed_above_it()
    {
        Assert.Equal([1, 2, 3, 4], ConvertUtils.ToShortArray(ConvertUtils.ToLong(1, 2, 3, 4)));
        // The last part is the lowest 16 bits and is added with its sign: 65536 - 1.
        Assert.Equal(65_535, ConvertUtils.ToLong(0, 0, 1, -1));
    }
}
