/*
 * Holds the named colours that drawings share, along with three ways to derive further tones from
 * a colour. The tones come from multiplying or blending and hand back a new colour, so the shared
 * fields stay as they are. Shading is unclamped: a depth of 1.9, as used under roof tiles,
 * multiplies red by 1 - 1.9 * 0.18 = 0.658. Alpha does not survive drawing, because Pen.Corner
 * overwrites it with 0 for glowing corners and 1 for others.
 */
namespace Mosslight.Content.Modelling;

/// <summary>The paint box that every model shares.</summary>
public static class Paint
{
    public static readonly Color White = Color.Hex(0xFFFBF2);
    public static readonly Color Plaster = Color.Hex(0xFFF0D4);
    public static readonly Color Cream = Color.Hex(0xF7E2B8);
    public static readonly Color Peach = Color.Hex(0xF9C79B);
    public static readonly Color Rose = Color.Hex(0xF7B9B4);
    public static readonly Color Mint = Color.Hex(0xB9E6C9);
    public static readonly Color Sky = Color.Hex(0xA9D8F0);
    public static readonly Color Butter = Color.Hex(0xFBE08A);
    public static readonly Color Lilac = Color.Hex(0xD3BDF0);
    public static readonly Color Snow = Color.Hex(0xF4F9FF);

    public static readonly Color Stone = Color.Hex(0xC2BBB0);
    public static readonly Color Slate = Color.Hex(0x7F8494);
    public static readonly Color Sandstone = Color.Hex(0xE8C592);
    public static readonly Color Brick = Color.Hex(0xC9664A);
    public static readonly Color Iron = Color.Hex(0x4D5163);
    public static readonly Color Steel = Color.Hex(0xA9B6C4);
    public static readonly Color Copper = Color.Hex(0xD9823F);
    public static readonly Color Soot = Color.Hex(0x33293A);
    public static readonly Color Soil = Color.Hex(0x7D5236);

    public static readonly Color Plank = Color.Hex(0xDDAA68);
    public static readonly Color Wood = Color.Hex(0xB57B47);
    public static readonly Color Timber = Color.Hex(0x7E4F33);
    public static readonly Color Straw = Color.Hex(0xEDC35A);
    public static readonly Color Crust = Color.Hex(0xD98F3E);

    public static readonly Color Red = Color.Hex(0xE04F43);
    public static readonly Color Terracotta = Color.Hex(0xE87A4A);
    public static readonly Color Orange = Color.Hex(0xF79A34);
    /// <summary>
    /// Flower compares petals with this very value and then swaps its gold centre for an orange
    /// one.
    /// </summary>
    public static readonly Color Gold = Color.Hex(0xFFC838);
    public static readonly Color Green = Color.Hex(0x5DB04E);
    public static readonly Color Pine = Color.Hex(0x35996B);
    public static readonly Color Teal = Color.Hex(0x35ADA6);
    public static readonly Color Blue = Color.Hex(0x4688D8);
    public static readonly Color Navy = Color.Hex(0x4365AB);
    public static readonly Color Plum = Color.Hex(0x9D66C2);
    public static readonly Color Pink = Color.Hex(0xF78FB5);

    public static readonly Color Glass = Color.Hex(0xA6E6EA);
    public static readonly Color Pond = Color.Hex(0x55C2E0);
    /// <summary>
    /// The colour does not glow by itself; it has to be drawn with a pen taken through Glowing, as
    /// LitTree does.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFD972);
    public static readonly Color Flame = Color.Hex(0xFF9436);
    public static readonly Color Mosslight = Color.Hex(0xC8FF8A);
    public static readonly Color Blight = Color.Hex(0x7B4FB0);

    /// <summary>
    /// Factors above 1 brighten. Alpha is put back afterwards, so only the colour channels change.
    /// </summary>
    public static Color Times(this Color color, double factor) => (color * (float)factor).WithAlpha(color.A);

    /// <summary>
    /// A share of 0 keeps this colour and 1 gives the other one.
    /// </summary>
    public static Color Mixed(this Color color, Color other, double share) => Color.Lerp(color, other, (float)share);

    /// <summary>The colour where less of the sky reaches it: darker and a little cooler. Depth 1 is the foot of a wall.</summary>
    public static Color Shaded(this Color color, double depth = 1) =>
        color * Color.LerpUnclamped(Color.White, new Color(0.82f, 0.77f, 0.8f), (float)depth);
}
