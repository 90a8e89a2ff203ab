using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Mosslight.Engine.Ui;

/// <summary>
/// A picture for the UI. An SVG is only read when it is needed and is rasterised at the size at which it is seen. Its root
/// element gives the size as viewBox="0 0 width height", and may carry
/// data-border="left bottom right top" and data-tint="text".
/// </summary>
public sealed partial class Sprite
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture?>> PicturesReadAhead = new();

    private readonly Lazy<string> _markup;
    private (Vector2 Size, Insets Border, bool TakesTextColor)? _header;
    private SKPicture? _picture;

    /// <summary>A sprite whose SVG markup is made or read on first use.</summary>
    public Sprite(string name, Func<string> markup) => (Name, _markup) = (name, new Lazy<string>(markup));

    public string Name { get; }
    public Vector2 Size => Header.Size;

    /// <summary>The margin that keeps its size when the sprite is sliced.</summary>
    public Insets Border => Header.Border;

    public bool HasBorder => Border != default;

    /// <summary>Whether the sprite, set in a line of text, is coloured like the letters around it.</summary>
    public bool TakesTextColor => Header.TakesTextColor;

    private (Vector2 Size, Insets Border, bool TakesTextColor) Header => _header ??= ReadHeader();

    /// <summary>
    /// Reading the first SVG costs a quarter of a second, mostly of compiling. This has a worker pay that while the window opens.
    /// A file that cannot be read is left to the sprite's own read, which tells of it.
    /// </summary>
    public static void ReadAhead(string path) => Task.Run(() =>
    {
        var markup = FileOperations.ReadAllText(path);
        return PicturesReadAhead.GetOrAdd(markup, new Lazy<SKPicture?>(() => Parse(markup))).Value;
    });

    /// <summary>Rasterises the sprite into a texture of its own.</summary>
    public Texture ToTexture(int width, int height)
    {
        var texture = new Texture(width, height) { Name = Name };
        TexturePainter.Paint(
            texture, Vector2Int.Zero, width, height, this, static (canvas, sprite, size) => sprite.Draw(canvas, size));
        return texture;
    }

    public override string ToString() => Name;

    internal void Draw(SKCanvas canvas, Vector2 pixels)
    {
        _picture ??= PicturesReadAhead.TryRemove(_markup.Value, out var ahead) ? ahead.Value : Parse(_markup.Value);
        var picture = _picture ?? throw new DataException(Name, null, "It is not a valid SVG.");
        canvas.Translate(0f, pixels.Y);
        canvas.Scale(pixels.X / picture.CullRect.Width, -pixels.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }

    // Only the drawing commands are kept; the parsed document is many times their size.
    private static SKPicture? Parse(string markup) => SKSvg.CreateFromSvg(markup).Picture;

    [GeneratedRegex("""(viewBox|data-border|data-tint)="([^"]*)"[\s>/]""")]
    private static partial Regex Attribute();

    private (Vector2, Insets, bool) ReadHeader()
    {
        var values = Attribute().Matches(_markup.Value).DistinctBy(match => match.Groups[1].Value)
            .ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value);

        float[] Numbers(string name) =>
            Array.ConvertAll(
                values.GetValueOrDefault(name)?.Split(' ') ?? [], text => float.Parse(text, CultureInfo.InvariantCulture));

        return Numbers("viewBox") is [_, _, > 0f and var width, > 0f and var height]
            ? (new Vector2(width, height),
                Numbers("data-border") is [var l, var b, var r, var t] ? new Insets(l, b, r, t) : default,
                values.ContainsKey("data-tint"))
            : throw new DataException(Name, null, "The SVG has no viewBox.");
    }
}
