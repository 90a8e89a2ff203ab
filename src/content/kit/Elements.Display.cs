namespace Mosslight.Content.Kit;

public static partial class Elements
{
    private const float SmallestTextShare = 0.55f;
    private const float TextOutline = 0.11f;
    private const float TextShadow = 0.06f;

    /// <summary>A label that a view writes.</summary>
    public static UiRect Label(out Label label, TextStyle style, string text = "")
    {
        var rect = UiRect.Create("Label");
        (rect.WidthSizing, rect.HeightSizing) = (style.Alignment == Anchor.Center ? Sizing.Hug : Sizing.Fill, Sizing.Hug);
        return rect.Also(
            new Label
            {
                Text = text,
                FontSize = style.Size,
                MinFontSize = style.Size * SmallestTextShare,
                Color = style.Color,
                Bold = style.Bold,
                Wrap = style.Wraps,
                Alignment = style.Alignment,
                OutlineWidth = style.Outlined || style.OutlinesColors ? TextOutline : 0f,
                OutlineColor = Palette.Ink,
                OutlinesColoredOnly = !style.Outlined && style.OutlinesColors,
                ShadowDepth = TextShadow,
            },
            out label);
    }

    /// <summary>A label that shows a term in the player's language.</summary>
    public static UiRect Label(string term, TextStyle style) => Label(out _, term, style);

    /// <inheritdoc cref="Label(string, TextStyle)"/>
    public static UiRect Label(out Label label, string term, TextStyle style) =>
        Label(out label, style).Also(new LocalizedLabel { Term = term });

    /// <summary>A picture from assets/icons, fitted into a square.</summary>
    public static UiRect Icon(string name, float size = Theme.MediumIcon) => Icon(out _, size, name);

    /// <summary>A picture that a view sets or changes.</summary>
    public static UiRect Icon(out Image image, float size = Theme.MediumIcon, string? name = null) => Box(size, size)
        .Named(name ?? "Icon")
        .Also(new Image { Sprite = name == null ? null : Sprites.Get(name), PreserveAspect = true, RaycastTarget = false },
            out image);

    /// <summary>A picture on a coloured plate.</summary>
    public static UiRect IconTile(out Image image, Hue hue, float size = Theme.LargeIcon, string? name = null) =>
        Box(size, size, Icon(out image, size * 0.78f, name).Pin(Anchor.Center, y: 3f)).On(Surfaces.Tile(hue));

    /// <summary>Sets a prize in front of slowly turning rays.</summary>
    public static UiRect Spotlight(UiRect prize, float size = 480f) => Stack(
        Icon("rays", size).Tinted(Palette.Gold.Main).Pin(Anchor.Center).Spinning(),
        prize);

    public static UiRect ProgressBar(out Image fill, Hue hue, float height = 44f)
    {
        var rim = MathF.Min(6f, height / 8f);
        var bar = Layer().Cover(rim).On(Surfaces.BarFill(hue), out fill);
        (fill.Type, fill.FillAmount) = (ImageType.Filled, 0f);
        return Box(0f, height, bar).Named("ProgressBar").Fill().On(Surfaces.BarTrack);
    }

    /// <summary>A ring that fills clockwise.</summary>
    public static UiRect ProgressRing(out Image fill, Hue hue, float size)
    {
        var ring = Icon(out fill, size, "ring").Tinted(hue.Main);
        (fill.Type, fill.FillMethod) = (ImageType.Filled, FillMethod.Radial);
        return Stack(Icon("ring_track", size), ring);
    }

    /// <summary>A small coloured capsule for a word or a number.</summary>
    public static UiRect Chip(Hue hue, params IEnumerable<UiRect> children) =>
        Row(children).Named("Chip").Hug().Height(56f).AtLeast(56f).Spaced(4f).Padded(new Insets(16f, 5f, 16f, 1f))
            .On(Surfaces.Chip(hue));

    /// <summary>A mark for the upper right corner of a button that has something new.</summary>
    public static UiRect AlertBadge() =>
        Stack(Chip(Palette.Berry, Label(out _, Theme.Tag, "!")).Pulsing(1.15f)).Pin(Anchor.TopRight, Anchor.Center, -14f, -10f);

    public static UiRect Ribbon(Hue hue, UiRect label) =>
        Stack(label).Named("Ribbon").Height(150f).AtLeast(560f).Padded(new Insets(96f, 38f, 96f, 6f)).On(Surfaces.Ribbon(hue));

    /// <summary>The heading of a section, between two rules.</summary>
    public static UiRect Divider(UiRect label) => Row(Rule(), label, Rule()).Spaced(Theme.Gap);

    public static UiRect Rule() => Box(0f, 6f).Fill().On(Surfaces.Rounded).Tinted(Palette.PaperEdge);
}
