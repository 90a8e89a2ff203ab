/*
 * Holds a pair of whole numbers, compared by value, that widens to Vector2.
 */
namespace Mosslight.Engine;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Zero => default;

    public static implicit operator Vector2(Vector2Int value) => new(value.X, value.Y);
}
