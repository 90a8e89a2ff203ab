/*
 * Adds windows, doors, chimneys and other fixtures to buildings by stacking thin layers on a pen.
 * Negative z points out of the wall, so each layer of a fitting lies a little further that way
 * than the one behind it; equal depths would make two surfaces fight for the same place. Window
 * and ArchWindow share Pane for the glowing glass and Bars for the glazing bars, and return the
 * wall pen so that Shutters or FlowerBox can follow. Window, ArchWindow and Door also record a
 * place just outside themselves in the model's Openings.
 */
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Modelling;

/// <summary>Walls and what is fixed to them. For a fitting the pen lies on the wall, at the middle of its lower edge.</summary>
public static class Fittings
{
    public static Walls Walls(this Pen pen, double width, double height, double depth, Color color)
    {
        pen.Box(width, height, depth, color);
        return new Walls(pen, width, height, depth, color);
    }

    public static Pen Window(this Pen wall, double width = 0.44, double height = 0.52, Color? frame = null)
    {
        var color = frame ?? Timber;
        // The frame is 0.1 deep and centred on the wall, so its front is at -0.05. The glass at
        // -0.06 and the bars at -0.075 must stay in front of that, and the sill, 0.22 deep,
        // reaches out to -0.11.
        wall.Up(-0.05).Box(width + 0.12, height + 0.11, 0.1, color);
        wall.At(0, -0.06).Pane((-width / 2, 0), (width / 2, 0), (width / 2, height), (-width / 2, height));
        wall.At(0, -0.075).Bars(width, height, color);
        wall.Up(-0.09).Box(width + 0.2, 0.06, 0.22, wall.Season.Snow ? Snow : color);
        wall.Model.Openings.Add(wall.At(0, height / 2, -0.1).Place);
        return wall;
    }

    public static Pen ArchWindow(this Pen wall, double width = 0.4, double height = 0.7, Color? frame = null)
    {
        wall.Up(-0.06).Prism(0.1, frame ?? White, Solids.Arch(width + 0.13, height + 0.13));
        wall.At(0, -0.06).Pane(Solids.Arch(width, height));
        wall.At(0, -0.075).Bars(width, height, frame ?? White);
        wall.Model.Openings.Add(wall.At(0, height / 2, -0.1).Place);
        return wall;
    }

    /// <summary>A round window centred on the pen.</summary>
    public static void Porthole(this Pen wall, double radius = 0.2, Color? frame = null)
    {
        wall.At(0, 0.04).Forward.Cylinder(radius + 0.06, 0.1, frame ?? Timber);
        wall.At(0, -0.07).Glowing.Disc(radius, Lamplight, 8);
        // Bars builds upwards from its pen, so the pen first drops by the radius to centre the
        // cross on the round glass.
        wall.At(0, -radius, -0.085).Bars(radius * 2, radius * 2, frame ?? Timber);
    }

    public static Pen Shutters(this Pen window, Color color, double width = 0.44, double height = 0.52)
    {
        // Width and height must be those given to the window. At 0.44 the frame ends at 0.22 +
        // 0.06 = 0.28 and the shutter, 0.19 wide around 0.38, begins at 0.285, just clear of it.
        foreach (var side in window.Dressing.Pair(width / 2 + 0.16))
            side.Up(-0.02).Box(0.19, height + 0.04, 0.12, color);
        return window;
    }

    public static void FlowerBox(this Pen window, Color petals)
    {
        var top = window.Dressing.At(0, -0.22, -0.13).Box(0.58, 0.15, 0.2, Wood);
        foreach (var (i, spot) in top.Row(4, 0.15).Index())
            spot.Up(0.04).Lump(0.1, i % 2 == 0 ? petals : Green);
    }

    public static void Door(this Pen wall, Color color, double width = 0.58, double height = 1, Color? frame = null)
    {
        wall.Prism(0.18, frame ?? Stone, Solids.Arch(width + 0.2, height + 0.1));
        // The surround's front is at -0.09, half its depth of 0.18. The leaf, the seams and the
        // knob follow at -0.1, -0.11 and -0.12, so a deeper surround would swallow them unless
        // they move too.
        wall.At(0, -0.1).Shape(color, Solids.Arch(width, height));
        // Two seams a third of the width apart, centred on the door, divide it into three equal
        // boards.
        foreach (var seam in wall.At(0, -0.11).Row(2, width / 3))
            seam.Panel(0.025, height - 0.06, color.Shaded(1.2));
        wall.At(width * 0.3, height * 0.42, -0.12).Disc(0.045, Gold, 6);
        wall.At(0, -0.2).Box(width + 0.3, 0.08, 0.27, Stone);
        wall.Model.Openings.Add(wall.At(0, height / 2, -0.14).Place);
    }

    /// <summary>A wide double door with cross braces.</summary>
    public static void Gate(this Pen wall, double width, double height, Color color, Color braces)
    {
        wall.Box(width + 0.18, height + 0.09, 0.16, braces);
        // Each leaf is centred a quarter of the width from the middle and is 0.05 narrower than
        // half the gate. For a width of 2 that is 0.95 around 0.5, so the backing shows as a strip
        // 0.05 wide between the leaves.
        foreach (var leaf in wall.At(0, -0.09).Pair(width / 4))
        {
            leaf.Panel(width / 2 - 0.05, height, color);
            leaf.Beam(-width / 4 + 0.04, 0.04, width / 4 - 0.04, height - 0.04, 0.06, braces);
            leaf.Beam(width / 4 - 0.04, 0.04, -width / 4 + 0.04, height - 0.04, 0.06, braces);
        }
    }

    /// <summary>The arched mouth of an oven or a furnace, with the fire in it.</summary>
    public static void Hearth(this Pen wall, double width, double height, Color surround)
    {
        wall.Prism(0.3, surround, Solids.Arch(width + 0.22, height + 0.12));
        wall.At(0, -0.16).Glowing.Shape(Flame.Mixed(Red, 0.35), Solids.Arch(width, height));
        wall.At(0, -0.17).Glowing.Shape(Lamplight, Solids.Arch(width * 0.62, height * 0.6));
    }

    public static void Chimney(this Pen pen, double height, Color? color = null, double width = 0.4)
    {
        var top = pen.Box(width, height, width, color ?? Brick)
            .Box(width + 0.12, 0.12, width + 0.12, pen.Season.Snow ? Snow : Stone);
        top.Up(0.01).Patch(width - 0.14, width - 0.14, Soot);
        top.Smoke();
    }

    /// <summary>A small gabled window that sticks out of a slope.</summary>
    public static void Dormer(this Pen pen, Color wall, Color tiles)
    {
        var dormer = pen.Scaled(0.6).Walls(1.1, 0.95, 1.3, wall);
        dormer.GableRoof(0.5, tiles);
        dormer.Front(0, 0.3).Window(0.55, 0.55);
    }

    public static void Lantern(this Pen pen)
    {
        pen.Turn(30).Glowing.Taper(0.15, 0.15, 0.28, 0.24, 0.24, Lamplight.Mixed(White, 0.2));
        pen.Turn(30).Up(0.28).Taper(0.27, 0.27, 0.15, 0.03, 0.03, Copper);
    }

    public static void Clock(this Pen wall, double radius)
    {
        wall.At(0, 0.03).Forward.Cylinder(radius + 0.08, 0.12, Gold);
        // Only the position is kept from the glowing disc. The dial pen is the wall pen moved
        // there, so the marks and hands are drawn without the glow.
        var face = wall.At(0, -0.1).Glowing.Disc(radius, White, 12).Place;
        var dial = wall with { Place = face };
        for (var hour = 0; hour < 4; hour++)
            dial.Roll(hour * 90).Up(radius * 0.72).Panel(0.05, radius * 0.2, Iron);
        dial.Roll(55).Panel(0.07, radius * 0.55, Soot);
        // The step forward keeps the turning hand in front of the fixed short one. Spinning comes
        // before Roll and Panel, so the hand turns about the centre of the dial.
        dial.At(0, -0.01).Spinning(Vector3.UnitZ, -12).Roll(-50).Panel(0.05, radius * 0.8, Soot);
    }

    /// <summary>A classical column.</summary>
    public static void Column(this Pen pen, double height, Color color, double radius = 0.13) => pen
        .Box(radius * 2.6, 0.1, radius * 2.6, color).Drum(radius, radius * 0.85, height - 0.2, color)
        .Box(radius * 2.6, 0.1, radius * 2.6, color);

    /// <summary>Steps that climb to the pen from the front.</summary>
    public static void Steps(this Pen wall, double width, int count, Color color)
    {
        // Every step is a block that starts at the wall, the lower ones reaching further out. With
        // a count of 3 the blocks are 0.6, 0.4 and 0.2 deep and 0.12, 0.24 and 0.36 high, which
        // leaves treads of 0.2. A count of 0 draws nothing.
        for (var i = 0; i < count; i++)
            wall.At(0, -(count - i) * 0.1).Box(width, (i + 1) * 0.12, (count - i) * 0.2, color);
    }

    public static void Flag(this Pen pen, double height, Color color)
    {
        var top = pen.Cylinder(0.035, height, Timber);
        top.Ball(0.07, Gold);
        top.Dressing.Up(-0.42).Prism(0.03, color, (0, 0), (0.3, 0.02), (0.68, 0.14), (0.32, 0.3), (0, 0.36));
    }

    /// <summary>A sagging string of little flags.</summary>
    public static void Bunting(this Pen pen, Vector3 from, Vector3 to)
    {
        // Adding 2 gives at least two points, so the division by the length less one is never by
        // zero, and keeps each span under 0.28 before the sag. A distance of 2 gives 7 + 2 = 9
        // points and eight spans of 0.25.
        var points = new Vector3[(int)(Vector3.Distance(from, to) / 0.28f) + 2];
        for (var i = 0; i < points.Length; i++)
        {
            var t = i / (points.Length - 1f);
            // The term t * (1 - t) is 0 at both ends and 0.25 in the middle, so the string drops
            // at most 0.225 however long it is.
            points[i] = Vector3.Lerp(from, to, t) - Maths.Up * t * (1 - t) * 0.9f;
        }

        pen.Dressing.Pipe(0.015, 0.015, Cream, points);
        ReadOnlySpan<Color> colors = [Red, Gold, Teal, White, Pink];
        // This is level and at right angles to the string, and serves as the facing of the flags.
        // One end must not be straight above the other, or the product is zero and gives no
        // direction.
        var across = Vector3.Cross(to - from, Maths.Up);
        // Each span carries one triangle drawn twice, facing opposite ways, so that it shows from
        // both sides in the same colour.
        for (var i = 1; i < points.Length; i++)
            foreach (var side in new[] { across, -across })
                pen.Dressing.Face(side, colors[i % colors.Length],
                    points[i - 1], points[i], (points[i - 1] + points[i]) / 2 - Point(0, 0.26, 0));
    }

    /// <summary>An upright spoked wheel centred on the pen.</summary>
    public static void Wheel(this Pen pen, double radius, Color color, int spokes = 3)
    {
        pen.Forward.Hoop(radius, 0.05 + radius * 0.08, color);
        // A spoke is a beam across the whole wheel, so half a turn is enough to share out: three
        // of them lie at 0, 60 and 120 degrees and look like six.
        for (var i = 0; i < spokes; i++)
            pen.Roll(180.0 * i / spokes).Beam(-radius, 0, radius, 0, 0.03 + radius * 0.05, color);
    }

    public static void Cog(this Pen pen, double radius, Color color)
    {
        pen.At(0, 0.07).Forward.Cylinder(radius, 0.14, color);
        pen.At(0, -0.08).Disc(radius * 0.35, Iron, 8);
        // A tooth starts at 0.9 of the radius, sunk into the disc, and ends at 0.9 + 0.38 = 1.28
        // of it. Leave that much room around a cog.
        for (var i = 0; i < 8; i++)
            pen.Roll(i * 45).Up(radius * 0.9).Taper(radius * 0.42, 0.13, radius * 0.38, radius * 0.26, 0.13, color);
    }

    // Lamplight is paler at the sill, as if the lamp stood on a table.
    private static void Pane(this Pen pen, params ReadOnlySpan<(double X, double Y)> outline)
    {
        var glass = pen.Glowing;
        Span<Corner> corners = stackalloc Corner[outline.Length];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = glass.Corner(
                Point(outline[i].X, outline[i].Y, 0), -Vector3.UnitZ, Lamplight.Mixed(outline[i].Y > 0 ? Flame : White, 0.35));
        // Fan joins every corner to the first one, so the outline has to be convex and its points
        // in order around the edge.
        glass.Target.Fan(corners);
    }

    private static void Bars(this Pen pen, double width, double height, Color color)
    {
        // There is one upright for each full 0.3 of width and at least one: 0.44 gives 1 and 0.7
        // gives 2.
        foreach (var bar in pen.Row(Math.Max(1, (int)(width / 0.3)), 0.3))
            bar.Panel(0.04, height, color);
        pen.Up(height * 0.5).Panel(width, 0.04, color);
    }
}
