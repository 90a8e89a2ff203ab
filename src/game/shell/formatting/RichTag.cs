/*
 * Builds label markup by plain string interpolation. Text is inserted unescaped, so tags inside it
 * stay live; that is what lets the helpers nest, as BigNumber does by passing a coloured number to
 * RelScale. A null value leaves nothing between the tags.
 */
using System.Text.RegularExpressions;

namespace Utils;

/// <summary>Wraps text in the tags that labels understand.</summary>
public static class RichTag
{
    public static string GrayArrow => Colored("#b5b5cb", "<sprite name=arrow>");

    public static string RelScale(float percent, object? text) => $"<size={percent}%>{text}</size>";

    public static string FontSize(float size, object? text) => $"<size={size}>{text}</size>";

    public static string VOffset(float offset, object? text) => $"<voffset={offset}om>{text}</voffset>";

    /// <summary>The opening tag only.</summary>
    public static string Style(string name) => $"<style={name}>";

    public static string Colored(string color, object? text) => $"<color={color}>{text}</color>";

    /// <summary>
    /// Two hex digits per channel, zero-padded, so 5, 255, 0 gives "#05FF00"; alpha is not carried
    /// over.
    /// </summary>
    public static string Colored(Color32 color, string text) => Colored($"#{color.R:X2}{color.G:X2}{color.B:X2}", text);

    public static string Number(object? number) => Colored("#48cd6f", number);

    public static string BigNumber(object? number) => RelScale(120, Number(number));

    /// <summary>Spares the tags, which a label would not know in capitals.</summary>
    public static string ToUpper(string text) =>
        Regex.Replace(text, "(<[^<>]*>)|[^<]+", part => part.Groups[1].Success ? part.Value : part.Value.ToUpperInvariant());
}
