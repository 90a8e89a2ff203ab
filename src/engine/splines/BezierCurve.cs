namespace Mosslight.Engine.Splines;

/// <summary>A point that a curve passes through, with its two handles as offsets from it.</summary>
public readonly record struct BezierPoint(Vector3 Position, Vector3 In, Vector3 Out);

/// <summary>Cubic segments joined end to end. The parameter runs from 0 to 1, each segment taking an equal share.</summary>
public sealed class BezierCurve
{
    private const int LengthSamplesPerSegment = 32;

    private readonly BezierPoint[] _points;

    public BezierCurve(IEnumerable<BezierPoint> points, bool loop = false)
    {
        _points = [.. points];
        Loop = loop;
        if (_points.Length < 2)
            throw new ArgumentException("A curve needs at least two points.", nameof(points));

        var samples = Segments * LengthSamplesPerSegment;
        for (var i = 0; i < samples; i++)
            Length += Vector3.Distance(GetPoint((float)i / samples), GetPoint((i + 1f) / samples));
    }

    public bool Loop { get; }

    public float Length { get; }

    private int Segments => Loop ? _points.Length : _points.Length - 1;

    /// <summary>A smooth curve through the positions, each handle parallel to the line between the neighbours.</summary>
    public static BezierCurve Through(IReadOnlyList<Vector3> positions, bool loop = false)
    {
        var count = positions.Count;
        Vector3 At(int i) => positions[loop ? (i + count) % count : Math.Clamp(i, 0, count - 1)];

        return new BezierCurve(positions.Select((position, i) =>
        {
            var isEnd = !loop && (i == 0 || i == count - 1);
            var handle = (At(i + 1) - At(i - 1)) / (isEnd ? 3f : 6f);
            return new BezierPoint(position, -handle, handle);
        }), loop);
    }

    public BezierCurve Transformed(Matrix4x4 matrix) => new(
        _points.Select(point => new BezierPoint(
            Vector3.Transform(point.Position, matrix),
            Vector3.TransformNormal(point.In, matrix),
            Vector3.TransformNormal(point.Out, matrix))),
        Loop);

    public Vector3 GetPoint(float t)
    {
        var (a, b, c, d, s) = Locate(t);
        var r = 1f - s;
        return r * r * r * a + 3f * r * r * s * b + 3f * r * s * s * c + s * s * s * d;
    }

    /// <summary>The derivative by the whole curve's parameter; not of unit length.</summary>
    public Vector3 GetTangent(float t)
    {
        var (a, b, c, d, s) = Locate(t);
        var r = 1f - s;
        return 3f * Segments * (r * r * (b - a) + 2f * r * s * (c - b) + s * s * (d - c));
    }

    /// <summary>Advances <paramref name="t"/> by a distance, in <paramref name="accuracy"/> steps. It may pass 1.</summary>
    public Vector3 MoveAlong(ref float t, float distance, int accuracy = 3)
    {
        // A handle of zero length stops the curve for an instant; without a floor one step would leap to its end.
        var slowest = MathF.Max(Length * 0.1f, 1e-6f);
        for (var i = 0; i < accuracy; i++)
            t += distance / accuracy / MathF.Max(GetTangent(t).Length(), slowest);
        return GetPoint(t);
    }

    /// <summary>
    /// Takes the nearest of <paramref name="accuracy"/> + 1 evenly spaced samples, then closes in between its neighbours.
    /// </summary>
    public Vector3 FindNearestPoint(Vector3 target, int accuracy = 100)
    {
        const int refinements = 10;
        float Distance(float t) => Vector3.DistanceSquared(GetPoint(t), target);

        var best = Enumerable.Range(0, accuracy + 1).Select(i => (float)i / accuracy).MinBy(Distance);
        for (var i = 1; i <= refinements; i++)
        {
            var step = 1f / accuracy / (1 << i);
            best = new[] { best, best - step, best + step }.MinBy(Distance);
        }

        return GetPoint(best);
    }

    private (Vector3 A, Vector3 B, Vector3 C, Vector3 D, float S) Locate(float t)
    {
        var position = (Loop ? t - MathF.Floor(t) : Maths.Clamp01(t)) * Segments;
        var index = Math.Min((int)position, Segments - 1);
        var from = _points[index];
        var to = _points[(index + 1) % _points.Length];
        return (from.Position, from.Position + from.Out, to.Position + to.In, to.Position, position - index);
    }
}
