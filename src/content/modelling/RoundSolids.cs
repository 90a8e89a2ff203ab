/*
 * Builds round meshes from rings of corners set about the pen's upright axis and joined by quads
 * or triangles. Lathe shares corners between bands, so curves can be shaded smoothly, and the
 * cylinder, cone, ball, dome and hoop are profiles handed to it; Faceted gives faces their own
 * corners and colours instead. Pipe and Lump place their own rings, since one follows a path and
 * the other is uneven. The corners go into pen.Target, and the methods that return a pen return it
 * raised to the shape's last height, so that shapes can be stacked by chaining.
 */
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Modelling;

/// <summary>Shapes turned about an upright axis. A profile lists radius and height from the foot to the top.</summary>
public static class RoundSolids
{
    // Bends of a profile gentler than this (as a cosine) are shaded as one curve.
    private const float SmoothBend = 0.55f;

    /// <summary>
    /// Neighbouring points must differ, because Outwards cannot normalise a stretch of no length. A
    /// profile that does not end at radius 0 stays open there.
    /// </summary>
    public static Pen Lathe(this Pen pen, Color color, int sides, params ReadOnlySpan<(double R, double Y)> profile)
    {
        // A profile that ends at its starting height, as Hoop's does, would otherwise divide by
        // zero in AddRing.
        double foot = profile[0].Y, height = Math.Max(1e-3, profile[^1].Y - foot);
        var below = -1;
        for (var i = 0; i + 1 < profile.Length; i++)
        {
            var normal = Outwards(profile[i], profile[i + 1]);
            // The last band has no neighbour; its own normal reversed gives a cosine of -1, which
            // counts as a sharp edge.
            var next = i + 2 < profile.Length ? Outwards(profile[i + 1], profile[i + 2]) : -normal;
            var isSmooth = Vector2.Dot(normal, next) > SmoothBend;
            if (below < 0)
                below = AddRing(profile[i], normal);
            // At a gentle bend both bands share this ring. At a sharp one the next pass adds a
            // second ring in the same place, so that the light breaks at the edge. A Ball of 4
            // bands bends by 45 degrees (0.71) and is smooth; one of 3 bends by 60 (0.5) and shows
            // its edges.
            var above = AddRing(profile[i + 1], isSmooth ? normal + next : normal);
            for (var side = 0; side < sides; side++)
                pen.Target.Quad(below + side, below + (side + 1) % sides, above + (side + 1) % sides, above + side);
            below = isSmooth ? above : -1;
        }

        return pen.Up(profile[^1].Y);

        int AddRing((double R, double Y) at, Vector2 normal)
        {
            var first = pen.Target.Corners.Count;
            // Strongest at the foot and nothing at the top, and weaker on shapes lower than 0.5:
            // at a height of 0.25 the foot gets 0.5.
            var shade = pen.Glows ? color : color.Shaded(Math.Clamp(1 - (at.Y - foot) / height, 0, 1) * Math.Min(1, height * 2));
            // At a flat pole the corners lie on one point, so they share a normal straight up or
            // down. The tip of a steep cone keeps its slanted normals.
            if (at.R == 0 && MathF.Abs(normal.Y) > 0.85f)
                normal.X = 0;
            for (var side = 0; side < sides; side++)
                pen.Add(OnRing(at, side, sides), OnRing((normal.X, normal.Y), side, sides), shade);
            return first;
        }
    }

    /// <summary>A turned shape with flat faces, each painted by its band and side: for stripes, tiles and staves.</summary>
    public static Pen Faceted(
        this Pen pen, Func<int, int, Color> paint, int sides, params ReadOnlySpan<(double R, double Y)> profile)
    {
        for (var band = 0; band + 1 < profile.Length; band++)
        {
            var (low, high) = (profile[band], profile[band + 1]);
            var outwards = Outwards(low, high);
            // Corners sit at whole sides, so side + 0.5 aims the normal at the middle of the face.
            for (var side = 0; side < sides; side++)
                pen.Face(OnRing((outwards.X, outwards.Y), side + 0.5, sides), paint(band, side),
                    OnRing(low, side, sides), OnRing(low, side + 1, sides),
                    OnRing(high, side + 1, sides), OnRing(high, side, sides));
        }

        return pen.Up(profile[^1].Y);
    }

    /// <summary>
    /// An odd number of sides puts two faces of the first colour next to each other: with 5, sides
    /// 0 and 4.
    /// </summary>
    public static Pen Striped(
        this Pen pen, Color one, Color other, int sides, params ReadOnlySpan<(double R, double Y)> profile) =>
        pen.Faceted((_, side) => side % 2 == 0 ? one : other, sides, profile);

    public static Pen Cylinder(this Pen pen, double radius, double height, Color color) =>
        pen.Drum(radius, radius, height, color);

    /// <summary>A cylinder whose top may be narrower or wider than its foot.</summary>
    public static Pen Drum(this Pen pen, double radius, double topRadius, double height, Color color)
    {
        var sides = SidesFor(Math.Max(radius, topRadius));
        pen.Lathe(color, sides, (radius, 0), (topRadius, height));
        // Disc has a corner at angle 0 while OnRing starts half a side round, so the cap is turned
        // by half a side, 15 degrees for 12 sides, to meet the rim.
        pen.Up(height).Turn(180.0 / sides).Puddle(topRadius, color, sides);
        // These are the sideways parts of the pen's up axis. If either is not 0 the drum leans,
        // and a disc mirrored to face down closes its foot.
        if (pen.Place.M21 != 0 || pen.Place.M23 != 0)
            pen.Scaled(1, -1, 1).Turn(180.0 / sides).Puddle(radius, color, sides);
        return pen.Up(height);
    }

    public static Pen Cone(this Pen pen, double radius, double height, Color color) =>
        pen.Lathe(color, SidesFor(radius), (radius, 0), (0, height));

    /// <summary>A sphere round the pen.</summary>
    public static Pen Ball(this Pen pen, double radius, Color color)
    {
        var bands = radius < 0.13 ? 3 : radius < 0.3 ? 4 : radius < 0.7 ? 6 : 8;
        return pen.Lathe(color, SidesFor(radius), Arc(radius, radius, -90, bands));
    }

    public static Pen Dome(this Pen pen, double radius, double height, Color color) =>
        pen.Lathe(color, SidesFor(radius), Arc(radius, height, 0, radius < 0.3 ? 2 : 4));

    /// <summary>The profile of an ellipse from a latitude up to its top.</summary>
    public static (double R, double Y)[] Arc(double radius, double height, double fromDegrees, int bands)
    {
        var profile = new (double, double)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var angle = double.DegreesToRadians(double.Lerp(fromDegrees, 90, (double)i / bands));
            // The cosine of 90 degrees comes out as a tiny number. Rounding makes the radius
            // exactly 0, which Lathe tests for at the poles.
            profile[i] = (Math.Round(Math.Cos(angle) * radius, 6), Math.Sin(angle) * height);
        }

        return profile;
    }

    /// <summary>A level ring round the pen.</summary>
    public static void Hoop(this Pen pen, double radius, double thickness, Color color)
    {
        var half = thickness / 2;
        // The profile runs round the square section and back to its start. Its bends have a cosine
        // of 0, so the edges stay sharp.
        pen.Lathe(color, Math.Max(8, SidesFor(radius)),
            (radius - half, -half), (radius + half, -half), (radius + half, half), (radius - half, half), (radius - half, -half));
    }

    /// <summary>A round pipe through points, thinning evenly from one radius to the other.</summary>
    public static void Pipe(this Pen pen, double radius, double endRadius, Color color, params ReadOnlySpan<Vector3> points)
    {
        var sides = radius < 0.05 ? 3 : radius < 0.13 ? 5 : 8;
        var first = pen.Target.Corners.Count;
        var across = Vector3.Normalize(new Vector3(0.31f, 0.17f, 0.93f));
        for (var i = 0; i < points.Length; i++)
        {
            // At a bend this is the direction from the point before to the one after. A single
            // point would have none, so a pipe needs at least two.
            var along = Vector3.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            // Carrying the last ring's direction over, less its part along the pipe, keeps the
            // rings from twisting against each other.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var size = (float)double.Lerp(radius, endRadius, (double)i / (points.Length - 1));
            for (var side = 0; side < sides; side++)
            {
                var normal = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(along, MathF.Tau * side / sides));
                pen.Add(points[i] + normal * size, normal, color);
            }
        }

        // Rings lie one after another in blocks of as many corners as there are sides; the last
        // has none to join to, and the ends stay open.
        for (var ring = first; ring + sides < pen.Target.Corners.Count; ring += sides)
            for (var side = 0; side < sides; side++)
                pen.Target.Quad(ring + side, ring + (side + 1) % sides, ring + sides + (side + 1) % sides, ring + sides + side);
    }

    /// <summary>A lumpy, faceted ball round the pen, lighter on top: foliage, rocks, heaps.</summary>
    public static void Lump(this Pen pen, double radius, Color color, Color? top = null, double roughness = 0.1)
    {
        var (sides, bands) = radius < 0.24 ? (5, 3) : radius < 0.6 ? (6, 4) : (8, 5);
        var profile = Arc(radius, radius, -90, bands);
        var points = new Vector3[bands + 1, sides];
        // A ring is turned half a side further than the one below it. The poles get a fixed 0.94
        // and no throw of the dice, since their corners must stay on one point.
        for (var band = 0; band <= bands; band++)
            for (var side = 0; side < sides; side++)
                points[band, side] = OnRing(profile[band], side + band * 0.5, sides) *
                                     (band == 0 || band == bands ? 0.94f : 1 + pen.Dice.Spread(roughness));

        var (dark, light) = (color.Shaded(1.3), top ?? color.Mixed(Paint.Butter, 0.16).Times(1.06));
        for (var band = 0; band < bands; band++)
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                // The bottom edge of the lowest band and the top edge of the highest are single
                // points, so one triangle of the pair is left out there: 5 sides and 3 bands make
                // 5 + 10 + 5 = 20 faces.
                if (band > 0)
                    Facet(points[band, side], points[band, next], points[band + 1, side]);
                if (band < bands - 1)
                    Facet(points[band, next], points[band + 1, next], points[band + 1, side]);
            }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            var flat = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Points are measured from the lump's centre, so a normal that faces against one of
            // them points inwards and is flipped.
            flat *= MathF.Sign(Vector3.Dot(flat, a));
            pen.Target.Fan(At(a), At(b), At(c));

            Corner At(Vector3 point)
            {
                var rise = point.Y / radius;
                // Both mixes are 0 at a rise of 0.2, so the colours meet there without a step. A
                // rise of 0.6 takes 0.68 of the light colour.
                var shade = rise < 0.2 ? color.Mixed(dark, 0.2 - rise) : color.Mixed(light, (rise - 0.2) * 1.7);
                return pen.Corner(point, flat + Vector3.Normalize(point) * 0.6f, shade);
            }
        }
    }

    private static int SidesFor(double radius) => radius switch { < 0.07 => 4, < 0.16 => 6, < 0.35 => 8, < 0.8 => 12, _ => 16 };

    // Half a side round, so that a face and not an edge looks at the viewer.
    private static Vector3 OnRing((double R, double Y) at, double side, int sides)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * (side + 0.5) / sides);
        return Point(sin * at.R, at.Y, -cos * at.R);
    }

    /// <summary>
    /// The stretch turned by a right angle: (1, 0) to (0, 1) gives (0.71, 0.71). It points away
    /// from the axis where the profile rises and towards it where it falls, as inside a Hoop.
    /// </summary>
    private static Vector2 Outwards((double R, double Y) low, (double R, double Y) high) =>
        Vector2.Normalize(new Vector2((float)(high.Y - low.Y), (float)(low.R - high.R)));
}
