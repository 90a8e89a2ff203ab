/*
 * Gives single terms and sums of consecutive terms; each sum takes its starting term from the
 * matching progression method.
 */
namespace Utils;

/// <summary>Terms of a progression are numbered from 1.</summary>
public static class MathUtility
{
    public static double ArithmeticProgression(double first, double increaseNumber, int index) =>
        first + (index - 1) * increaseNumber;

    /// <summary>
    /// Count times the mean of the first and last term: first 10, step 5, startIndex 2 and count 3
    /// give 3 * (2 * 15 + 2 * 5) / 2 = 60, which is 15 + 20 + 25.
    /// </summary>
    public static double ArithmeticProgressionSum(double first, double increaseNumber, int startIndex, int count) =>
        count * (2 * ArithmeticProgression(first, increaseNumber, startIndex) + (count - 1) * increaseNumber) / 2;

    public static double GeometricProgression(double first, double multiplierNumber, int index) =>
        first * Math.Pow(multiplierNumber, index - 1);

    public static double GeometricProgressionSum(double first, double multiplierNumber, int startIndex, int count)
    {
        var start = GeometricProgression(first, multiplierNumber, startIndex);
        // A multiplier of 1 would make the closed form zero divided by zero, so the equal terms
        // are multiplied out. Start 6, multiplier 2 and count 3 give 6 * (8 - 1) / 1 = 42.
        return multiplierNumber == 1 ? start * count : start * (Math.Pow(multiplierNumber, count) - 1) / (multiplierNumber - 1);
    }

    /// <summary>The area of a size.</summary>
    public static int Square(this Vector2Int size) => size.X * size.Y;
}
