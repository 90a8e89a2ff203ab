using System.Globalization;

namespace Utils;

/// <summary>Shows a large number as three digits and a letter for each power of 1000: 12345 is "12.3 a".</summary>
public static class ScientificNotation
{
    private const string Alpha = " abcdefghijklmnopqrstuvwxyz";
    private const int AlphaLength = 27;
    private const double Double10k = 10_000;
    private const double LogOfThousand = 6.907755278982138;
    private const int MaxDigitsLength = 4;

    private static readonly BigInteger BigInteger10k = new(Double10k);

    public static string ToShortString(this BigInteger value) =>
        value < BigInteger10k ? value.ToString(CultureInfo.InvariantCulture) : value.ToDouble().ToShortString();

    public static string ToShortString(this double value)
    {
        value = value.ClampInfinity();
        if (value is < Double10k or double.NaN)
            return ((int)value).ToString(CultureInfo.InvariantCulture);

        var kilos = CustomRoundToInt(Math.Log(value) / LogOfThousand);
        var scaled = (float)Math.Round(value / Math.Pow(1000, kilos), 2);
        var whole = (int)scaled;
        var hundredths = MathEx.RoundToInt((scaled - whole) * 100f);

        // The fourth digit is cut, not rounded.
        var digits = whole >= 100 ? $"{whole}" : $"{whole}.{hundredths:00}"[..MaxDigitsLength];
        return $"{digits} {GenerateSymbol(kilos)}";
    }

    public static string ToPerSeconds(this double value) =>
        $"{value.ToShortString()}/{Localization.Get(TimeExtensions.SecondsTerm)}";

    public static string FormatRewardValue(double minSum, bool hasRandom) => hasRandom ? $"{minSum}+" : minSum.ToShortString();

    public static string FormatRewardValue(double minSum, double maxSum, bool hasRandom) =>
        hasRandom ? $"{minSum}-{maxSum}" : minSum.ToShortString();

    /// <summary>Truncates, but forgives a value that falls just short of the next whole number.</summary>
    public static int CustomRoundToInt(double value) => (int)value + (value % 1 >= 0.9999f ? 1 : 0);

    /// <summary>"a" to "z", then "aa" to "az", "ba" and so on.</summary>
    public static string GenerateSymbol(int kilos)
    {
        if (kilos < AlphaLength)
            return kilos < 1 ? "" : $"{Alpha[kilos]}";

        // A first letter covers 27 powers, one more than there are second letters: "azz" stands between "az" and "ba".
        var (first, second) = Math.DivRem(kilos, AlphaLength);
        return second + 1 < AlphaLength ? $"{Alpha[first]}{Alpha[second + 1]}" : $"{Alpha[first]}zz";
    }
}
