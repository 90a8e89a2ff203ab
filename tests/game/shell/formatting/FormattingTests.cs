/*
 * Pins down the texts shown for amounts and durations, and the rule that moves a night time to the
 * morning. Fixed values go through extension methods, and the rows stand on both sides of a
 * boundary.
 */
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Shell;

public sealed class FormattingTests
{
    /// <summary>
    /// Every three powers of ten take the next suffix: after z (1e78) come aa to az (1e156), then
    /// azz, then ba. Infinity gives the text of the largest double, 1.797e308, cut to three digits.
    /// </summary>
    [Theory]
    [InlineData(-20_000, "-20000")]
    [InlineData(double.NaN, "0")]
    [InlineData(9_999.99, "9999")]
    [InlineData(10_049, "10.0 a")]
    [InlineData(12_345, "12.3 a")]
    [InlineData(99_999, "100 a")]
    [InlineData(999_000, "999 a")]
    [InlineData(999_400, "1.00 b")]
    [InlineData(1_050_000, "1.05 b")]
    [InlineData(1e78, "1.00 z")]
    [InlineData(1e81, "1.00 aa")]
    [InlineData(1e156, "1.00 az")]
    [InlineData(1e159, "1.00 azz")]
    [InlineData(1e162, "1.00 ba")]
    [InlineData(1e240, "1.00 bzz")]
    [InlineData(double.PositiveInfinity, "179 cv")]
    public void A_number_is_three_digits_and_a_suffix(double value, string text) => Assert.Equal(text, value.ToShortString());

    [Fact]
    public void A_big_integer_beyond_any_double_still_has_a_text() =>
        Assert.Equal("179 cv", BigInteger.Pow(10, 400).ToShortString());

    /// <summary>
    /// 59.9 is cut down to 59s, but 59.9996 is close enough to become 1m. With the flag set,
    /// exactly 3,600 loses its zero minutes, while 3,600.4 and a whole day keep their zero unit.
    /// </summary>
    [Theory]
    [InlineData(59.9f, true, "59s")]
    [InlineData(59.9996f, true, "1m")]
    [InlineData(120, false, "2m 0s")]
    [InlineData(3_600, true, "1h")]
    [InlineData(3_600.4f, true, "1h 0m")]
    [InlineData(86_400, true, "1d 0h")]
    [InlineData(float.MaxValue, false, "∞")]
    public void A_duration_has_at_most_two_units(float seconds, bool canBeShort, string text)
    {
        using var engine = new TestEngine();
        foreach (var unit in "dhms")
            Localization.AddTerm("English", $"timer/{unit}", $"{unit}");

        Assert.Equal(text, seconds.SecondsToTime(canBeShort));
    }

    [Fact]
    public void Clock_forms_do_not_wrap() => Assert.Equal(("62:05", "01:02"), (3725f.SecondsToMinutes(), 3725f.SecondsToHours()));

    /// <summary>
    /// Night runs from 23:00 up to but not including 08:00. At 23:00 the morning lies on the next
    /// date, here in the next year; at 07:59 it lies on the same date.
    /// </summary>
    [Theory]
    [InlineData("2030-12-31 22:59", null)]
    [InlineData("2030-12-31 23:00", "2031-01-01 09:00")]
    [InlineData("2030-12-31 07:59", "2030-12-31 09:00")]
    [InlineData("2030-12-31 08:00", null)]
    public void A_time_at_night_moves_to_the_coming_morning(string time, string? morning)
    {
        var local = DateTime.Parse(time);

        Assert.Equal(morning, local.IsNight() ? local.ToMorningTime().ToString("yyyy-MM-dd HH:mm") : null);
    }
}
