using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Modelling;

/// <summary>The straight-edged shapes. All darken towards their foot, which stands in for ambient occlusion.</summary>
public static class Solids
{
    private const double SmallestBevelledSide = 0.28;

    // The outline of a box seen from above: each side's normal, and the corner that it runs to.
    private static readonly (Vector3 Normal, Vector3 End)[] Sides =
    [
        (-Vector3.UnitZ, new(1, 0, -1)), (Vector3.UnitX, new(1, 0, 1)),
        (Vector3.UnitZ, new(-1, 0, 1)), (-Vector3.UnitX, new(-1, 0, -1)),
    ];

    /// <summary>A box, with softened edges if it is large enough for them to show.</summary>
    public static Pen Box(this Pen pen, double width, double height, double depth, Color color)
    {
        var least = Math.Min(width, Math.Min(height * 2, depth));
        if (least < SmallestBevelledSide)
            return pen.Taper(width, depth, height, width, depth, color);

        var bevel = (float)Math.Min(0.07, least * 0.14);
        var inner = Point(width / 2 - bevel, 0, depth / 2 - bevel);
        var first = pen.Target.Corners.Count;
        for (var i = 0; i < 4; i++)
        {
            var corner = Sides[i].End * inner;
            foreach (var normal in (ReadOnlySpan<Vector3>)[Sides[i].Normal, Sides[(i + 1) % 4].Normal])
            {
                pen.Add(corner + normal * bevel, normal, color.Shaded(Math.Min(1, height * 1.5)));
                pen.Add(corner + normal * bevel + Point(0, height - bevel, 0), normal, color);
            }

            pen.Add(corner + Point(0, height, 0), Maths.Up, color);
        }

        for (var i = 0; i < 4; i++)
        {
            int here = first + i * 5, next = first + (i + 1) % 4 * 5;
            pen.Target.Quad(here, here + 1, here + 3, here + 2);
            pen.Target.Quad(here + 2, here + 3, next + 1, next);
            pen.Target.Triangle(here + 1, here + 3, here + 4);
            pen.Target.Quad(here + 3, next + 1, next + 4, here + 4);
        }

        pen.Target.Quad(first + 4, first + 9, first + 14, first + 19);
        pen.Underside(width, depth, color);
        return pen.Up(height);
    }

    /// <summary>A sharp-edged box whose top may be smaller or larger than its base.</summary>
    public static Pen Taper(
        this Pen pen, double width, double depth, double height, double topWidth, double topDepth, Color color)
    {
        Vector3 foot = Point(width / 2, 0, depth / 2), top = Point(topWidth / 2, 0, topDepth / 2), up = Point(0, height, 0);
        var dark = color.Shaded(Math.Min(0.8, height));
        for (var i = 0; i < 4; i++)
        {
            Vector3 from = Sides[(i + 3) % 4].End, to = Sides[i].End, side = Sides[i].Normal;
            var normal = side * (float)height + Maths.Up * Vector3.Dot(Vector3.Abs(side), foot - top);
            pen.Target.Fan(
                pen.Corner(from * foot, normal, dark), pen.Corner(to * foot, normal, dark),
                pen.Corner(to * top + up, normal, color), pen.Corner(from * top + up, normal, color));
        }

        pen.Up(height).Patch(topWidth, topDepth, color);
        pen.Underside(width, depth, color);
        return pen.Up(height);
    }

    /// <summary>A square bar between two points.</summary>
    public static void Beam(this Pen pen, Vector3 from, Vector3 to, double thickness, Color color) =>
        pen.Towards(from, to).Taper(thickness, thickness, Vector3.Distance(from, to), thickness, thickness, color);

    /// <summary>A bar in the plane of a wall.</summary>
    public static void Beam(this Pen pen, double x1, double y1, double x2, double y2, double thickness, Color color) =>
        pen.Beam(Point(x1, y1, 0), Point(x2, y2, 0), thickness, color);

    /// <summary>A pen at one point whose solids grow towards another.</summary>
    public static Pen Towards(this Pen pen, Vector3 from, Vector3 to)
    {
        var way = to - from;
        var lean = MathF.Atan2(new Vector2(way.X, way.Z).Length(), way.Y);
        return pen.At(from).Turn(float.RadiansToDegrees(MathF.Atan2(way.X, way.Z))).Tilt(float.RadiansToDegrees(lean));
    }

    /// <summary>An upright outline given thickness along z. Every point of it must be in sight of the first.</summary>
    public static void Prism(this Pen pen, double depth, Color color, params ReadOnlySpan<(double X, double Y)> outline)
    {
        var area = 0.0;
        for (var i = 0; i < outline.Length; i++)
            area += outline[i].X * outline[(i + 1) % outline.Length].Y - outline[(i + 1) % outline.Length].X * outline[i].Y;

        pen.At(0, -depth / 2).Shape(color, outline);
        pen.At(0, depth / 2).Scaled(1, 1, -1).Shape(color, outline);
        for (var i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            pen.Face(Point(b.Y - a.Y, a.X - b.X, 0) * Math.Sign(area), color,
                Point(a.X, a.Y, -depth / 2), Point(b.X, b.Y, -depth / 2), Point(b.X, b.Y, depth / 2), Point(a.X, a.Y, depth / 2));
        }
    }

    /// <summary>A flat upright outline.</summary>
    public static void Shape(this Pen pen, Color color, params ReadOnlySpan<(double X, double Y)> outline)
    {
        Span<Vector3> points = stackalloc Vector3[outline.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = Point(outline[i].X, outline[i].Y, 0);
        pen.Face(-Vector3.UnitZ, color, points);
    }

    /// <summary>A flat upright rectangle standing on the pen. Returns a pen just in front, for painting over it.</summary>
    public static Pen Panel(this Pen pen, double width, double height, Color color)
    {
        pen.Shape(color, (-width / 2, 0), (width / 2, 0), (width / 2, height), (-width / 2, height));
        return pen.At(0, -0.012);
    }

    /// <summary>A flat upright circle round the pen. Returns a pen just in front, for painting over it.</summary>
    public static Pen Disc(this Pen pen, double radius, Color color, int sides = 10)
    {
        Span<(double, double)> outline = stackalloc (double, double)[sides];
        for (var i = 0; i < sides; i++)
            outline[i] = (Math.Sin(Math.Tau * i / sides) * radius, Math.Cos(Math.Tau * i / sides) * radius);
        pen.Shape(color, outline);
        return pen.At(0, -0.012);
    }

    /// <summary>A level rectangle.</summary>
    public static void Patch(this Pen pen, double width, double depth, Color color) =>
        pen.Tilt(90).At(0, -depth / 2, 0).Panel(width, depth, color);

    /// <summary>A level circle.</summary>
    public static void Puddle(this Pen pen, double radius, Color color, int sides = 10) =>
        pen.Tilt(90).Disc(radius, color, sides);

    /// <summary>The outline of a doorway with a round top.</summary>
    public static (double X, double Y)[] Arch(double width, double height)
    {
        double r = width / 2, spring = height - r;
        return
        [
            (-r, 0), (r, 0), (r, spring), (r * 0.81, spring + r * 0.59), (r * 0.31, spring + r * 0.95),
            (-r * 0.31, spring + r * 0.95), (-r * 0.81, spring + r * 0.59), (-r, spring),
        ];
    }

    public static void Star(this Pen pen, double radius, Color color)
    {
        for (var i = 0; i < 5; i++)
            pen.Roll(i * 72).Prism(
                radius * 0.3, color, (0, 0), (radius * 0.3, radius * 0.4), (0, radius), (-radius * 0.3, radius * 0.4));
    }

    /// <summary>A flat convex polygon.</summary>
    public static void Face(this Pen pen, Vector3 normal, Color color, params ReadOnlySpan<Vector3> points)
    {
        Span<Corner> corners = stackalloc Corner[points.Length];
        for (var i = 0; i < points.Length; i++)
            corners[i] = pen.Corner(points[i], normal, color);
        pen.Target.Fan(corners);
    }

    // Nobody sees the underside of something upright.
    private static void Underside(this Pen pen, double width, double depth, Color color)
    {
        if (pen.Place.M21 != 0 || pen.Place.M23 != 0 || pen.Place.M22 < 0)
            pen.Scaled(1, -1, 1).Patch(width, depth, color.Shaded(0.5));
    }
}
