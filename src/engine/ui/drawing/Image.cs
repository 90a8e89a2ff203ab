/*
 * Turns a sprite, or plain white when there is none, into triangles in the local space of its
 * rectangle. BuildMesh picks AddSliced or AddWhole by type, border and fill. Both settle the
 * picture's size before they call Rasterise, which returns the atlas coordinates and sets
 * MainTexture to match. The setters go through Change, so that only a value that differs has the
 * mesh rebuilt.
 */
namespace Mosslight.Engine.Ui;

public enum ImageType
{
    /// <summary>
    /// The whole picture, border included, is stretched unless PreserveAspect is set; FillAmount
    /// has no effect.
    /// </summary>
    Simple,

    /// <summary>The sprite's border keeps its size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of the picture is shown.</summary>
    Filled,
}

public enum FillMethod
{
    /// <summary>From the left. A sprite with a border is narrowed, so that a bar keeps its round end; others are cut.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

/// <summary>Draws a sprite, or a plain rectangle when it has none.</summary>
public class Image : Graphic
{
    public Image() => RaycastTarget = true;

    public Sprite? Sprite { get; set => Change(ref field, value); }
    public ImageType Type { get; set => Change(ref field, value); }
    public FillMethod FillMethod { get; set => Change(ref field, value); }
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1f;

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool PreserveAspect { get; set => Change(ref field, value); }

    /// <summary>The size of a sliced sprite's border, relative to the sprite's own measures.</summary>
    public float SpriteScale { get; set => Change(ref field, value); } = 1f;

    protected override void BuildMesh(UiMesh mesh)
    {
        var area = UiRect.Rect;
        // The mesh stays empty here, and the painter then skips the graphic.
        if (area.Width <= 0f || area.Height <= 0f || Type == ImageType.Filled && FillAmount <= 0f)
            return;

        // Narrowing the area leaves the border to AddSliced: 200 units at 0.25 become a bar 50
        // wide with both its ends.
        if (Sprite is { HasBorder: true } && Type == ImageType.Filled && FillMethod == FillMethod.Horizontal)
            AddSliced(mesh, Sprite, area with { Width = area.Width * FillAmount });
        else if (Sprite != null && Type == ImageType.Sliced)
            AddSliced(mesh, Sprite, area);
        else
            AddWhole(mesh, area);
    }

    private Rect Rasterise(Vector2 size)
    {
        var region = Sprite == null ? UiAtlas.Current.White : UiAtlas.Current.Get(Sprite, size * PixelScale);
        MainTexture = region.Texture;
        return region.Uv;
    }

    /// <summary>
    /// Rounds to whole pixels, at least one, and returns units: at a PixelScale of 2, 10.3 becomes
    /// 10.5 and 0.1 becomes 0.5.
    /// </summary>
    private Vector2 Snap(Vector2 size) => Vector2.Max(Vector2.Round(size * PixelScale), Vector2.One) / PixelScale;

    private void AddWhole(UiMesh mesh, Rect area)
    {
        if (Sprite != null && PreserveAspect)
        {
            // The tighter axis decides: a 64 by 32 sprite in a 100 by 100 area gets min(1.5625,
            // 3.125), so it is 100 by 50 and starts 25 up.
            var fit = area.Size / Sprite.Size;
            var size = Snap(Sprite.Size * MathF.Min(fit.X, fit.Y));
            area = new Rect(area.Min + Vector2.Round((area.Size - size) / 2 * PixelScale) / PixelScale, size);
        }

        // Rasterised for the full area even when only a part is shown, so a changing fill does not
        // change the size asked for.
        var uv = Rasterise(area.Size);
        if (Type != ImageType.Filled || FillAmount >= 1f)
            mesh.AddQuad(area, uv, Color);
        else if (FillMethod == FillMethod.Radial)
            AddSector(mesh, area, uv);
        else
            AddPart(mesh, area, uv,
                FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1f) : new Vector2(1f, FillAmount));
    }

    /// <summary>
    /// Position and texture are cut by the same share, so the visible part is not squeezed.
    /// </summary>
    private void AddPart(UiMesh mesh, Rect area, Rect uv, Vector2 share) =>
        mesh.AddQuad(new Rect(area.Min, area.Size * share), new Rect(uv.Min, uv.Size * share), Color);

    private void AddSector(UiMesh mesh, Rect area, Rect uv)
    {
        void AddPoint(Vector2 point) =>
            mesh.AddVertex(new UiVertex(area.Min + area.Size * point, Color, uv.Min + uv.Size * point));

        AddPoint(Anchor.Center);
        // A fan around vertex 0 with a rim point at each eighth and one at the exact end: 0.3
        // gives points at 0, 0.125, 0.25 and 0.3, hence three triangles.
        for (var eighth = 0; eighth - 1 < FillAmount * 8f; eighth++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(eighth / 8f, FillAmount) * MathF.Tau);
            // Dividing by the larger component pushes the point from a circle out to the square's
            // edge; at one eighth both offsets are 0.5, which is the corner.
            AddPoint(Anchor.Center + new Vector2(sin, cos) / (2f * MathF.Max(MathF.Abs(sin), MathF.Abs(cos))));
            if (eighth > 0)
                mesh.AddTriangle(0, eighth, eighth + 1);
        }
    }

    private void AddSliced(UiMesh mesh, Sprite sprite, Rect area)
    {
        // A rectangle lower than the border shrinks the corners evenly, so that they stay round.
        var border = sprite.Border;
        // Height alone limits this scale: a border 40 high in a rectangle 20 high gives 0.5. The
        // 0.001 avoids dividing by zero when there is no vertical border.
        var scale = MathF.Min(SpriteScale, UiRect.Size.Y / MathF.Max(border.Total.Y, 0.001f));
        var size = Snap(sprite.Size * scale);
        var uv = Rasterise(size);
        area = new Rect(area.Min, Snap(area.Size));

        // Where the area is narrower than the border, the ends share it: 20 + 20 in a width of 10
        // gives 0.25, so each end is 5 wide and the middle vanishes.
        var corners = Vector2.Min(size / sprite.Size, area.Size / Vector2.Max(border.Total, new Vector2(0.001f)));
        var texels = uv.Size / sprite.Size;
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + border.Min * corners, area.Max - border.Max * corners, area.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + border.Min * texels, uv.Max - border.Max * texels, uv.Max];

        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                mesh.AddVertex(
                    new UiVertex(new Vector2(points[column].X, points[row].Y), Color, new Vector2(uvs[column].X, uvs[row].Y)));
                if (row == 0 || column == 0)
                    continue;

                // The upper right vertex of a cell in the 4 by 4 grid; the cell's other three are
                // already added, at last - 5 (lower left), last - 4 and last - 1.
                var last = row * 4 + column;
                mesh.AddTriangle(last - 5, last - 4, last);
                mesh.AddTriangle(last - 5, last, last - 1);
            }
        }
    }
}
