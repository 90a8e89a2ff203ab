/*
 * Gives each entry's colour to its graphics and outlines, going through the entries in order, so
 * an object listed in two of them ends up with the later colour.
 */
namespace Views;

/// <summary>Colours for groups of graphics and outlines, applied together.</summary>
public sealed record ColorStyle(params ColorStyle.ColorForObjs[] Colors)
{
    public void ApplyStyle()
    {
        foreach (var (color, graphics, outlines) in Colors)
        {
            foreach (var graphic in graphics)
                graphic.Color = color;
            foreach (var outline in outlines)
                outline.EffectColor = color;
        }
    }

    public sealed record ColorForObjs(Color Color, IReadOnlyList<Graphic> Graphics, IReadOnlyList<Shadow> Outlines);
}
