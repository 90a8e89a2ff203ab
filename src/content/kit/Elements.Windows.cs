namespace Mosslight.Content.Kit;

public static partial class Elements
{
    private const float DimmerAlpha = 0.66f;
    private const float ShowcaseAlpha = 0.92f;

    /// <summary>
    /// A hidden, framed window over a dimmed screen, with a title ribbon and a close button. A click beside it closes it.
    /// </summary>
    public static UiRect Popup(out TitleView title, out CloseableView close, params IEnumerable<UiRect> content) =>
        Popup(out title, out close, "", content);

    /// <inheritdoc cref="Popup(out TitleView, out CloseableView, IEnumerable{UiRect})"/>
    public static UiRect Popup(out TitleView title, out CloseableView close, string titleTerm, params IEnumerable<UiRect> content)
    {
        var panel = Column(content).Named("Panel").Width(Theme.PopupWidth).Padded(new Insets(60f, 84f, 60f, 112f))
            .On(Surfaces.Window)
            .Holding(
                Ribbon(Palette.Moss, Label(out var heading, Theme.Title).Also(new LocalizedLabel(), out var localized))
                    .AtMost(Theme.PopupWidth - 180f).Pin(Anchor.Top, Anchor.Center, y: -12f),
                RoundButton(out var cross, Palette.Berry, "close", 104f).Pin(Anchor.TopRight, Anchor.Center, -28f, -28f));

        return Modal(out var backdrop, panel)
            .Also(new TitleView(heading, localized, titleTerm), out title)
            .Also(new CloseableView([cross, backdrop], [cross.Object]), out close);
    }

    /// <summary>A modal whose bare content needs a darker screen behind it than a framed window does.</summary>
    public static UiRect Showcase(out Button backdrop, UiRect content)
    {
        var root = Modal(out backdrop, content);
        backdrop.UiRect.Tinted(Palette.Night.WithAlpha(ShowcaseAlpha));
        return root;
    }

    /// <summary>A hidden window without a frame: its content pops up in the middle of a dimmed screen.</summary>
    /// <param name="backdrop">Clicked wherever the content does not stop the pointer.</param>
    public static UiRect Modal(out Button backdrop, UiRect content)
    {
        var dimmer = Layer().Named("Backdrop").Also(new Image { Color = Palette.Night.WithAlpha(DimmerAlpha) });
        var root = Stack(dimmer.Also(new Button { PressedScale = 1f }, out backdrop), content)
            .Named("Window").Padded(new Insets(0f, 90f, 0f, 210f)).Cover()
            .AsView(new ViewTransition { Target = content, HiddenScale = 0.8f, Duration = 0.22f });
        root.Object.Tag = ViewKitExtensions.WindowRootTag;
        return root;
    }
}
