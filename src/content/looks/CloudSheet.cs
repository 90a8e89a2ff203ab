/*
 * Lays one shared mesh of 36 loose tiles over an area again and again, each copy on its own scene
 * object.
 */
namespace Mosslight.Content.Looks;

/// <summary>The geometry of the clouds.</summary>
public static class CloudSheet
{
    private const float TileSize = 2;
    private const int TilesPerChunk = 6;

    /// <summary>Covers the area with chunks of separate tiles; the shader drops each tile that lies over open land.</summary>
    public static LandscapeFogView Build(SceneObject parent, Rect area, Material material)
    {
        const float chunkSize = TileSize * TilesPerChunk;
        var root = new SceneObject("Clouds", parent);
        var chunk = ChunkMesh();
        // Whole chunks of 12 units are laid, so the sheet may overshoot: a width of 100 takes 9
        // chunks, or 108 units.
        for (var z = area.Y; z < area.YMax; z += chunkSize)
            for (var x = area.X; x < area.XMax; x += chunkSize)
                new SceneObject("Chunk", root)
                    .Add(new MeshRenderer(chunk, material) { SortingOrder = -1 }).Transform.LocalPosition = new(x, 0, z);
        return root.Add<LandscapeFogView>();
    }

    private static Mesh ChunkMesh()
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        for (var tile = 0; tile < TilesPerChunk * TilesPerChunk; tile++)
        {
            var middle = new Vector2(tile % TilesPerChunk + 0.5f, tile / TilesPerChunk + 0.5f) * TileSize;
            // The indices must be added before the corners, while vertices.Count is still the
            // tile's first vertex.
            indices.AddRange(((int[])[0, 1, 2, 0, 2, 3]).Select(corner => vertices.Count + corner));
            // The last argument leads from each corner to the opposite one, (2, 2) for the first.
            // It differs between tiles, so neighbours cannot share vertices.
            foreach (var corner in (Vector2[])[new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)])
                vertices.Add(new MeshVertex((middle + corner * TileSize).ToX0Z(), Maths.Up, Color.White, -2 * corner * TileSize));
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
