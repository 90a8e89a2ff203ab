/*
 * Samples a field on a grid and cuts each square where the value reaches zero, giving a level
 * surface with bands round its edge. Fill reads the samples, has Clip outline the negative part of
 * each square and turns the outline into triangles; Clip also gathers the boundary in _edges. Rim
 * only reads that list, so it must follow Fill, and a second Fill would add to the same edges.
 */
using Mosslight.Content.Modelling;

namespace Mosslight.Content.Levels;

/// <summary>A line along a rim, at a distance outside the edge and a height.</summary>
public readonly record struct RimLine(float Outset, float Height, Color Color);

/// <summary>The part of the ground where a function is negative, traced square by square.</summary>
public sealed class Contour(Rect area, float step, Func<Vector2, float> field)
{
    /// <summary>
    /// Each piece runs with the inside on its left; Rim relies on this to turn its normals
    /// outwards.
    /// </summary>
    private readonly List<(Vector2 From, Vector2 To)> _edges = [];

    /// <summary>
    /// Covers the inside with a level surface, leaving out whole squares that <paramref name="isHidden"/> names.
    /// </summary>
    public Contour Fill(Chunks chunks, float height, Func<Vector2, Color> paint, Func<Vector2, bool>? isHidden = null)
    {
        // The casts drop a partial square at the far side: width 7 with step 2 gives 3 columns,
        // sampled at 4 points.
        var (columns, rows) = ((int)(area.Width / step), (int)(area.Height / step));
        var values = new float[columns + 1, rows + 1];
        for (var y = 0; y <= rows; y++)
            for (var x = 0; x <= columns; x++)
                values[x, y] = field(PointOf(x, y));

        var outline = new List<Vector2>();
        var shared = new Dictionary<(Geometry, Vector2), int>();
        for (var y = 0; y < rows; y++)
            for (var x = 0; x < columns; x++)
            {
                // This must precede the hidden test because it also records edges: a hidden square
                // loses its surface but keeps its rim.
                Clip(values, x, y, outline);
                var middle = PointOf(x, y) + new Vector2(step / 2);
                if (outline.Count < 3 || isHidden?.Invoke(middle) == true)
                    continue;

                var chunk = chunks.At(middle);
                for (var i = 2; i < outline.Count; i++)
                    chunk.Triangle(CornerAt(chunk, outline[0]), CornerAt(chunk, outline[i - 1]), CornerAt(chunk, outline[i]));
            }

        return this;

        int CornerAt(Geometry chunk, Vector2 point) => shared.TryGetValue((chunk, point), out var index)
            ? index
            : shared[(chunk, point)] = chunk.Add(new Corner(point.Lifted(height), Maths.Up, paint(point)));
    }

    /// <summary>Hangs bands between successive lines all round the edge that <see cref="Fill"/> found.</summary>
    public void Rim(Chunks chunks, Func<Vector2, RimLine[]> profile)
    {
        foreach (var (from, to) in _edges)
        {
            var (left, right, chunk) = (profile(from), profile(to), chunks.At(from));
            Vector2 outLeft = Outwards(from), outRight = Outwards(to);
            // Both profiles need the same number of lines, as the left one alone sets the count.
            for (var i = 1; i < left.Length; i++)
            {
                var normal = (to - from).Across().Lifted() * (left[i - 1].Height - left[i].Height) +
                             Maths.Up * (left[i].Outset - left[i - 1].Outset) * Vector2.Distance(from, to);
                // Two equal lines, which change the colour sharply, or an edge of no length give a
                // zero normal, and normalizing that would yield NaN.
                if (normal.LengthSquared() < 1e-10f)
                    continue;

                normal = Vector3.Normalize(normal);
                chunk.Fan(
                    On(from, outLeft, left[i - 1]), On(to, outRight, right[i - 1]),
                    On(to, outRight, right[i]), On(from, outLeft, left[i]));

                Corner On(Vector2 point, Vector2 outwards, RimLine line) =>
                    new((point + outwards * line.Outset).Lifted(line.Height), normal, line.Color);
            }
        }
    }

    // Walks round a square anticlockwise, keeping the corners inside and the points where the edge crosses its sides.
    private void Clip(float[,] values, int x, int y, List<Vector2> outline)
    {
        outline.Clear();
        if (values[x, y] >= 0 && values[x + 1, y] >= 0 && values[x + 1, y + 1] >= 0 && values[x, y + 1] >= 0)
            return;

        ReadOnlySpan<(int X, int Y)> corners = [(x, y), (x + 1, y), (x + 1, y + 1), (x, y + 1)];
        var exits = 0;
        for (var i = 0; i < 4; i++)
        {
            var (here, next) = (corners[i], corners[(i + 1) % 4]);
            float a = values[here.X, here.Y], b = values[next.X, next.Y];
            if (a < 0)
                outline.Add(PointOf(here.X, here.Y));
            if (a < 0 == b < 0)
                continue;

            // Marks the index the crossing is about to take. The edge runs from it to the next
            // outline point, which is not known yet and may wrap to the first.
            if (a < 0)
                exits |= 1 << outline.Count;
            // The signs differ here, so a - b is never zero: a = -1 and b = 3 put the crossing a
            // quarter of the way along.
            outline.Add(Vector2.Lerp(PointOf(here.X, here.Y), PointOf(next.X, next.Y), a / (a - b)));
        }

        for (var i = 0; i < outline.Count; i++)
            if ((exits >> i & 1) != 0)
                _edges.Add((outline[i], outline[(i + 1) % outline.Count]));
    }

    /// <summary>
    /// Follows the field's slope, measured over one step, so it can sample half a step outside the
    /// area. It depends on the point alone, so bands sharing an end meet there.
    /// </summary>
    private Vector2 Outwards(Vector2 point)
    {
        Vector2 x = new(step / 2, 0), y = new(0, step / 2);
        var slope = new Vector2(field(point + x) - field(point - x), field(point + y) - field(point - y));
        return slope == Vector2.Zero ? slope : Vector2.Normalize(slope);
    }

    private Vector2 PointOf(int x, int y) => area.Min + new Vector2(x, y) * step;
}
