/*
 * Draws wireframe circles, arcs, cylinders and points by handing single lines to
 * DebugLines.Current. Round shapes get their corners from ArcPoint, which works in the plane of
 * two given axes. The XZ variants lay the shape on the ground at height 0. Angles are in degrees
 * in the public arc methods and in radians below them.
 */
namespace EngineSupport.Scenes;

/// <summary>Shapes made of <see cref="DebugLines"/>. One with fewer than three sides is not drawn.</summary>
public static class Debug3D
{
    private const int MinSides = 3;
    /// <summary>
    /// A cylinder no higher than this is drawn as a single circle.
    /// </summary>
    private const float FlatHeight = 0.0001f;

    /// <summary>Point by point, without gathering them, as a circle may be drawn for every character in every frame.</summary>
    public static void DrawCircle(Vector3 center, Vector3 axisX, Vector3 axisY, float r, int sides, Color color)
    {
        if (sides < MinSides)
            return;

        // Kept to close the loop at the end. With 4 sides the corners lie at 0, 90, 180 and 270
        // degrees, the loop draws three edges and the last line returns to the first corner.
        var first = ArcPoint(center, axisX, axisY, r, 0f, MathF.Tau, sides, 0);
        var previous = first;
        for (var step = 1; step < sides; step++)
        {
            var point = ArcPoint(center, axisX, axisY, r, 0f, MathF.Tau, sides, step);
            DebugLines.Current.Draw(previous, point, color);
            previous = point;
        }

        DebugLines.Current.Draw(previous, first, color);
    }

    public static void DrawCircleXZ(Vector2 center, float r, int sides, Color color) =>
        DrawCircle(OnGround(center), Vector3.UnitX, Vector3.UnitZ, r, sides, color);

    /// <summary>Ends one step short of the end angle.</summary>
    public static void DrawArc(
        Vector3 center, Vector3 axisX, Vector3 axisY, float r, float fromAdeg, float toAdeg, int sides, Color color) =>
        DrawPolyline(ArcPoints(center, axisX, axisY, r, fromAdeg * MathEx.Deg2Rad, toAdeg * MathEx.Deg2Rad, sides), color);

    public static void DrawArcXZ(Vector2 center, float r, float fromAdeg, float toAdeg, int sides, Color color) =>
        DrawArc(OnGround(center), Vector3.UnitX, Vector3.UnitZ, r, fromAdeg, toAdeg, sides, color);

    public static void DrawCylinder(Vector3 center, Vector3 axisX, Vector3 axisZ, float r, float h, int sides, Color color)
    {
        DrawCircle(center, axisX, axisZ, r, sides, color);
        if (MathF.Abs(h) <= FlatHeight)
            return;

        // For the Z and X unit axes this cross product points along positive Y, so a positive
        // height rises and a negative one goes down. Swapping the operands would turn the cylinder
        // over. Axes that are not perpendicular unit vectors also change the height.
        var rise = Vector3.Cross(axisZ, axisX) * h;
        DrawCircle(center + rise, axisX, axisZ, r, sides, color);
        // Uses the same angles as the circles, so each upright joins matching corners.
        foreach (var point in ArcPoints(center, axisX, axisZ, r, 0f, MathF.Tau, sides))
            DebugLines.Current.Draw(point, point + rise, color);
    }

    public static void DrawPoint(Vector3 pos, Color color, float size)
    {
        // Each line reaches half the size to both sides, so size is the full length of the cross
        // and the sign of an axis does not matter.
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.UnitZ, -Maths.Up, Vector3.UnitX])
            DebugLines.Current.Draw(pos - axis * (size / 2f), pos + axis * (size / 2f), color);
    }

    public static void DrawPolyline(IReadOnlyList<Vector3> points, Color color)
    {
        // Joins neighbours only and leaves the line open, so an empty list or a single point draws
        // nothing.
        for (var i = 1; i < points.Count; i++)
            DebugLines.Current.Draw(points[i - 1], points[i], color);
    }

    private static Vector3 OnGround(Vector2 point) => new(point.X, 0f, point.Y);

    /// <summary>
    /// An arc must run upwards: 350 to 10 degrees gives no points, while 350 to 370 crosses zero.
    /// </summary>
    private static Vector3[] ArcPoints(Vector3 center, Vector3 axisX, Vector3 axisY, float r, float from, float to, int sides) =>
        sides < MinSides || from >= to
            ? []
            : Enumerable.Range(0, sides).SelectToArray(step => ArcPoint(center, axisX, axisY, r, from, to, sides, step));

    private static Vector3 ArcPoint(Vector3 center, Vector3 axisX, Vector3 axisY, float r, float from, float to, int sides, int step)
    {
        // Step runs from 0 to sides - 1, so the end angle is not reached. An arc from 0 to 90
        // degrees with 3 sides has points at 0, 30 and 60. For a full turn this avoids repeating
        // the first point.
        var angle = MathF.SinCos(from + (to - from) * step / sides);
        return center + axisX * (angle.Cos * r) + axisY * (angle.Sin * r);
    }
}
