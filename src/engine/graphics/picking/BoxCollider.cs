/*
 * Intersects a ray with the box as three pairs of parallel planes: the ray is inside from the
 * latest entry to the earliest exit.
 */
namespace Mosslight.Engine.Graphics;

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>In world space.</summary>
    public Bounds Bounds => new Bounds(Center, Size).Transformed(Transform.LocalToWorld);

    protected override bool RaycastCentred(Ray ray, out float distance)
    {
        distance = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, direction, half) = (ray.Origin[axis], ray.Direction[axis], Size[axis] / 2);
            if (direction == 0)
            {
                // A ray parallel to these faces misses if it runs outside them; otherwise they set
                // no limit.
                if (MathF.Abs(origin) > half)
                    return false;
                continue;
            }

            // From -3 with direction 1 and half 0.5, the planes lie at 2.5 and 3.5.
            var (a, b) = ((-half - origin) / direction, (half - origin) / direction);
            distance = MathF.Max(distance, MathF.Min(a, b));
            exit = MathF.Min(exit, MathF.Max(a, b));
        }

        // A start inside the box leaves distance negative, which Collider.Raycast counts as a
        // miss.
        return distance <= exit;
    }
}
