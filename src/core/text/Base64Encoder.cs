/*
 * Supplies 64-character alphabets to BaseEncoder, which does the encoding and decoding. The
 * presets share their first 62 characters and differ only in the last two and in padding, so text
 * must be decoded with the same last two it was encoded with.
 */
namespace LibCore.Base64Encoder;

/// <summary>
/// The two characters stand for the values 62 and 63. Their codes must not exceed that of 'z',
/// where the decoding map ends.
/// </summary>
public sealed class Base64Encoder(char plusChar, char slashChar, bool paddingEnabled)
    : BaseEncoder([.. CharacterSetBase, plusChar, slashChar], paddingEnabled)
{
    public const string CharacterSetBase = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    public static readonly Base64Encoder Default = new('+', '/', true);
    public static readonly Base64Encoder DefaultNoPadding = new('+', '/', false);
    public static readonly Base64Encoder UrlEncoding = new('-', '_', false);
    public static readonly Base64Encoder XmlEncoding = new('_', ':', false);
    public static readonly Base64Encoder RegExEncoding = new('!', '-', false);
    public static readonly Base64Encoder FileEncoding = new('+', '-', false);

    public char PlusChar { get; } = plusChar;

    public char SlashChar { get; } = slashChar;

    public static string ToBase64String(byte[]? data) => Default.ToBase(data);

    public static byte[] FromBase64String(string? data) => Default.FromBase(data);
}
