namespace Mosslight.Content.Looks;

/// <summary>The geometry and the texture of the clouds.</summary>
public static class CloudSheet
{
    private const float TileSize = 3;
    private const int TilesPerChunk = 6;
    private const int TextureSize = 256;

    /// <summary>Covers the area with chunks of separate tiles; the shader drops each tile that lies over open land.</summary>
    public static LandscapeFogView Build(SceneObject parent, Rect area, Material material)
    {
        const float chunkSize = TileSize * TilesPerChunk;
        var root = new SceneObject("Clouds", parent);
        var chunk = ChunkMesh();
        for (var z = area.Y; z < area.YMax; z += chunkSize)
            for (var x = area.X; x < area.XMax; x += chunkSize)
                new SceneObject("Chunk", root).Add(new MeshRenderer(chunk, material) { SortingOrder = -1 }).Transform.LocalPosition = new(x, 0, z);
        return root.Add<LandscapeFogView>();
    }

    /// <summary>A tiling texture. Red: the thickness of heaped puffs. Green: the light on them. Blue: gentle swell, for water.</summary>
    public static Texture PaintTexture()
    {
        var heights = new float[TextureSize * TextureSize];
        for (var i = 0; i < heights.Length; i++)
            heights[i] = HeightAt(new Vector2(i % TextureSize, i / TextureSize) / TextureSize);
        var (lowest, highest) = (heights.Min(), heights.Max());

        float Thickness(Vector2 uv, int right, int up) => Maths.InverseLerp(lowest, highest, heights[
            ((int)(uv.X * TextureSize) + right + TextureSize) % TextureSize +
            ((int)(uv.Y * TextureSize) + up + TextureSize) % TextureSize * TextureSize]);

        return Texture.Paint(TextureSize, TextureSize, repeats: true, colorAt: uv =>
        {
            var thickness = Thickness(uv, 0, 0);
            var towardsLight = Thickness(uv, 1, -2) - Thickness(uv, -1, 2);
            var light = 0.42f + 0.42f * thickness + 0.26f * MathF.Tanh(towardsLight * 5);
            return new Color(thickness, light, 0.5f + Swell(uv, 8, 5) * 0.36f + Swell(uv, 16, 6) * 0.14f);
        });
    }

    private static float HeightAt(Vector2 uv) => Swell(uv, 3, 1) * 0.3f + Puffs(uv, 7, 2) * 0.62f + Puffs(uv, 17, 3) * 0.24f;

    /// <summary>Overlapping domes, one in each cell of a grid, melted together where they meet.</summary>
    private static float Puffs(Vector2 uv, int cells, int seed)
    {
        const float sharpness = 9;
        var point = uv * cells;
        var sum = 0f;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            var center = new Vector2(x + 0.15f + 0.7f * Chance(x, y, cells, seed), y + 0.15f + 0.7f * Chance(x, y, cells, seed + 10));
            sum += MathF.Exp(sharpness * (0.3f * Chance(x, y, cells, seed + 20) - 1.5f * Vector2.DistanceSquared(point, center)));
        }

        return MathF.Log(sum) / sharpness;
    }

    /// <summary>Smooth noise from -1 to 1.</summary>
    private static float Swell(Vector2 uv, int cells, int seed)
    {
        var point = uv * cells;
        var (x, y) = ((int)point.X, (int)point.Y);
        float Row(int row) => float.Lerp(Chance(x, row, cells, seed), Chance(x + 1, row, cells, seed), Maths.SmoothStep(x, x + 1, point.X));
        return float.Lerp(Row(y), Row(y + 1), Maths.SmoothStep(y, y + 1, point.Y)) * 2 - 1;
    }

    private static float Chance(int x, int y, int cells, int seed) => Modelling.Noise.Hash((x + cells) % cells, (y + cells) % cells, seed);

    private static Mesh ChunkMesh()
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        for (var tile = 0; tile < TilesPerChunk * TilesPerChunk; tile++)
        {
            var middle = new Vector2(tile % TilesPerChunk + 0.5f, tile / TilesPerChunk + 0.5f) * TileSize;
            indices.AddRange(((int[])[0, 1, 2, 0, 2, 3]).Select(corner => vertices.Count + corner));
            foreach (var corner in (Vector2[])[new(-0.5f, -0.5f), new(-0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, -0.5f)])
                vertices.Add(new MeshVertex((middle + corner * TileSize).ToX0Z(), Maths.Up * TileSize, Color.White, -corner * TileSize));
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
