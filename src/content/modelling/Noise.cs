namespace Mosslight.Content.Modelling;

public static class Noise
{
    /// <summary>A number from 0 up to 1 that depends only on the arguments.</summary>
    public static float Hash(int x, int y, int z)
    {
        var bits = (uint)x * 0x8DA6B343u + (uint)y * 0xD8163841u + (uint)z * 0xCB1AB31Fu;
        bits = (bits ^ bits >> 16) * 0x7FEB352Du;
        bits = (bits ^ bits >> 15) * 0x846CA68Bu;
        return ((bits ^ bits >> 16) >> 8) / (float)(1 << 24);
    }

    /// <summary>Smooth hills and hollows between -1 and 1, about <paramref name="size"/> across.</summary>
    public static float At(Vector2 point, float size, int seed = 0)
    {
        float x = point.X / size, y = point.Y / size;
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        float u = Ease(x - left), v = Ease(y - bottom);
        var below = float.Lerp(Hash(left, bottom, seed), Hash(left + 1, bottom, seed), u);
        var above = float.Lerp(Hash(left, bottom + 1, seed), Hash(left + 1, bottom + 1, seed), u);
        return float.Lerp(below, above, v) * 2 - 1;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
