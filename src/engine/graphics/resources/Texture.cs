using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mosslight.Engine.Graphics;

public enum TextureFormat
{
    /// <summary>Premultiplied alpha.</summary>
    Rgba32,

    /// <summary>Opaque; stored with a fourth byte of 255.</summary>
    Rgb24,

    /// <summary>Coverage; shaders see it as premultiplied white.</summary>
    Alpha8,

    /// <summary>Two values for a shader, in red and green.</summary>
    Rg16,
}

public readonly record struct PixelArea(int X, int Y, int Width, int Height);

/// <summary>A picture whose first row is its bottom one. It is always filtered bilinearly.</summary>
public class Texture : GraphicsResource
{
    private byte[]? _pixels;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba32, bool mipmaps = false)
    {
        Format = format;
        Mipmaps = mipmaps;
        SetSize(width, height);
    }

    public int Width { get; private set; }
    public int Height { get; private set; }
    public TextureFormat Format { get; }
    public bool Mipmaps { get; }

    /// <summary>Tiles instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    public int BytesPerPixel => Format switch { TextureFormat.Alpha8 => 1, TextureFormat.Rg16 => 2, _ => 4 };
    public Vector2 Size => new(Width, Height);

    /// <summary>The rows from the bottom up. Call <see cref="Apply()"/> after writing.</summary>
    public Span<byte> Pixels => _pixels ??= new byte[Width * Height * BytesPerPixel];

    /// <summary><see cref="Pixels"/> of a colour texture.</summary>
    public Span<Color32> Colors => MemoryMarshal.Cast<byte, Color32>(Pixels);

    /// <summary>Covers everything that has changed since <see cref="ChangesSince"/>.</summary>
    public PixelArea ChangedArea { get; private set; }

    /// <summary>A device whose copy has this version needs only <see cref="ChangedArea"/>.</summary>
    public int ChangesSince { get; private set; }

    /// <summary>Paints a texture from a function of the texel's centre in 0..1. The function gives straight alpha.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false, bool mipmaps = false)
    {
        var texture = new Texture(width, height, mipmaps: mipmaps) { Repeats = repeats };
        var colors = texture.Colors;
        for (var i = 0; i < colors.Length; i++)
        {
            var color = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height));
            colors[i] = (color * color.A).WithAlpha(color.A);
        }

        return texture;
    }

    public Color32 GetPixel(int x, int y) => Colors[y * Width + x];

    public void Apply() => Apply(0, 0, Width, Height);

    public void Apply(int x, int y, int width, int height)
    {
        var (right, top, old) = (x + width, y + height, ChangedArea);
        if (ChangesSince != Version)
        {
            (x, y) = (Math.Min(x, old.X), Math.Min(y, old.Y));
            (right, top) = (Math.Max(right, old.X + old.Width), Math.Max(top, old.Y + old.Height));
        }

        ChangedArea = new PixelArea(x, y, right - x, top - y);
        MarkChanged();
    }

    /// <summary>Called by a device that has copied the changes.</summary>
    public void ResetChanges() => ChangesSince = Version;

    /// <summary>Changes the size and resamples the picture to it.</summary>
    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
            return;

        using var original = ToBitmap();
        SetSize(width, height);
        using var resized = original.Resize(new SKSizeI(width, height), new SKSamplingOptions(SKFilterMode.Linear));
        _pixels = resized.Bytes;
        Apply();
    }

    /// <summary>Fills the texture from the lower left corner of a render texture, or of the screen for null.</summary>
    public void ReadPixels(RenderTexture? source)
    {
        Rendering.Device.ReadPixels(source, Width, Height, Colors);
        if (Format == TextureFormat.Rgb24)
            foreach (ref var color in Colors)
                color = color with { A = 255 };
        Apply();
    }

    public byte[] EncodeToPng()
    {
        using var bitmap = ToBitmap(topRowFirst: true);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private void SetSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
    }

    private SKBitmap ToBitmap(bool topRowFirst = false)
    {
        var colorType = BytesPerPixel switch { 1 => SKColorType.Alpha8, 2 => SKColorType.Rg88, _ => SKColorType.Rgba8888 };
        var bitmap = new SKBitmap(
            Width, Height, colorType, Format == TextureFormat.Rgb24 ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var target = bitmap.GetPixelSpan();
        var rowBytes = Width * BytesPerPixel;
        for (var y = 0; y < Height; y++)
            Pixels.Slice(y * rowBytes, rowBytes).CopyTo(target[((topRowFirst ? Height - 1 - y : y) * bitmap.RowBytes)..]);
        return bitmap;
    }
}
