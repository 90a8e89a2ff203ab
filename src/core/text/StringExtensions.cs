/*
 * Parses, cuts and replaces text for callers that may hold a null string. The parsers treat null
 * as text that is not a number, cutting turns it into an empty string, Replace hands it back, and
 * ReplaceAt throws.
 */
using System.Diagnostics.CodeAnalysis;

namespace LibCore.Utils;

public static class StringExtensions
{
    /// <summary>
    /// Clamping Adventures to 8 gives Adven... with the dots counted in the length; a limit of 3
    /// leaves no room for them and gives a plain cut, Adv.
    /// </summary>
    private const string Ellipsis = "...";

    /// <summary>
    /// The attribute tells the compiler that the text is not null after a false result, which lets
    /// Take slice it without a further check.
    /// </summary>
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    public static int ToInt(this string? s) =>
        int.TryParse(s, out var value) ? value : throw new ArgumentException($"Cannot convert string value '{s}' to int");

    /// <summary>
    /// The default also covers a number outside the range of int.
    /// </summary>
    public static int ToInt(this string? s, int defaultValue) => int.TryParse(s, out var value) ? value : defaultValue;

    public static long ToLong(this string? s) =>
        long.TryParse(s, out var value) ? value : throw new ArgumentException($"Cannot convert string value '{s}' to long");

    public static long ToLong(this string? s, long defaultValue) => long.TryParse(s, out var value) ? value : defaultValue;

    public static string Take(this string? s, int maxLength) => s.IsNullOrEmpty() ? "" : s[..Math.Min(s.Length, maxLength)];

    /// <summary>Cuts the text to the length, ending it with dots where there is room for them.</summary>
    public static string ClampWithEllepsis(this string? s, int maxLength) =>
        s?.Length > maxLength && maxLength > Ellipsis.Length ? s[..(maxLength - Ellipsis.Length)] + Ellipsis : s.Take(maxLength);

    /// <summary>The standard replacement, except that it accepts a null text and an empty search text.</summary>
    [return: NotNullIfNotNull(nameof(str))]
    public static string? Replace(string? str, string? oldValue, string? newValue, StringComparison comparison)
    {
        if (str.IsNullOrEmpty() || oldValue.IsNullOrEmpty())
            return str;

        return comparison == StringComparison.CurrentCulture
            ? str.Replace(oldValue, newValue)
            : str.Replace(oldValue, newValue, comparison);
    }

    public static string ReplaceAt(this string input, int index, char newChar)
    {
        ArgumentNullException.ThrowIfNull(input);
        // Strings cannot change, so the edit is made on a copy. An index outside the text throws.
        var characters = input.ToCharArray();
        characters[index] = newChar;
        return new string(characters);
    }
}
