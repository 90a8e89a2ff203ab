/*
 * Holds three whole numbers that compare and hash by value.
 */
namespace Mosslight.Engine;

public readonly record struct Vector3Int(int X, int Y, int Z);
