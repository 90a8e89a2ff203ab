/*
 * Samples the signed distance to a union of bands and discs on a grid of half-unit cells, so that
 * later lookups cost the same however many shapes there are. The constructor fills the grid with
 * the cap, then traces each stroke into short segments and lets Add lower the samples near them.
 * AddDisc takes the same path later on, and Roughened shifts the stored samples in place. The
 * indexer blends the four samples round a point, and a point outside the area gets the value at
 * the nearest border.
 */
namespace Mosslight.Content.Levels;

/// <summary>
/// How far each point of the ground is from the edge of a shape: negative inside it, and never more than <see cref="Far"/>.
/// </summary>
public sealed class DistanceField
{
    public const float Far = 7;
    private const float Step = 0.5f;

    private readonly Vector2 _origin;
    private readonly int _columns, _rows;
    private readonly float[] _distances;

    public DistanceField(Rect area, IEnumerable<Stroke> strokes)
    {
        _origin = area.Min;
        (_columns, _rows) = ((int)(area.Width / Step) + 1, (int)(area.Height / Step) + 1);
        _distances = new float[_columns * _rows];
        // Add can just lower a sample, so the grid has to start at the cap; zeros would read as an
        // edge running everywhere.
        Array.Fill(_distances, Far);
        foreach (var stroke in strokes)
        {
            // A wide band hides its corners, so it can be traced coarsely.
            var trace = stroke.Trace(Math.Max(1, stroke.Width / 2));
            // A trace of one point starts at 0 and is joined to itself, which makes a disc. A
            // longer one starts at 1 and joins each point to the one before.
            for (var i = trace.Length == 1 ? 0 : 1; i < trace.Length; i++)
                Add(trace[Math.Max(0, i - 1)], trace[i], stroke.Width / 2);
        }
    }

    public float this[Vector2 point]
    {
        get
        {
            // Stopping just short of the last column leaves a right-hand neighbour to blend with.
            // An area 10 wide has 21 columns, so x ends at 19.999 and columns 19 and 20 are read.
            // The rows work alike.
            var x = Math.Clamp((point.X - _origin.X) / Step, 0, _columns - 1.001f);
            var y = Math.Clamp((point.Y - _origin.Y) / Step, 0, _rows - 1.001f);
            var index = (int)x + (int)y * _columns;
            return float.Lerp(
                float.Lerp(_distances[index], _distances[index + 1], x - (int)x),
                float.Lerp(_distances[index + _columns], _distances[index + _columns + 1], x - (int)x), y - (int)y);
        }
    }

    public static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var way = to - from;
        // The share of the way at which the nearest point lies. From (0, 0) to (4, 0), the point
        // (6, 0) gives 24 / 16 = 1.5, is held at 1 and so lies 2 away. A segment without length
        // would divide zero by zero, hence the check.
        var along = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, way) / way.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + way * along);
    }

    public void AddDisc(Vector2 centre, float radius) => Add(centre, centre, radius);

    /// <summary>Makes the edge wander, as a natural one does.</summary>
    public DistanceField Roughened(float amount, float size)
    {
        // Samples at the cap are skipped, so ground far from any shape stays even. A disc added
        // after this call keeps its smooth edge.
        for (var i = 0; i < _distances.Length; i++)
            if (_distances[i] < Far)
                _distances[i] += Modelling.Noise.At(PointOf(i % _columns, i / _columns), size) * amount;
        return this;
    }

    private void Add(Vector2 from, Vector2 to, float radius)
    {
        // Beyond radius + Far the result would exceed the cap and change nothing, so the loops
        // visit just this window, cut to the grid.
        var min = (Vector2.Min(from, to) - new Vector2(radius + Far) - _origin) / Step;
        var max = (Vector2.Max(from, to) + new Vector2(radius + Far) - _origin) / Step;
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(_rows - 1, max.Y); y++)
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(_columns - 1, max.X); x++)
            {
                ref var distance = ref _distances[x + y * _columns];
                distance = Math.Min(distance, ToSegment(PointOf(x, y), from, to) - radius);
            }
    }

    private Vector2 PointOf(int x, int y) => _origin + new Vector2(x, y) * Step;
}
