/*
 * Takes the side planes out of a view-projection matrix and tests boxes against them, ignoring
 * near and far.
 */
namespace Mosslight.Engine.Graphics;

/// <summary>The four sides of a camera's view, for leaving out what is off screen.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top;

    public Frustum(in Matrix4x4 viewProjection)
    {
        // Vectors are rows here, so the transpose makes the matrix's columns readable as X to W.
        // Clip x >= -w becomes dot(W + X, point) >= 0.
        var m = Matrix4x4.Transpose(viewProjection);
        (_left, _right, _bottom, _top) = (m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y);
    }

    public bool Touches(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top);

        // Adds the box's farthest reach toward the inside, so a box fails only when wholly beyond
        // this side.
        bool Reaches(Vector4 side) => Vector4.Dot(side, center) + Vector4.Dot(Vector4.Abs(side), extents) >= 0;
    }
}
