/*
 * Small stateless helpers that clamp and convert numbers, move components between 2D and 3D
 * vectors, adjust colours, test points against rectangles, planes and cameras, and draw random
 * numbers from the range held in a vector.
 */
using Mosslight.Engine.Graphics;

namespace EngineSupport.Utils;

public static class MathExtensions
{
    /// <summary>
    /// Only positive infinity is replaced. NaN and negative infinity pass through, which is why
    /// ToBigInteger can still throw.
    /// </summary>
    public static double ClampInfinity(this double v) => double.IsPositiveInfinity(v) ? double.MaxValue : v;

    public static float ClampInfinity(this float v) => float.IsPositiveInfinity(v) ? float.MaxValue : v;

    /// <exception cref="OverflowException">The value is NaN or negative infinity.</exception>
    public static BigInteger ToBigInteger(this double v) => new(v.ClampInfinity());

    /// <inheritdoc cref="ToBigInteger(double)"/>
    public static BigInteger ToBigInteger(this float v) => new(v.ClampInfinity());

    public static Vector2 ToXY(this Vector3 v) => new(v.X, v.Y);

    /// <summary>
    /// The z component lands in the result's Y: (1, 2, 3) gives (1, 3).
    /// </summary>
    public static Vector2 ToXZ(this Vector3 v) => new(v.X, v.Z);

    public static Vector2 ToYZ(this Vector3 v) => new(v.Y, v.Z);

    public static Vector3 To0YZ(this Vector3 v, float x = 0) => v with { X = x };

    /// <summary>
    /// Undoes ToXZ: the vector's Y becomes z and the argument fills the gap, so (1, 3) with y = 2
    /// gives (1, 2, 3).
    /// </summary>
    public static Vector3 ToX0Z(this Vector2 v, float y = 0) => new(v.X, y, v.Y);

    public static Vector3 ToX0Z(this Vector3 v, float y = 0) => v with { Y = y };

    public static Vector3 ToXY0(this Vector2 v, float z = 0) => new(v, z);

    public static Vector3 ToXY0(this Vector3 v, float z = 0) => v with { Z = z };

    public static Color ReplaceA(this Color color, float a) => color.WithAlpha(a);

    /// <summary>
    /// Scales the present alpha, where ReplaceA discards it: 0.5 times 0.5 gives 0.25.
    /// </summary>
    public static Color MulA(this Color color, float a) => color.WithAlpha(color.A * a);

    /// <summary>
    /// The product's alpha is overwritten with the colour's own, so k leaves transparency alone.
    /// </summary>
    public static Color MulRGB(this Color color, float k) => (color * k).WithAlpha(color.A);

    /// <summary>The upper and right edges are outside, so no rectangle contains itself.</summary>
    public static bool Contains(this Rect self, Rect rect) => self.Contains(rect.Min) && self.Contains(rect.Max);

    /// <summary>Counter-clockwise.</summary>
    public static Vector2 GetRotated(this Vector2 v, float degrees)
    {
        // For (1, 0) and 90 degrees, sin is 1 and cos about 0, which gives about (0, 1).
        var (sin, cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    public static bool Raycast(this Plane p, Ray ray, out Vector3 position) => ray.Hits(p, out position);

    /// <summary>
    /// Points on the viewport's edges count as inside. Z must be positive, but it has no upper
    /// limit here, so distance alone does not exclude a point.
    /// </summary>
    public static bool PointInFrustum(this Camera c, Vector3 worldPos) =>
        c.WorldToViewportPoint(worldPos) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    /// <summary>From x to y, both included.</summary>
    public static float GetRandom(this Vector2 vector) => Rng.Range(vector.X, vector.Y);

    /// <summary>From x, included, to y, excluded.</summary>
    public static int GetRandom(this Vector2Int vector) => Rng.Range(vector.X, vector.Y);
}
