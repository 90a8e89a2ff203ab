namespace Models;

/// <summary>What the stored mask and the running one have in common.</summary>
public interface ILandscapeGrid
{
    /// <summary>World x and z of the centre of cell (0, 0).</summary>
    Vector2 Origin { get; }

    float CellSize { get; }
    Vector2Int Dimensions { get; }
    IReadOnlyList<LandscapeMaskLayer> Layers { get; }
}

public static class LandscapeMaskExtensions
{
    extension(ILandscapeGrid grid)
    {
        /// <summary>A layer that does not exist is empty.</summary>
        public byte Get(int layer, int x, int y) =>
            layer >= 0 && layer < grid.Layers.Count ? grid.Layers[layer].Get(x, y) : LandscapeMaskModel.Empty;

        public byte Get(int layer, Vector2Int cell) => grid.Get(layer, cell.X, cell.Y);

        public Vector3 CellCenterToWorld(int x, int y) => (grid.Origin + new Vector2(x, y) * grid.CellSize).ToX0Z();

        public Vector3 CellCenterToWorld(Vector2Int cell) => grid.CellCenterToWorld(cell.X, cell.Y);

        public Vector2Int LinearToCellIndex(int i) => new(i % grid.Dimensions.X, i / grid.Dimensions.X);
    }

    /// <summary>False when the cell lies outside the mask.</summary>
    public static bool WorldToCell(this LandscapeMask mask, Vector3 worldPos, out Vector2Int cell)
    {
        var cells = (worldPos.ToXZ() - mask.Origin) / mask.CellSize;
        cell = new Vector2Int((int)cells.X, (int)cells.Y);
        return mask.Layers[0].Contains(cell.X, cell.Y);
    }
}
