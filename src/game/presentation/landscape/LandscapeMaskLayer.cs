/*
 * Stores one grid of bytes in a flat array and moves it to and from a binary stream. Get, Set and
 * Contains share Dimensions, and the index is x + y * width, so cell (3, 2) of a layer 10 wide is
 * byte 23. Set the size and the array together, as the constructor and Read do.
 */
namespace Models;

/// <summary>A byte for each cell, in rows along z with x running fastest.</summary>
public sealed class LandscapeMaskLayer : IFastSerializable
{
    private byte[] _data = [];

    public LandscapeMaskLayer()
    {
    }

    public LandscapeMaskLayer(Vector2Int dimensions)
    {
        Dimensions = dimensions;
        _data = new byte[dimensions.X * dimensions.Y];
        Data.Fill(LandscapeMaskModel.Empty);
    }

    public Vector2Int Dimensions { get; private set; }
    public Span<byte> Data => _data;

    /// <summary>
    /// Needs a cell for which Contains holds: in a layer 10 wide, (10, 0) gives index 10, which is
    /// cell (0, 1).
    /// </summary>
    public byte Get(int x, int y) => _data[x + y * Dimensions.X];

    public void Set(int x, int y, byte value) => _data[x + y * Dimensions.X] = value;

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Dimensions.X && y < Dimensions.Y;

    public bool TryGet(int x, int y, out byte value)
    {
        value = Contains(x, y) ? Get(x, y) : LandscapeMaskModel.Empty;
        return Contains(x, y);
    }

    public void Write(BinaryWriter writer)
    {
        writer.Write(Dimensions);
        writer.WriteByteArray(_data);
    }

    public void Read(BinaryReader reader)
    {
        Dimensions = reader.ReadVector2Int();
        _data = reader.ReadByteArray() ?? [];
    }
}
