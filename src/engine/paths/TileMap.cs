namespace Mosslight.Engine.Paths;

/// <summary>Which tiles of the ground can be walked on. Everything outside the map is blocked.</summary>
public sealed class TileMap(int width, int height)
{
    private readonly bool[,] _walkable = new bool[width, height];

    public int Width => width;

    public int Height => height;

    public bool this[int x, int y]
    {
        get => x >= 0 && y >= 0 && x < width && y < height && _walkable[x, y];
        set => _walkable[x, y] = value;
    }
}

/// <summary>Lays square cells on the ground; <paramref name="Origin"/> is the world x and z of cell (0, 0)'s corner.</summary>
public sealed record TileGrid(Vector2 Origin, float CellSize)
{
    public Vector2 CellCentre(int x, int y) => Origin + new Vector2(x + 0.5f, y + 0.5f) * CellSize;

    public Vector2Int CellAt(Vector2 position)
    {
        var cell = (position - Origin) / CellSize;
        return new Vector2Int((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Y));
    }
}

/// <param name="Step">The distance between neighbouring graph nodes.</param>
public sealed record TileMapData(TileMap Map, float Step, TileGrid Grid);

public interface ITileMapSource
{
    TileMapData? GetData();
}
