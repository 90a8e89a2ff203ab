namespace Mosslight.Content.Kit;

/// <summary>
/// The parts that every window is made of. Each returns its rectangle, to be nested in another, and hands out what a view needs.
/// Groups fill their parent's width and hug their content's height; labels and buttons hug both ways.
/// </summary>
public static partial class Elements
{
    public static UiRect Row(params IEnumerable<UiRect> children) =>
        Group("Row", new LinearLayout(Axis.Horizontal) { Spacing = Theme.SmallGap }, children);

    public static UiRect Column(params IEnumerable<UiRect> children) =>
        Group("Column", new LinearLayout(Axis.Vertical) { Spacing = Theme.Gap }, children);

    /// <summary>Children on top of one another, centred; it is as large as the largest.</summary>
    public static UiRect Stack(params IEnumerable<UiRect> children) => Group("Stack", new StackLayout(), children).Hug();

    public static UiRect Grid(int columns, params IEnumerable<UiRect> children) =>
        Group("Grid", new GridLayout(columns) { Spacing = Theme.SmallGap }, children);

    /// <summary>A fixed area whose children are pinned or cover it.</summary>
    public static UiRect Box(float width, float height, params IEnumerable<UiRect> children) =>
        UiRect.Create("Box", size: new Vector2(width, height)).Holding(children);

    /// <summary>Covers its parent; its children are pinned or cover it.</summary>
    public static UiRect Layer(params IEnumerable<UiRect> children) => UiRect.Create("Layer").Cover().Holding(children);

    /// <summary>Pushes its neighbours in a row apart.</summary>
    public static UiRect Spacer() => UiRect.Create("Spacer").Fill();

    public static UiRect Card(params IEnumerable<UiRect> children) =>
        Column(children).Named("Card").Spaced(Theme.SmallGap).Padded(new Insets(24f, 30f, 24f, 22f)).On(Surfaces.Card);

    public static UiRect Well(params IEnumerable<UiRect> children) =>
        Column(children).Named("Well").Spaced(Theme.SmallGap).Padded(Theme.Gap).On(Surfaces.Well);

    /// <summary>A panel that floats over the world.</summary>
    public static UiRect Bubble(params IEnumerable<UiRect> children) =>
        Column(children).Named("Bubble").Hug().Spaced(Theme.TinyGap).Padded(new Insets(26f, 38f, 26f, 20f)).On(Surfaces.Bubble);

    /// <summary>A dark capsule for a counter or a timer over the world.</summary>
    public static UiRect Pill(params IEnumerable<UiRect> children) =>
        Row(children).Named("Pill").Hug().Spaced(Theme.TinyGap).Padded(new Insets(22f, 6f)).On(Surfaces.Pill);

    /// <summary>
    /// A column that scrolls once it is higher than its window allows. Rows are added to <c>scroll.Content</c>.
    /// </summary>
    public static UiRect ScrollList(out ScrollView scroll, params IEnumerable<UiRect> children)
    {
        var content = Column(children).Named("Content").Spaced(Theme.SmallGap).Aligned(Anchor.Top).Padded(new Insets(18f, 6f));
        content.SetAnchors(Anchor.TopLeft, Anchor.TopLeft);
        content.Pivot = Anchor.TopLeft;

        var thumb = Box(10f, 0f).On(Surfaces.Rounded, out var thumbImage).Tinted(Palette.PaperEdge).Pin(Anchor.Right).Inactive();
        thumbImage.SpriteScale = 0.15f;

        var view = UiRect.Create("ScrollList").Fill().Also(new Image { Color = Color.Clear }).Holding(content, thumb);
        view.HeightSizing = Sizing.Hug;
        return view.Also(new ScrollView(content) { Thumb = thumb }, out scroll);
    }

    /// <summary>A canvas over the whole window that always shows all of <see cref="Theme.LeastCanvasSize"/>.</summary>
    public static UiRect ScreenCanvas(string name, int sortingOrder, Camera? camera, params IEnumerable<UiRect> children) =>
        ScreenCanvas(name, sortingOrder, camera, Theme.LeastCanvasSize, children);

    /// <summary>A canvas over the whole window that always shows all of <paramref name="area"/>.</summary>
    public static UiRect ScreenCanvas(
        string name, int sortingOrder, Camera? camera, Vector2 area, params IEnumerable<UiRect> children) =>
        UiRect.Create(name)
            .Also(new CanvasScaler { ReferenceResolution = area })
            .Also(new Canvas { SortingOrder = sortingOrder, Camera = camera })
            .Also(new UiRaycaster())
            .Holding(children);

    private static UiRect Group(string name, LayoutGroup layout, IEnumerable<UiRect> children)
    {
        var group = UiRect.Create(name).Also(layout).Fill().Holding(children);
        group.HeightSizing = Sizing.Hug;
        return group;
    }
}
