using Mosslight.Engine.Text;
using SkiaSharp;

namespace Mosslight.Engine.Ui;

public readonly record struct AtlasRegion(Texture Texture, Rect Uv);

/// <param name="Area">Where the glyph's picture goes, in pixels.</param>
public readonly record struct AtlasGlyph(Rect Area, Rect Uv);

/// <summary>
/// The one texture that letters and sprites are rasterised into, on first use and at the size at which they are seen. When it is
/// full it starts an empty page, which drops whatever is no longer shown.
/// </summary>
public sealed class UiAtlas : EngineModule
{
    private const int FirstSize = 1024;
    private const int UsualSize = 1536;
    private const int LargestSize = 4096;
    private const int LargestSharedSide = 512;
    private const int LargestSharedArea = 200 * 200;
    private const int Gutter = 1;
    private const int ColumnWidth = 4;

    // A page that fills up within this many frames is too small for what is on screen.
    private const int HastyRenewalFrames = 120;

    // Small letters are rasterised at thirds of a pixel, which keeps their spacing even.
    private const int GlyphPhases = 3;
    private const float LargestPhasedGlyph = 32f;

    private readonly Dictionary<(Sprite, int, int), Rect> _sprites = [];
    private readonly Dictionary<(Font, int Codepoint, float Size, float Outline, int Phase), AtlasGlyph> _glyphs = [];
    private readonly Dictionary<Sprite, Texture> _large = [];

    /// <summary>How high each column of the page is filled.</summary>
    private int[] _skyline = [];
    private Texture? _page;
    private Rect _white;
    private long _pageFrame;

    public static UiAtlas Current => EngineRuntime.Current.Module<UiAtlas>();

    /// <summary>Changes when earlier regions have become invalid.</summary>
    public int Generation { get; private set; }

    public AtlasRegion White => new(Page, _white);

    private Texture Page => _page ?? StartPage(FirstSize);

    /// <summary>The sprite at about the given size in pixels. A large one gets a texture to itself.</summary>
    public AtlasRegion Get(Sprite sprite, Vector2 pixels)
    {
        var (width, height) = (Bucket(pixels.X), Bucket(pixels.Y));
        if (Math.Max(width, height) <= LargestSharedSide && width * height <= LargestSharedArea)
            return GetShared(sprite, pixels);

        if (!_large.TryGetValue(sprite, out var texture) || texture.Width < width || texture.Height < height)
        {
            if (texture != null)
                Generation++;
            _large[sprite] = texture = sprite.ToTexture(width, height);
        }

        return new AtlasRegion(texture, new Rect(0, 0, 1, 1));
    }

    /// <summary>The sprite on the common page, for meshes that mix several pictures.</summary>
    public AtlasRegion GetShared(Sprite sprite, Vector2 pixels)
    {
        var (width, height) = (Math.Min(Bucket(pixels.X), LargestSharedSide), Math.Min(Bucket(pixels.Y), LargestSharedSide));
        if (!_sprites.TryGetValue((sprite, width, height), out var uv))
        {
            uv = Paint(width, height, sprite, static (canvas, sprite, size) => sprite.Draw(canvas, size));
            _sprites[(sprite, width, height)] = uv;
        }

        return new AtlasRegion(Page, uv);
    }

    /// <param name="outline">How far the shape is grown, in ems.</param>
    /// <param name="pen">The start of the letter on its baseline, in pixels.</param>
    public AtlasGlyph Get(Font font, int codepoint, float pixelSize, float outline, Vector2 pen)
    {
        pixelSize = Math.Clamp(MathF.Round(pixelSize * 4f) / 4f, 1f, LargestSharedSide / 2f);
        var x = pixelSize > LargestPhasedGlyph ? MathF.Round(pen.X) : MathF.Round(pen.X * GlyphPhases) / GlyphPhases;
        var phase = (int)MathF.Round((x - MathF.Floor(x)) * GlyphPhases);
        var key = (font, codepoint, pixelSize, outline, phase);
        if (!_glyphs.TryGetValue(key, out var glyph))
        {
            glyph = PaintGlyph(font.Contour(codepoint, pixelSize, (float)phase / GlyphPhases), outline * pixelSize);
            _glyphs[key] = glyph;
        }

        return glyph with { Area = new Rect(glyph.Area.Min + new Vector2(MathF.Floor(x), MathF.Round(pen.Y)), glyph.Area.Size) };
    }

    /// <summary>
    /// Small pictures get their exact size; larger ones go in steps, so that resizing does not repaint them all the time.
    /// </summary>
    private static int Bucket(float pixels) =>
        pixels <= 160f ? Math.Max(1, (int)MathF.Round(pixels)) : Math.Min(LargestSize, (int)MathF.Ceiling(pixels / 16f) * 16);

    private AtlasGlyph PaintGlyph(SKPath contour, float grow)
    {
        using var path = contour;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = grow > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = 2f * grow,
            StrokeJoin = SKStrokeJoin.Round,
        };
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, grow + 0.5f, grow + 0.5f), outwards: true);
        var uv = Paint(bounds.Width, bounds.Height, (path, paint, bounds), static (canvas, glyph, _) =>
        {
            canvas.Translate(-glyph.bounds.Left, -glyph.bounds.Top);
            canvas.DrawPath(glyph.path, glyph.paint);
        });
        return new AtlasGlyph(new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height), uv);
    }

    private Rect Paint<T>(int width, int height, T subject, Action<SKCanvas, T, Vector2> draw)
    {
        Vector2Int corner;
        while (!TryReserve(width + Gutter, height + Gutter, out corner))
        {
            var grows = Page.Width < UsualSize || Time.FrameCount - _pageFrame < HastyRenewalFrames;
            StartPage(grows ? Math.Min(LargestSize, Page.Width * 3 / 2) : Page.Width);
        }

        TexturePainter.Paint(Page, corner, width, height, subject, draw);
        return new Rect((Vector2)corner / Page.Width, new Vector2(width, height) / Page.Width);
    }

    /// <summary>Drops the picture where it comes to rest lowest.</summary>
    private bool TryReserve(int width, int height, out Vector2Int corner)
    {
        var (size, columns) = (Page.Width, (width + ColumnWidth - 1) / ColumnWidth);
        var (best, bottom) = (0, int.MaxValue);
        for (var first = 0; first + columns <= _skyline.Length; first++)
        {
            var rest = 0;
            for (var i = first; i < first + columns && rest < bottom; i++)
                rest = Math.Max(rest, _skyline[i]);
            if (rest < bottom)
                (best, bottom) = (first, rest);
        }

        corner = new Vector2Int(best * ColumnWidth + Gutter, bottom + Gutter);
        if (bottom >= size - height)
            return false;

        _skyline.AsSpan(best, columns).Fill(bottom + height);
        return true;
    }

    private Texture StartPage(int size)
    {
        if (_page != null)
            Generation++;

        _sprites.Clear();
        _glyphs.Clear();
        _skyline = new int[(size - Gutter) / ColumnWidth];
        _pageFrame = Time.FrameCount;
        _page = new Texture(size, size);
        _white = new Rect(Paint(4, 4, 0, static (canvas, _, _) => canvas.Clear(SKColors.White)).Center, Vector2.Zero);
        return _page;
    }
}
