namespace Mosslight.Engine.Text;

/// <summary>The characters from <paramref name="Start"/> up to <paramref name="End"/>; trailing blanks add no width.</summary>
/// <param name="Scale">The largest relative size on the line.</param>
public readonly record struct TextLine(int Start, int End, float Width, float Scale);

/// <summary>Breaks styled characters into lines. Everything is in ems of the label's font size.</summary>
public sealed class TextLayout
{
    public const float SpriteSize = 1.15f;

    // Keeps a text from wrapping inside the very width that was measured for it.
    private const float Tolerance = 0.01f;

    private readonly List<float> _advances = [];

    public List<TextLine> Lines { get; } = [];

    public float Width { get; private set; }

    /// <summary>The sum of the lines' scales: the height, once multiplied by the line spacing.</summary>
    public float LineScales { get; private set; }

    /// <summary>Whether a word was too long for a line and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public float Advance(int index) => _advances[index];

    public void Measure(List<StyledCharacter> characters, FontFamily fonts, bool bold)
    {
        _advances.Clear();
        foreach (var c in characters)
        {
            var advance = c.Sprite != null ? SpriteSize : c.Codepoint == '\n' ? 0f : fonts[bold || c.Bold].Advance(c.Codepoint);
            _advances.Add(advance * c.Scale);
        }
    }

    /// <summary>Breaks the characters that were last measured.</summary>
    public void Break(List<StyledCharacter> characters, float maxWidth)
    {
        Lines.Clear();
        (Width, LineScales, SplitsWord) = (0f, 0f, false);

        for (var start = 0; start < characters.Count;)
        {
            var end = EndOfLine(characters, start, maxWidth + Tolerance);
            float pen = 0f, width = 0f, scale = 0f;
            for (var i = start; i < end; i++)
            {
                pen += _advances[i];
                width = characters[i].IsBlank ? width : pen;
                scale = MathF.Max(scale, characters[i].Scale);
            }

            Lines.Add(new TextLine(start, end, width, scale));
            Width = MathF.Max(Width, width);
            LineScales += scale;
            start = end;
        }
    }

    private int EndOfLine(List<StyledCharacter> characters, int start, float maxWidth)
    {
        var pen = 0f;
        var lastBreak = start;
        for (var i = start; i < characters.Count; i++)
        {
            var codepoint = characters[i].Codepoint;
            if (codepoint == '\n')
                return i + 1;

            pen += _advances[i];
            if (codepoint != ' ' && pen > maxWidth && i > start)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak == start ? i : lastBreak;
            }

            // A currency icon stays on the line of the amount that follows it.
            if (i > start && (codepoint == ' '
                    ? characters[i - 1].Sprite == null
                    : codepoint is '-' or '/' or '\\' && !characters[i - 1].IsBlank))
                lastBreak = i + 1;
        }

        return characters.Count;
    }
}
