namespace Mosslight.Content.Kit;

/// <summary>A colour with the tones that give it depth.</summary>
public sealed record Hue(string Name, Color Light, Color Main, Color Dark)
{
    public Hue(string name, uint light, uint main, uint dark) : this(name, Color.Hex(light), Color.Hex(main), Color.Hex(dark))
    {
    }
}

/// <summary>Every colour of the UI. The icons use the same ones.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on paper.</summary>
    public static Color Ink => Color.Hex(0x4A2B1B);

    public static Color SoftInk => Color.Hex(0x8C6647);
    public static Color Paper => Color.Hex(0xFFF3D9);
    public static Color LightPaper => Color.Hex(0xFFFCF2);
    public static Color DarkPaper => Color.Hex(0xF0DAB0);
    public static Color PaperEdge => Color.Hex(0xD9B884);
    public static Color Night => Color.Hex(0x1B2230);

    /// <summary>Text on a button, a ribbon or the world; it always has an outline.</summary>
    public static Color BrightText => Color.White;

    /// <summary>Bright text of something that cannot be afforded or used.</summary>
    public static Color DimText => Color.Hex(0xEDE4D8);

    /// <summary>A gain, on paper.</summary>
    public static Color Gain => Color.Hex(0x3C8F2B);

    /// <summary>A loss or a warning, on paper.</summary>
    public static Color Loss => Color.Hex(0xD0402F);

    public static Hue Moss { get; } = new("moss", 0xA6E35A, 0x6CC13A, 0x3F8F2B);
    public static Hue Gold { get; } = new("gold", 0xFFE070, 0xFFB92E, 0xDB8418);
    public static Hue Sky { get; } = new("sky", 0x7FD8FA, 0x3FAEEA, 0x2779C2);
    public static Hue Berry { get; } = new("berry", 0xFF8F78, 0xF05A47, 0xBA3631);
    public static Hue Plum { get; } = new("plum", 0xD7A2FF, 0xA965EE, 0x7540BF);
    public static Hue Wood { get; } = new("wood", 0xE5A963, 0xC68443, 0x955A2C);
    public static Hue Stone { get; } = new("stone", 0xCFC6BA, 0xB0A597, 0x85796C);
    public static Hue Cream { get; } = new("cream", LightPaper, Paper, PaperEdge);
}
