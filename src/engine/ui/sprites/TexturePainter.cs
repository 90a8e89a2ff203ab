using SkiaSharp;

namespace Mosslight.Engine.Ui;

internal static class TexturePainter
{
    private const int BytesPerPixel = 4;

    /// <summary>
    /// Draws straight into a part of the texture. The canvas's y runs up the picture, as the texture's rows do.
    /// </summary>
    public static unsafe void Paint<T>(
        Texture texture, Vector2Int corner, int width, int height, T subject, Action<SKCanvas, T, Vector2> draw)
    {
        var stride = texture.Width * BytesPerPixel;
        fixed (byte* first = texture.Pixels[(corner.Y * stride + corner.X * BytesPerPixel)..])
        {
            using var surface =
                SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)first, stride);
            draw(surface.Canvas, subject, new Vector2(width, height));
        }

        texture.Apply(corner.X, corner.Y, width, height);
    }
}
