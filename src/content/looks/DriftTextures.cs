using Mosslight.Content.Modelling;

namespace Mosslight.Content.Looks;

/// <summary>The tiling textures that drift over clouds and water.</summary>
public static class DriftTextures
{
    private const int CloudSize = 512;

    /// <summary>Heaps of round puffs, each lit on top. Red: how thick the cloud is. Green: how bright.</summary>
    public static Texture Clouds()
    {
        var texels = new CloudTexel[CloudSize * CloudSize];
        ScatterPuffs(texels, perSide: 10, seed: 1, size: 0.95f);
        ScatterPuffs(texels, perSide: 17, seed: 5, size: 0.72f);
        return Texture.Paint(CloudSize, CloudSize, repeats: true, colorAt: uv =>
        {
            var texel = texels[(int)(uv.X * CloudSize) + (int)(uv.Y * CloudSize) * CloudSize];
            return new Color(texel.Thickness, texel.Weight > 0 ? texel.WeightedLight / texel.Weight : 0.3f, 0);
        });
    }

    /// <summary>A gentle swell around a half, in red.</summary>
    public static Texture Ripples() =>
        Texture.Paint(
            128, 128, repeats: true, colorAt: uv => new Color(0.5f + Swell(uv, 8, 5) * 0.36f + Swell(uv, 16, 6) * 0.14f, 0, 0));

    private static void ScatterPuffs(CloudTexel[] texels, int perSide, int seed, float size)
    {
        for (var i = 0; i < perSide * perSide; i++)
        {
            var uv =
                new Vector2(i % perSide + Noise.Hash(i, 0, seed) * 0.8f, i / perSide + Noise.Hash(i, 1, seed) * 0.8f) / perSide;
            var radius = size * (0.75f + 0.45f * Noise.Hash(i, 2, seed)) * CloudSize / perSide;
            AddPuff(texels, uv * CloudSize, radius, bank: 0.5f + 0.5f * Swell(uv, 4, 3));
        }
    }

    /// <param name="texels">What has been heaped up so far.</param>
    /// <param name="center">In texels.</param>
    /// <param name="radius">In texels.</param>
    /// <param name="bank">From 0 in the troughs between cloud banks to 1 on their crests.</param>
    private static void AddPuff(CloudTexel[] texels, Vector2 center, float radius, float bank)
    {
        for (var y = (int)(center.Y - radius); y <= center.Y + radius; y++)
        {
            for (var x = (int)(center.X - radius); x <= center.X + radius; x++)
            {
                var offset = (new Vector2(x, y) - center) / radius;
                var dome = 1 - offset.LengthSquared();
                if (dome <= 0)
                    continue;

                // A puff's top hides the foot of the one behind it; the weight fades to nothing at its soft rim.
                var weight = MathF.Exp(offset.Y * 5) * dome * dome;
                ref var texel = ref texels[(x & CloudSize - 1) + (y & CloudSize - 1) * CloudSize];
                texel.Weight += weight;
                texel.WeightedLight += weight * (0.42f + 0.26f * bank + 0.32f * offset.Y - 0.1f * offset.X);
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

    private record struct CloudTexel(float Thickness, float WeightedLight, float Weight);
}
