using Mosslight.Engine.Text;

namespace Mosslight.Engine.Ui;

/// <summary>Four vertices of a label's mesh that show one character, or its outline or shadow.</summary>
/// <param name="Origin">The middle of the character on its baseline.</param>
public readonly record struct GlyphQuad(int Character, int FirstVertex, Vector2 Origin);

/// <summary>Rich text; <see cref="RichText"/> lists the tags. Nothing is parsed or measured until somebody needs it.</summary>
public sealed class Label : Graphic, ILayoutContent
{
    private const float ShrinkStep = 0.95f;
    private const float StrikeThickness = 0.09f;

    private readonly RichText _richText = new();
    private readonly TextLayout _layout = new();
    private readonly List<GlyphQuad> _quads = [];
    private bool _isParsed;

    public string Text { get; set => ChangeShape(ref field, value ?? ""); } = "";
    public float FontSize { get; set => ChangeShape(ref field, value); } = 36f;

    /// <summary>How small the text may become to fit its rectangle; null keeps the size and lets it overflow.</summary>
    public float? MinFontSize { get; set => ChangeShape(ref field, value); }

    public bool Bold { get; set => ChangeShape(ref field, value); }
    public bool Wrap { get; set => ChangeShape(ref field, value); }
    public float LineSpacing { get; set => ChangeShape(ref field, value); } = 1.2f;

    /// <summary>Where the text lies in its rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Strikethrough { get; set => Change(ref field, value); }

    /// <summary>In ems, so that it shrinks with the text.</summary>
    public float OutlineWidth { get; set => ChangeShape(ref field, value); }

    public Color OutlineColor { get; set => Change(ref field, value); } = Color.Black;

    /// <summary>Outlines only what a colour tag paints, so that a bright word stands out of plain text on paper.</summary>
    public bool OutlinesColoredOnly { get; set => Change(ref field, value); }

    /// <summary>How far a copy of the outline is dropped below the text, in ems.</summary>
    public float ShadowDepth { get; set => Change(ref field, value); }

    /// <summary>Characters beyond this count keep their place but are not drawn.</summary>
    public int MaxVisibleCharacters { get; set => Change(ref field, value); } = int.MaxValue;

    /// <summary>Letters, blanks and inline pictures; tags do not count.</summary>
    public int CharacterCount => Characters.Count;

    /// <summary>The quads of the mesh that was last built.</summary>
    public IReadOnlyList<GlyphQuad> Quads => _quads;

    /// <summary>Whether the text is larger than its rectangle even at its smallest size.</summary>
    public bool Overflows => !Fits(FitFontSize());

    private List<StyledCharacter> Characters
    {
        get
        {
            if (!_isParsed)
            {
                _richText.Parse(Text, FontSize);
                _layout.Measure(_richText.Characters, FontFamily.Current, Bold);
                _isParsed = true;
            }

            return _richText.Characters;
        }
    }

    public float Measure(Axis axis)
    {
        if (axis == Axis.Horizontal)
        {
            _layout.Break(Characters, float.PositiveInfinity);
            return MathF.Ceiling((_layout.Width + 2f * OutlineWidth) * FontSize);
        }

        Break(FontSize);
        return MathF.Ceiling(MathF.Max(1f, _layout.LineScales) * LineSpacing * FontSize);
    }

    protected override void BuildMesh(UiMesh mesh)
    {
        _quads.Clear();
        if (Characters.Count == 0)
            return;

        var size = FitFontSize();
        if (OutlineWidth > 0f && ShadowDepth > 0f)
            AddLayer(mesh, size, OutlineWidth, ShadowDepth);
        if (OutlineWidth > 0f)
            AddLayer(mesh, size, OutlineWidth, 0f);
        AddLayer(mesh, size, 0f, 0f);
        MainTexture = UiAtlas.Current.White.Texture;
    }

    private void ChangeShape<T>(ref T property, T value)
    {
        if (!Change(ref property, value))
            return;

        _isParsed = false;
        if (IsAttached && (UiRect.WidthSizing != Sizing.Fixed || UiRect.HeightSizing != Sizing.Fixed))
            UiRect.MarkLayoutDirty();
    }

    private float Room(float size) => UiRect.Size.X / size - 2f * OutlineWidth;

    private void Break(float size) => _layout.Break(Characters, Wrap ? Room(size) : float.PositiveInfinity);

    private bool Fits(float size)
    {
        Break(size);
        return Characters.Count == 0 || !_layout.SplitsWord && _layout.Width <= Room(size) + 0.02f &&
            _layout.LineScales * LineSpacing * size <= UiRect.Size.Y + 1f;
    }

    /// <summary>Finds the size to draw at and leaves the lines broken for it.</summary>
    private float FitFontSize()
    {
        var smallest = MathF.Max(1f, MinFontSize ?? FontSize);
        var size = FontSize;
        while (!Fits(size) && size > smallest)
            size = MathF.Max(smallest, size * ShrinkStep);
        return size;
    }

    private void AddLayer(UiMesh mesh, float size, float outline, float drop)
    {
        var area = UiRect.Rect;
        var top = area.Height - (area.Height - _layout.LineScales * LineSpacing * size) * (1f - Alignment.Y);
        foreach (var line in _layout.Lines)
        {
            var baseline = top - (LineSpacing + Font.CapHeight) / 2f * line.Scale * size;
            var y = (MathF.Round(baseline * PixelScale) - MathF.Ceiling(drop * size * PixelScale)) / PixelScale;
            var pen = new Vector2((OutlineWidth + (Room(size) - line.Width) * Alignment.X) * size, y);
            for (var i = line.Start; i < Math.Min(line.End, MaxVisibleCharacters); i++)
            {
                AddCharacter(mesh, i, pen, size, outline);
                pen.X += _layout.Advance(i) * size;
            }

            top -= line.Scale * LineSpacing * size;
        }
    }

    /// <param name="pen">Measured from the rectangle's lower left corner.</param>
    private void AddCharacter(UiMesh mesh, int index, Vector2 pen, float labelSize, float outline)
    {
        var character = Characters[index];
        if (outline > 0f && OutlinesColoredOnly && character.Color is null)
            return;

        var atlas = UiAtlas.Current;
        var size = labelSize * character.Scale;
        var advance = _layout.Advance(index) * labelSize;
        var color = outline > 0f ? Faded(OutlineColor) : character.Color is { } own ? Faded(own) : Color;

        void AddQuad(Rect area, Rect uv, Color tint)
        {
            _quads.Add(new GlyphQuad(index, mesh.VertexCount, UiRect.Rect.Min + pen + new Vector2(advance / 2f, 0f)));
            mesh.AddQuad(new Rect(UiRect.Rect.Min + area.Min, area.Size), uv, tint);
        }

        if (character.Sprite != null)
        {
            if (outline == 0f && Sprites.FindInline(character.Sprite) is { } sprite)
            {
                var pixels = Vector2.Round(sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y) * advance * PixelScale);
                var corner = Vector2.Round((pen + new Vector2(advance, Font.CapHeight * size) / 2f) * PixelScale - pixels / 2f);
                var tint = character.SpriteTint is { } given ? Faded(given) : sprite.TakesTextColor ? color : Faded(Color.White);
                AddQuad(new Rect(corner / PixelScale, pixels / PixelScale), atlas.GetShared(sprite, pixels).Uv, tint);
            }
        }
        else if (!character.IsBlank)
        {
            var font = FontFamily.Current[Bold || character.Bold];
            var glyph = atlas.Get(font, character.Codepoint, size * PixelScale, outline, pen * PixelScale);
            AddQuad(new Rect(glyph.Area.Min / PixelScale, glyph.Area.Size / PixelScale), glyph.Uv, color);
        }

        if (outline == 0f && (Strikethrough || character.Struck))
            AddQuad(new Rect(pen.X, pen.Y + (Font.CapHeight - StrikeThickness) / 2f * size, advance, StrikeThickness * size),
                atlas.White.Uv, color);
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Alpha);
}
