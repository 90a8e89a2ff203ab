using SkiaSharp;

namespace Mosslight.Engine.Text;

/// <summary>One weight of a typeface. Measures are in ems.</summary>
public sealed class Font : IDisposable
{
    /// <summary>The height of a capital letter; lines are centred on it, which looks right in buttons and badges.</summary>
    public const float CapHeight = 0.705f;

    private const float UnitsPerEm = 1000f;

    private readonly SKTypeface _typeface;
    private readonly SKFont _font;
    private readonly Dictionary<int, float> _advances = [];

    /// <param name="file">A TrueType file under assets/.</param>
    public Font(string file)
    {
        using (var data = SKData.CreateCopy(DataFile.ReadBytes(DataFile.PathOf(file))))
            _typeface = SKTypeface.FromData(data) ?? throw new DataException(file, null, "It is not a font.");
        _font = new SKFont(_typeface, UnitsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    public bool Has(int codepoint) => _font.ContainsGlyph(codepoint);

    public float Advance(int codepoint)
    {
        if (!_advances.TryGetValue(codepoint, out var advance))
            _advances[codepoint] = advance = _font.MeasureText([_font.GetGlyph(codepoint)]) / UnitsPerEm;
        return advance;
    }

    /// <summary>The letter's contour in pixels, y up, with the origin on the baseline.</summary>
    internal SKPath Contour(int codepoint, float pixelSize, float shift)
    {
        var path = _font.GetGlyphPath(_font.GetGlyph(codepoint)) ?? new SKPath();
        path.Transform(SKMatrix.CreateScaleTranslation(pixelSize / UnitsPerEm, -pixelSize / UnitsPerEm, shift, 0));
        return path;
    }

    public void Dispose()
    {
        _font.Dispose();
        _typeface.Dispose();
    }
}
