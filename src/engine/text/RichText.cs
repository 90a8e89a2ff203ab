using System.Globalization;
using System.Text;

namespace Mosslight.Engine.Text;

/// <summary>A letter or an inline picture, with the style that the tags around it give it.</summary>
/// <param name="Sprite">The name or index of an inline picture; null for a letter.</param>
/// <param name="Scale">Size relative to the label's font size.</param>
/// <param name="Color">Null where no tag overrides the label's colour.</param>
public readonly record struct StyledCharacter(int Codepoint, string? Sprite, float Scale, Color? Color, bool Bold, bool Struck)
{
    /// <summary>A tint given in the picture's own tag.</summary>
    public Color? SpriteTint { get; init; }

    public bool IsBlank => Codepoint is ' ' or '\n' or '\u00A0';
}

/// <summary>
/// Reads the tags b, s, br, color, size and sprite. Every kind of tag has a stack of its own, so their closing order does not
/// matter; anything that is not a known tag stays in the text.
/// </summary>
public sealed class RichText
{
    private const int ObjectReplacement = 0xFFFC;

    private readonly Stack<float> _scales = new();
    private readonly Stack<Color> _colors = new();
    private int _bold;
    private int _struck;

    public List<StyledCharacter> Characters { get; } = [];

    public void Parse(ReadOnlySpan<char> text, float fontSize)
    {
        Characters.Clear();
        _scales.Clear();
        _colors.Clear();
        _bold = _struck = 0;

        while (!text.IsEmpty)
        {
            if (text[0] == '<' && text.IndexOf('>') is > 0 and var end && TryApply(text[1..end], fontSize))
            {
                text = text[(end + 1)..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            if (rune.Value != '\r')
                Characters.Add(Styled(rune.Value));
        }
    }

    private StyledCharacter Styled(int codepoint) => new(
        codepoint, null, _scales.TryPeek(out var scale) ? scale : 1f, _colors.TryPeek(out var color) ? color : null,
        _bold > 0, _struck > 0);

    private bool TryApply(ReadOnlySpan<char> tag, float fontSize)
    {
        switch (tag)
        {
            case "b": _bold++; break;
            case "/b": _bold = Math.Max(0, _bold - 1); break;
            case "s": _struck++; break;
            case "/s": _struck = Math.Max(0, _struck - 1); break;
            case "br": Characters.Add(Styled('\n')); break;
            case "/color": _colors.TryPop(out _); break;
            case "/size": _scales.TryPop(out _); break;
            default: return TryPushColor(tag) || TryPushSize(tag, fontSize) || TryAddSprite(tag);
        }

        return true;
    }

    private bool TryPushColor(ReadOnlySpan<char> tag)
    {
        if (!tag.StartsWith("color=") || !Color.TryParse(ValueOf(tag, "color="), out var color))
            return false;

        _colors.Push(color);
        return true;
    }

    private bool TryPushSize(ReadOnlySpan<char> tag, float fontSize)
    {
        if (!tag.StartsWith("size="))
            return false;

        var value = ValueOf(tag, "size=");
        if (!float.TryParse(value.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return false;

        var scale = value[^1] == '%' ? number / 100f : value[0] is '+' or '-' ? 1f + number / fontSize : number / fontSize;
        _scales.Push(float.IsFinite(scale) ? Math.Clamp(scale, 0.1f, 8f) : 1f);
        return true;
    }

    private bool TryAddSprite(ReadOnlySpan<char> tag)
    {
        var name = tag.StartsWith("sprite=") ? ValueOf(tag, "sprite=") : tag.StartsWith("sprite ") ? ValueOf(tag, "name=") : [];
        if (name.IsEmpty)
            return false;

        Characters.Add(Styled(ObjectReplacement) with
        {
            Sprite = name.ToString(),
            SpriteTint = Color.TryParse(ValueOf(tag, "color="), out var tint) ? tint : null,
        });
        return true;
    }

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string key)
    {
        var start = tag.IndexOf(key);
        if (start < 0)
            return [];

        var value = tag[(start + key.Length)..];
        return (value.IndexOf(' ') is >= 0 and var end ? value[..end] : value).Trim('"');
    }
}
