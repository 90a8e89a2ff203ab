/*
 * Builds roofs and awnings from a pen and a few measures. Gable and Hip work out one half, draw it
 * again with the pen turned by 180 degrees, and hand every pitched surface to Slope. Slope lays a
 * dark base, rows of tiles and, in winter, a sheet of snow on the Roof layer, while beams and
 * ridges stay on the layer of the pen passed in. Spire and Onion are round and do not use Slope,
 * and Awning draws on the Dressing layer.
 */
using static Mosslight.Content.Modelling.Paint;
using static Mosslight.Content.Modelling.Pen;

namespace Mosslight.Content.Modelling;

/// <summary>Roofs. Each sits on the pen and hands back a pen on its ridge or tip.</summary>
public static class Roofs
{
    private const double Overhang = 0.19;

    // Keeps the tiles clear of a cornice.
    private const double Lift = 0.16;
    /// <summary>
    /// A target, not an exact size: counts are rounded to whole tiles, which then stretch or shrink
    /// to fill the slope.
    /// </summary>
    private const float TileSize = 0.4f;

    /// <summary>Two slopes with the ridge along x.</summary>
    public static Pen Gable(this Pen pen, double width, double depth, double height, Color tiles, Color wall)
    {
        // The wall peaks at height + 0.08 and the tiles at height + Lift, so the gable end stays
        // below them.
        pen.Turn(90).Prism(width - 0.02, wall.Shaded(0.25),
            (-depth / 2, -0.05), (depth / 2, -0.05), (depth / 2, 0.08), (0, height + 0.08), (-depth / 2, 0.08));
        // The eave drops by the pitch times the overhang, which keeps the slope straight. With
        // depth 4 and height 2 it lies at -0.19 + 0.16 = -0.03 and z is 2.19, so the rise to 2.16
        // is again 2.19.
        double x = width / 2 + Overhang * 0.7, z = depth / 2 + Overhang, eave = -Overhang * height / (depth / 2) + Lift;
        var edge = tiles.Mixed(Timber, 0.45).Times(0.9);
        foreach (var half in new[] { pen, pen.Turn(180) })
        {
            half.Slope(Point(-x, eave, -z), Point(x, eave, -z), Point(x, height + Lift, 0), Point(-x, height + Lift, 0), tiles);
            foreach (var end in half.Pair(x))
                end.Beam(Point(0, eave - 0.02, -z - 0.03), Point(0, height + Lift, 0.04), 0.14, edge);
        }

        pen.At(-x - 0.1, height + Lift + 0.03, 0).Sideways.Cylinder(0.11, 2 * x + 0.2, pen.Season.Snow ? Snow : edge);
        return pen.Up(height + Lift);
    }

    /// <summary>Four slopes; a pyramid when the plan is square.</summary>
    public static Pen Hip(this Pen pen, double width, double depth, double height, Color tiles)
    {
        // The ridge must run along the longer side, or its half length would be negative: width 2
        // and depth 4 would give -1. The closing turn gives the caller back the original facing.
        if (depth > width)
            return pen.Turn(90).Hip(depth, width, height, tiles).Turn(-90);

        double x = width / 2 + Overhang, z = depth / 2 + Overhang, ridge = x - z;
        var edge = tiles.Mixed(Timber, 0.35).Times(0.92);
        foreach (var half in new[] { pen, pen.Turn(180) })
        {
            half.Slope(Point(-x, 0, -z), Point(x, 0, -z), Point(ridge, height, 0), Point(-ridge, height, 0), tiles);
            // Both top corners are the same point, which makes this slope a triangle; Slope then
            // fits fewer tiles into each higher row.
            half.Slope(Point(x, 0, -z), Point(x, 0, z), Point(ridge, height, 0), Point(ridge, height, 0), tiles);
            foreach (var side in half.Pair(0))
                side.Beam(Point(x, 0.03, -z), Point(ridge, height + 0.04, 0), 0.11, edge);
        }

        pen.At(-ridge - 0.06, height + 0.05, 0).Sideways.Cylinder(0.1, 2 * ridge + 0.12, pen.Season.Snow ? Snow : edge);
        return pen.Up(height);
    }

    /// <summary>A tiled cone that flares at the eaves.</summary>
    public static Pen Spire(this Pen pen, double radius, double height, Color tiles)
    {
        // Height 1.4 gives 4 rows; anything under 0.9 still gets 3, and tall spires stop at 6.
        var rows = Math.Clamp((int)(height / 0.3), 3, 6);
        var dice = pen.Dice;
        for (var row = 0; row < rows; row++)
        {
            double low = (double)row / rows, high = (row + 1.0) / rows;
            var color = pen.Season.Snow && row >= rows / 2 ? Snow : tiles;
            // Each ring starts a little wider and lower than its row, so it laps over the one
            // below, and that rim is painted darker. The turn keeps the facets from lining up.
            pen.Roofing.Turn(row * 15)
                .Faceted((band, _) => band == 0 ? color.Shaded(1.2) : dice.Vary(color, 0.09), radius < 0.6 ? 8 : 14,
                (Radius(low) + 0.07, height * low - 0.08), (Radius(low) + 0.05, height * low), (Radius(high), height * high));
        }

        return pen.Up(height - 0.05);

        // The power makes the flare: halfway up, the radius is 0.42 of the full one, where a
        // straight cone would have 0.5. At the top it is 0, which closes the tip.
        double Radius(double rise) => radius * Math.Pow(1 - rise, 1.25);
    }

    /// <summary>A ribbed onion dome.</summary>
    public static Pen Onion(this Pen pen, double radius, Color color) => pen.Scaled(radius).Roofing
        .Striped(color, color.Mixed(White, 0.22), 12, (0.75, 0), (1, 0.35), (1, 0.7), (0.72, 1.1), (0.28, 1.45), (0, 2))
        .Scaled(1 / radius).Up(-0.08);

    /// <summary>Striped canvas that slopes out from a wall and ends in a scalloped hem.</summary>
    public static void Awning(this Pen wall, double width, double reach, Color color)
    {
        // Always odd, so both outermost stripes get the colour and not white. Width 2.2 gives 11
        // stripes of 0.2.
        var stripes = (int)Math.Round(width / 0.44) * 2 + 1;
        double half = width / stripes / 2, drop = reach * 0.36;
        foreach (var (i, stripe) in wall.Dressing.Row(stripes, half * 2).Index())
        {
            var paint = i % 2 == 0 ? color : White;
            stripe.Face(Point(0, reach, -drop), paint,
                Point(-half, 0, 0), Point(half, 0, 0), Point(half, -drop, -reach), Point(-half, -drop, -reach));
            stripe.At(0, -drop, -reach)
                .Shape(paint, (-half, 0), (half, 0), (half, -0.1), (half / 2, -0.17), (-half / 2, -0.17), (-half, -0.1));
        }
    }

    /// <summary>A flat slope covered with rows of round-ended tiles, and with a quilt of snow in winter.</summary>
    public static void Slope(this Pen pen, Vector3 eaveLeft, Vector3 eaveRight, Vector3 topRight, Vector3 topLeft, Color tiles)
    {
        var normal = Vector3.Normalize(Vector3.Cross(topLeft - eaveLeft, eaveRight - eaveLeft));
        // Turns the normal upwards whatever the order of the corners. An upright surface would end
        // up with a zero normal, so the slope must not be vertical.
        normal *= MathF.Sign(normal.Y);
        var roof = pen.Roofing;
        roof.Face(normal, tiles.Shaded(1.9), eaveLeft, eaveRight, topRight, topLeft);
        pen.Beam(eaveLeft - normal * 0.05f, eaveRight - normal * 0.05f, 0.09, tiles.Mixed(Timber, 0.6));

        var rows = Math.Max(2, (int)MathF.Round(Vector3.Distance(eaveLeft + eaveRight, topLeft + topRight) / 2 / TileSize));
        // The first row under snow. Of 5 rows, (15 + 1) / 5 = 3 stay bare, and the loop draws one
        // more so that the wavy hem never uncovers the base. Without snow it equals the row count,
        // which later ends the method.
        var snowLine = pen.Season.Snow ? Math.Max(1, (rows * 3 + 1) / 5) : rows;
        for (var row = 0; row < Math.Min(rows, snowLine + 1); row++)
        {
            // Each row starts 0.18 of a row too low, so it overlaps the row beneath and the first
            // one hangs over the eave.
            float low = (row - 0.18f) / rows, high = (row + 1f) / rows, hip = low + 0.3f / rows;
            var count = Math.Max(1, (int)MathF.Round(Vector3.Distance(On(0, low, 0), On(1, low, 0)) / TileSize));
            // Odd rows start half a tile to the left, as in brickwork. With a count of 4 they run
            // from -0.5 to 3.5, and the clamping below cuts the first and last to halves.
            for (var left = row % 2 * -0.5f; left < count; left++)
            {
                float from = Math.Max(0, left + 0.02f) / count, to = Math.Min(count, left + 0.98f) / count;
                var cut = (to - from) * 0.24f;
                var color = pen.Dice.Vary(tiles, 0.07).Times(1.04);
                // The lower end is lifted to 0.06 and the upper to 0.01, so every tile rests on
                // top of the row below.
                roof.Target.Fan(
                    Tile(from, high, 0.01f, color.Shaded(0.7)), Tile(to, high, 0.01f, color.Shaded(0.7)),
                    Tile(to, hip, 0.05f, color), Tile(to - cut, low, 0.06f, color),
                    Tile(from + cut, low, 0.06f, color), Tile(from, hip, 0.05f, color));
            }
        }

        if (snowLine == rows)
            return;

        var drifts = Math.Max(2, (int)(Vector3.Distance(eaveLeft, eaveRight) / 0.3f));
        var hem = 0f;
        for (var i = 0; i <= drifts; i++)
        {
            var (previous, from, to) = (hem, (i - 1f) / drifts, (float)i / drifts);
            // Odd steps hang 0.2 of a row higher than even ones, plus a random part, which makes
            // the edge wavy. Step 0 only sets the first hem, as a strip needs two.
            hem = (snowLine + pen.Dice.Spread(0.22) + i % 2 * 0.2f - 0.2f) / rows;
            if (i == 0)
                continue;

            var cold = Snow.Mixed(Sky, 0.55);
            roof.Face(
                normal + Maths.Up, Snow, On(from, 1, 0.13f), On(to, 1, 0.13f), On(to, hem, 0.15f), On(from, previous, 0.15f));
            roof.Target.Fan(
                Tile(from, previous, 0.15f, Snow), Tile(to, hem, 0.15f, Snow),
                Tile(to, hem - 0.04f, 0.03f, cold), Tile(from, previous - 0.04f, 0.03f, cold));
        }

        // Across runs from left to right and up from eave to ridge, both 0 to 1. This Lerp does
        // not clamp, and the first row depends on that for its negative up.
        Vector3 On(float across, float up, float lift) =>
            Vector3.Lerp(Vector3.Lerp(eaveLeft, eaveRight, across), Vector3.Lerp(topLeft, topRight, across), up) + normal * lift;

        Corner Tile(float across, float up, float lift, Color color) => roof.Corner(On(across, up, lift), normal, color);
    }
}
