using Mosslight.Content.Modelling;

namespace Mosslight.Content.Looks;

/// <summary>The tiling textures that drift over clouds and water.</summary>
public static class DriftTextures
{
    private const int CloudSize = 1024;

    /// <summary>Heaps of round puffs, each lit on top. Red: how thick the cloud is. Green: how bright.</summary>
    public static Texture Clouds()
    {
        var texels = new CloudTexel[CloudSize * CloudSize];
        Array.Fill(texels, new CloudTexel(0, 0.3f));

        // From the back to the front, with copies above and below so that the texture tiles.
        var puffs = Puffs(perSide: 10, seed: 1, size: 0.9f).Concat(Puffs(perSide: 19, seed: 5, size: 0.62f))
            .SelectMany(_ => new[] { -CloudSize, 0, CloudSize },
                (puff, dy) => puff with { Center = puff.Center + new Vector2(0, dy) });
        foreach (var puff in puffs.OrderByDescending(puff => puff.Center.Y))
            Paint(texels, puff);

        var texture = new Texture(CloudSize, CloudSize, TextureFormat.Rg16) { Repeats = true };
        var pixels = texture.Pixels;
        for (var i = 0; i < texels.Length; i++)
        {
            Color32 bytes = new Color(texels[i].Thickness, texels[i].Light, 0);
            (pixels[2 * i], pixels[2 * i + 1]) = (bytes.R, bytes.G);
        }

        return texture;
    }

    /// <summary>A gentle swell around a half, in red.</summary>
    public static Texture Ripples() =>
        Texture.Paint(
            128, 128, repeats: true, colorAt: uv => new Color(0.5f + Swell(uv, 8, 5) * 0.36f + Swell(uv, 16, 6) * 0.14f, 0, 0));

    private static IEnumerable<Puff> Puffs(int perSide, int seed, float size)
    {
        for (var i = 0; i < perSide * perSide; i++)
        {
            var uv =
                new Vector2(i % perSide + Noise.Hash(i, 0, seed) * 0.8f, i / perSide + Noise.Hash(i, 1, seed) * 0.8f) / perSide;
            var radius = size * (0.75f + 0.45f * Noise.Hash(i, 2, seed)) * CloudSize / perSide;
            yield return new Puff(uv * CloudSize, radius, Bank: 0.5f + 0.5f * Swell(uv, 4, 3));
        }
    }

    private static void Paint(CloudTexel[] texels, Puff puff)
    {
        var (center, radius, bank) = puff;
        for (var y = Math.Max(0, (int)(center.Y - radius)); y <= Math.Min(CloudSize - 1, center.Y + radius); y++)
        {
            for (var x = (int)(center.X - radius); x <= center.X + radius; x++)
            {
                var offset = (new Vector2(x, y) - center) / radius;
                var dome = 1 - offset.LengthSquared();
                if (dome <= 0)
                    continue;

                // The top has a sharp rim, two texels wide; the foot melts into what lies under it.
                var cover = Maths.Clamp01(dome * radius / 4) * Maths.Clamp01(offset.Y * 1.8f + 0.7f);
                ref var texel = ref texels[(x & CloudSize - 1) + y * CloudSize];
                texel.Light = float.Lerp(texel.Light, 0.4f + 0.26f * bank + 0.3f * offset.Y - 0.08f * offset.X, cover);
                texel.Thickness = MathF.Max(texel.Thickness, dome * (0.55f + 0.45f * bank));
            }
        }
    }

    /// <summary>Smooth noise from -1 to 1 that repeats with the texture.</summary>
    private static float Swell(Vector2 uv, int cells, int seed)
    {
        var point = uv * cells;
        var (x, y) = ((int)point.X, (int)point.Y);
        float At(int column, int row) => Noise.Hash(column % cells, row % cells, seed);
        float Row(int row) => float.Lerp(At(x, row), At(x + 1, row), Maths.SmoothStep(x, x + 1, point.X));
        return float.Lerp(Row(y), Row(y + 1), Maths.SmoothStep(y, y + 1, point.Y)) * 2 - 1;
    }

    /// <summary>Measured in texels. The bank runs from 0 in the troughs between the heaps to 1 on their crests.</summary>
    private readonly record struct Puff(Vector2 Center, float Radius, float Bank);

    private record struct CloudTexel(float Thickness, float Light);
}
