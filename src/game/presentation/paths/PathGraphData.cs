namespace Views;

/// <summary>What the walk graph of a level is made from.</summary>
public sealed class PathGraphData(TileMap? tilemap, TileGrid tilemapGrid) : Behaviour, ITileMapSource
{
    /// <summary>The distance between nodes.</summary>
    public float Step { get; init; } = 0.5f;

    public GraphLinkObject[] Links { get; init; } = [];

    public RandomIdleNodeObject[] IdleNodes { get; init; } = [];

    public string FirstQuarter { get; init; } = "quarters/0";

    public TileMapData? GetData() => tilemap == null ? null : new TileMapData(tilemap, Step, tilemapGrid);
}
