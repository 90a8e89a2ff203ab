namespace Models;

/// <summary>
/// Which cells are open now: <see cref="Open"/> or <see cref="LandscapeMaskModel.Empty"/> in the land and fog layers.
/// </summary>
public sealed class LandscapeMask(LandscapeMaskModel model) : ILandscapeGrid
{
    public const byte Open = 1;
    public const int NeighboursCount = 8;

    public static IReadOnlyList<Vector2Int> Neighbours { get; } =
        [new(-1, -1), new(0, -1), new(1, -1), new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0)];

    public IReadOnlyList<LandscapeMaskLayer> Layers { get; } =
        [.. model.Layers.Select(_ => new LandscapeMaskLayer(model.Dimensions))];
    public IReadOnlyList<LandscapeMaskLayer> ModelLayers => model.Layers;
    public Vector2 Origin => model.Origin;
    public float CellSize => model.CellSize;
    public Vector2Int Dimensions => model.Dimensions;

    public bool IsOpen(int layer, int x, int y) => this.Get(layer, x, y) != LandscapeMaskModel.Empty;
}
