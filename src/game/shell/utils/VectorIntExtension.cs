/*
 * Converts between integer vectors; going to two dimensions drops Z, so a round trip keeps only
 * vectors whose Z is 0.
 */
namespace Utils;

public static class VectorIntExtension
{
    public static Vector3Int ToVector3Int(this Vector2Int vector) => new(vector.X, vector.Y, 0);

    public static Vector2Int ToVector2Int(this Vector3Int vector) => new(vector.X, vector.Y);
}
