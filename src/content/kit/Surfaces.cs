using System.Globalization;

namespace Mosslight.Content.Kit;

/// <summary>The stretchable backgrounds of the kit, drawn from the palette so that each comes in every hue.</summary>
public static class Surfaces
{
    private static readonly string Ink = Hex(Palette.Ink);

    /// <summary>Paper in a wooden frame.</summary>
    public static Sprite Window => Define("window", 220, 240, new Insets(100, 120, 100, 100), () =>
        Box(0, 16, 220, 224, 68, "#000", 0.25f) + Box(0, 0, 220, 226, 66, Ink) + Box(7, 7, 206, 212, 59, Hex(Palette.Wood.Dark)) +
        Box(7, 7, 206, 200, 59, Hex(Palette.Wood.Light)) + Box(7, 13, 206, 194, 58, Hex(Palette.Wood.Main)) +
        Box(24, 26, 172, 166, 44, Hex(Palette.Wood.Dark)) + Box(28, 30, 164, 158, 40, Hex(Palette.PaperEdge)) +
        Box(28, 39, 164, 149, 39, Hex(Palette.Paper)));

    /// <summary>A plank that rises from the lower edge of the screen.</summary>
    public static Sprite Tray => Define("tray", 140, 100, new Insets(62, 20, 62, 62), () =>
        Box(0, 0, 140, 170, 56, Ink) + Box(7, 7, 126, 170, 49, Hex(Palette.Wood.Light)) +
        Box(7, 16, 126, 170, 48, Hex(Palette.Wood.Main)));

    /// <summary>A raised sheet on paper. It takes a tint well.</summary>
    public static Sprite Card => Define("card", 100, 108, new Insets(42, 50, 42, 42), () =>
        Box(0, 0, 100, 108, 34, Hex(Palette.PaperEdge)) + Box(4, 4, 92, 93, 30, Hex(Palette.LightPaper)));

    /// <summary>A hollow in paper, for what is shown but not pressed.</summary>
    public static Sprite Well => Define("well", 100, 100, 44, () =>
        Box(0, 0, 100, 100, 34, Hex(Palette.PaperEdge)) + Box(2, 8, 96, 90, 32, Hex(Palette.DarkPaper)));

    /// <summary>Outlined paper that floats over the world.</summary>
    public static Sprite Bubble => Define("bubble", 110, 124, new Insets(46, 60, 46, 46), () =>
        Box(0, 10, 110, 114, 40, "#000", 0.22f) + Box(0, 0, 110, 116, 38, Ink) + Box(6, 6, 98, 104, 32, Hex(Palette.PaperEdge)) +
        Box(6, 6, 98, 95, 32, Hex(Palette.LightPaper)));

    /// <summary>A dark, see-through capsule behind bright text.</summary>
    public static Sprite Pill => Define("pill", 100, 88, new Insets(46, 43), () =>
        Box(0, 0, 100, 88, 44, "#2B1A12", 0.78f) +
        """<rect x="6" y="6" width="88" height="76" rx="38" fill="none" stroke="#fff" stroke-opacity=".16" stroke-width="3"/>""");

    /// <summary>Plain white with round corners, to be tinted.</summary>
    public static Sprite Rounded => Define("rounded", 72, 72, 34, () => Box(0, 0, 72, 72, 32, "#fff"));

    public static Sprite BarTrack => Define("bar_track", 64, 52, new Insets(28, 25), () =>
        Box(0, 0, 64, 52, 26, Ink) + Box(6, 6, 52, 40, 20, "#5E3D29") + Box(6, 13, 52, 33, 17, "#7A5438"));

    public static Sprite BarFill(Hue hue) => Define($"bar_fill_{hue.Name}", 52, 40, new Insets(22, 19), () =>
        Box(0, 0, 52, 40, 20, Hex(hue.Dark)) + Box(0, 0, 52, 34, 18, Hex(hue.Main)) + Box(10, 5, 32, 10, 5, Hex(hue.Light)));

    /// <summary>A glossy key with a lip below it.</summary>
    public static Sprite Key(Hue hue) => Define($"key_{hue.Name}", 120, 104, new Insets(52, 54, 52, 42), () =>
        Sheen(hue) + Box(0, 8, 120, 96, 38, "#000", 0.22f) + Box(0, 0, 120, 98, 36, Ink) + Box(6, 6, 108, 86, 30, Hex(hue.Dark)) +
        Box(6, 6, 108, 74, 30, "url(#sheen)") +
        Gloss("M17 32q2-14 17-15"));

    /// <summary>A round key.</summary>
    public static Sprite Disc(Hue hue) => Define($"disc_{hue.Name}", 120, 126, 0, () =>
        Sheen(hue) + Box(0, 6, 120, 120, 60, "#000", 0.22f) + Box(0, 0, 120, 120, 60, Ink) +
        Box(6, 6, 108, 108, 54, Hex(hue.Dark)) + Box(8, 6, 104, 98, 52, "url(#sheen)") +
        Gloss("M21 46q6-20 25-26"));

    /// <summary>A coloured plate on paper, behind an icon or an offer.</summary>
    public static Sprite Tile(Hue hue) => Define($"tile_{hue.Name}", 100, 108, new Insets(42, 48, 42, 42), () =>
        Sheen(hue) + Box(0, 0, 100, 108, 34, Hex(hue.Dark)) + Box(5, 5, 90, 92, 29, "url(#sheen)"));

    /// <summary>A small outlined capsule for a few letters.</summary>
    public static Sprite Chip(Hue hue) => Define($"chip_{hue.Name}", 64, 56, new Insets(28, 27), () =>
        Box(0, 0, 64, 56, 28, Ink) + Box(5, 5, 54, 46, 23, Hex(hue.Dark)) + Box(5, 5, 54, 40, 21, Hex(hue.Main)));

    /// <summary>A banner with folded tails; it stretches sideways only.</summary>
    public static Sprite Ribbon(Hue hue) => Define($"ribbon_{hue.Name}", 300, 150, new Insets(130, 75), () =>
        Sheen(hue) +
        $"""
         <g stroke="{Ink}" stroke-width="7" stroke-linejoin="round">
           <path d="M8 46h98v94H8l24-47zM292 46h-98v94h98l-24-47z" fill="{Hex(hue.Dark)}"/>
           <path d="M62 114h44v26zM238 114h-44v26z" fill="{Ink}"/>
         </g>
         """ +
        Box(52, 0, 196, 122, 28, Ink) + Box(59, 7, 182, 108, 21, Hex(hue.Dark)) + Box(59, 7, 182, 97, 21, "url(#sheen)") +
        Box(74, 15, 152, 7, 3.5f, "#fff", 0.45f));

    private static Sprite Define(string name, int width, int height, Insets border, Func<string> shapes) =>
        Sprites.Define($"surface_{name}", () => string.Create(CultureInfo.InvariantCulture,
            $"""
             <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}"
                  data-border="{border.Left} {border.Bottom} {border.Right} {border.Top}">{shapes()}</svg>
             """));

    private static string Box(float x, float y, float width, float height, float radius, string fill, float alpha = 1f) =>
        string.Create(CultureInfo.InvariantCulture,
            $"""<rect x="{x}" y="{y}" width="{width}" height="{height}" rx="{radius}" fill="{fill}" fill-opacity="{alpha}"/>""");

    private static string Gloss(string path) =>
        $"""<path d="{path}" fill="none" stroke="#fff" stroke-opacity=".75" stroke-width="7" stroke-linecap="round"/>""";

    private static string Sheen(Hue hue) =>
        $"""
         <linearGradient id="sheen" x2="0" y2="1">
           <stop offset=".1" stop-color="{Hex(hue.Light)}"/><stop offset=".75" stop-color="{Hex(hue.Main)}"/>
         </linearGradient>
         """;

    private static string Hex(Color32 color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";
}
