namespace Mosslight.Content.Kit;

/// <param name="Outlined">Outlined text reads on anything; plain text is for paper.</param>
/// <param name="Wraps">Whether a long text takes more lines; otherwise it shrinks.</param>
public sealed record TextStyle(float Size, Color Color, bool Bold = true, bool Outlined = false, bool Wraps = false)
{
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Plain text whose coloured words are outlined: a pale colour such as a bright green does not read on paper.</summary>
    public bool OutlinesColors { get; init; }

    public TextStyle Left => this with { Alignment = Anchor.Left };

    public TextStyle In(Color color) => this with { Color = color };
}

public sealed record ButtonStyle(Hue Hue, float Height = 132f, float MinWidth = 340f)
{
    public TextStyle Text { get; init; } = Theme.ButtonText;

    /// <summary>For list rows and overlays.</summary>
    public ButtonStyle Small => this with { Height = 104f, MinWidth = 200f, Text = Theme.SmallButtonText };

    /// <summary>For two lines of text.</summary>
    public ButtonStyle Tall => this with { Height = 168f, Text = Theme.SmallButtonText };
}

/// <summary>The measures of the UI, in units of a 1080 by 1920 canvas: half a pixel each in the default window.</summary>
public static class Theme
{
    public const float TinyGap = 8f;
    public const float SmallGap = 16f;
    public const float Gap = 24f;
    public const float LargeGap = 40f;

    public const float SmallIcon = 64f;
    public const float MediumIcon = 96f;
    public const float LargeIcon = 144f;
    public const float HeroIcon = 280f;

    public const float PopupWidth = 940f;

    public static Vector2 CanvasSize => new(1080f, 1920f);

    /// <summary>The least that the HUD and the windows need. A wide window shows no more height, to keep them legible.</summary>
    public static Vector2 LeastCanvasSize => new(1080f, 1560f);

    // Text on paper.
    public static TextStyle Heading { get; } = new(46f, Palette.Ink);
    public static TextStyle Subheading { get; } = new(38f, Palette.Ink);
    public static TextStyle Body { get; } = new(40f, Palette.Ink, Bold: false, Wraps: true);
    public static TextStyle Caption { get; } = new(32f, Palette.SoftInk, Bold: false, Wraps: true);

    // Text on anything else.
    public static TextStyle Display { get; } = new(88f, Palette.BrightText, Outlined: true);
    public static TextStyle Title { get; } = new(60f, Palette.BrightText, Outlined: true);
    public static TextStyle Number { get; } = new(48f, Palette.BrightText, Outlined: true);
    public static TextStyle ButtonText { get; } = new(48f, Palette.BrightText, Outlined: true);
    public static TextStyle SmallButtonText { get; } = new(40f, Palette.BrightText, Outlined: true);
    public static TextStyle Tag { get; } = new(32f, Palette.BrightText, Outlined: true);

    /// <summary>Confirms, or spends coins.</summary>
    public static ButtonStyle Primary { get; } = new(Palette.Moss);

    /// <summary>Leads somewhere else.</summary>
    public static ButtonStyle Secondary { get; } = new(Palette.Wood);

    /// <summary>Claims a reward.</summary>
    public static ButtonStyle Reward { get; } = new(Palette.Gold);

    /// <summary>Starts a video.</summary>
    public static ButtonStyle Video { get; } = new(Palette.Sky);

    /// <summary>Spends gems or money.</summary>
    public static ButtonStyle Premium { get; } = new(Palette.Plum);

    public static ButtonStyle Danger { get; } = new(Palette.Berry);
}
