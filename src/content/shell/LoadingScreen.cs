/*
 * Composes the title scene, its progress bar and version label into a view that starts visible,
 * and puts a system dialog on the same canvas. ReadAhead can load the large picture before Build
 * asks for it by name. In CanvasOrder only the Services and Console canvases lie higher.
 */
namespace Mosslight.Content.Shell;

/// <summary>The title picture with its progress bar, on a canvas above all others.</summary>
public static class LoadingScreen
{
    /// <summary>
    /// Serves both as the file name in ReadAhead and as the sprite name in Valley, so the two must
    /// stay the same, and the file must lie in icons/title.
    /// </summary>
    private const string ValleyPicture = "title_valley";

    /// <summary>May be called before there is an engine.</summary>
    public static void ReadAhead() =>
        Sprite.ReadAhead(Path.Combine(EngineHost.DefaultAssetsPath, "icons", "title", $"{ValleyPicture}.svg"));

    public static LoaderCanvas Build()
    {
        // The clouds come before the valley so that the hills cover them where they meet. The view
        // starts shown, because a fade-in would reveal what the loader is there to hide.
        var loader = Layer(
                Layer(
                        Cloud(-400f, -130f, 340f),
                        Cloud(430f, -720f, 300f),
                        Cloud(-900f, -480f, 440f),
                        Cloud(1050f, -240f, 480f),
                        Stack(Valley()).Aligned(Anchor.Bottom).Cover())
                    .Also(new Image(), out var picture)
                    .Also(UIGradient.Vertical(upper: Palette.Sky.Main, lower: Color.White)),
                Logo().Pin(Anchor.Top, Anchor.Center, y: -430f),
                Column(ProgressBar(out var bar, Palette.Gold, 60f), Label("Loader/Loading", Theme.SmallButtonText))
                    .Spaced(Theme.TinyGap).Width(760f).Pin(Anchor.Bottom, y: 56f),
                Label(out var version, Theme.Tag with { Size = 26f }).Pin(Anchor.BottomRight, -Theme.Gap, Theme.SmallGap))
            .Named("Loader").Also(new Image { Color = Color.Clear })
            .AsView(new ViewTransition { Duration = 0.4f }, startsHidden: false)
            .With(new LoaderView(bar, version, picture));

        // Given after the loader below, so the dialog draws over the title picture; LoaderCanvas
        // receives both.
        var dialog = Progression.RewardWindows.SystemDialog("scroll");
        return ScreenCanvas("LoaderCanvas", CanvasOrder.Loader, null, Theme.CanvasSize, loader.UiRect, dialog.UiRect)
            .With(new LoaderCanvas(loader, dialog));
    }

    /// <summary>Cropped in a narrow window, and enlarged in one that is wider than the picture.</summary>
    private static UiRect Valley()
    {
        // The fitter has separate settings for 16:9 and 4:3 screens; both get this mode and the
        // same ratio, so the picture behaves alike on either.
        const AspectRatioFitterEx.AspectMode mode = AspectRatioFitterEx.AspectMode.WidthControlsHeight;
        var picture = Sprites.Get(ValleyPicture);
        // The height follows from the width divided by this ratio: a 2000 by 1000 picture has
        // ratio 2 and becomes 1500 high when stretched to 3000. The minimum width below stops it
        // from shrinking under its own size, so a narrow window crops the sides.
        var ratio = picture.Size.X / picture.Size.Y;
        return Box(picture.Size.X, picture.Size.Y).Fill().AtLeast(picture.Size.X).On(picture).Also(
            new AspectRatioFitterEx { AspectMode169 = mode, AspectMode43 = mode, AspectRatio169 = ratio, AspectRatio43 = ratio });
    }

    /// <summary>
    /// Offsets run from the middle of the top edge to the cloud's centre, and a negative y goes
    /// down.
    /// </summary>
    private static UiRect Cloud(float x, float y, float size) => Icon("cloud", size).Pin(Anchor.Top, Anchor.Center, x, y);

    private static UiRect Logo()
    {
        // The middle point lies 130 above the two ends, which are 1240 apart, so the name bends
        // into a shallow arch.
        var arch = BezierCurve.Through([new Vector3(-620f, -130f, 0f), Vector3.Zero, new Vector3(620f, -130f, 0f)]);
        return Stack(
            Icon("glow", 900f).Tinted(Palette.Paper.WithAlpha(0.55f)).Pin(Anchor.Center),
            Icon("sprout", 300f).Pin(Anchor.Top, Anchor.Center, y: 26f),
            Label(out _, Theme.Display with { Size = 188f }, "Mosslight")
                .Also(new BezierSpline(arch), out var spline)
                .Also(UIGradient.Vertical(upper: Palette.Gold.Light, lower: Palette.Gold.Main))
                .Also(new UICurvedLabel(spline)));
    }
}
