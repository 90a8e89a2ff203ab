/*
 * Converts between ground and world vectors: (3, 5) becomes (3, 0, 5), and the way back drops the
 * height.
 */
namespace Utils;

public static class MathExtensions
{
    public static Vector3 ToX0Z(this Vector2 ground) => new(ground.X, 0, ground.Y);

    public static Vector2 ToXZ(this Vector3 position) => new(position.X, position.Z);
}
