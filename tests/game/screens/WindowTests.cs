/*
 * Checks how windows and views show, hide, stack, close, register and fit the screen. The tests
 * put elements on one shared canvas, mostly through AddPopup, and then step the engine, tap or
 * resize it before they read the state. Transitions and layout move on only while the engine runs,
 * so the run lengths decide which moment a check sees. Promises are checked apart from visibility,
 * because a view can be hidden while its promise still waits.
 */
using Mosslight.Content.Kit;
using Mosslight.Harness;
using static Mosslight.Content.Kit.Elements;

namespace Mosslight.Game.Tests.Screens;

public sealed class WindowTests : IDisposable
{
    private readonly TestEngine _engine = new();
    /// <summary>
    /// Field initialisers run in the order written, so the engine already exists when the canvas is
    /// built.
    /// </summary>
    private readonly UiRect _canvas = ScreenCanvas("Canvas", 0, null);

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_window_reverses_half_way_and_each_promise_waits_for_its_own_end()
    {
        var window = AddPopup();
        _engine.Step();
        Assert.False(window.Object.ActiveSelf);

        var shown = window.ShowAsync();
        _engine.Run(0.1);
        var hidden = window.Hide();
        _engine.Step();
        // Hiding 0.1 seconds into the show must carry on from the progress reached; a jump to
        // fully shown or fully hidden would fall outside this range.
        Assert.InRange(window.View.Progress, 0.1f, 0.5f);

        _engine.Run(0.2);
        Assert.True(hidden.IsCompleted);
        // The interrupted show has not reached its end, so the end of the hide must not complete
        // its promise.
        Assert.True(shown.IsPending);
        Assert.True(window.ShowAsync(UIShowFlags.Instant).IsCompleted);
        Assert.True(window.IsVisible);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_window_comes_to_the_front_unless_the_player_is_going_back(bool isGoingBack, int place)
    {
        // The two popups are the canvas's children 0 and 1, and a higher index is drawn in front.
        // Showing the first moves it to 1, but on the way back it stays at 0 behind the other.
        var (window, _) = (AddPopup(), AddPopup());

        window.Show(isGoingBack);

        Assert.Equal(place, window.Object.SiblingIndex);
    }

    [Fact]
    public void Views_of_one_name_hide_together_and_the_slowest_ends_the_wait()
    {
        // Both views share category and name, so hiding one hides both. After 0.5 seconds the 0.1
        // second view is gone but the promise waits for the 1 second one, which ends before 1.1.
        UiView Named(float seconds) =>
            new() { Category = "Top", ViewName = "Bar", Transition = new ViewTransition { Duration = seconds } };
        var window = Box(1, 1).Also(Named(0.1f)).With(new IAPStroberView());
        var other = Box(1, 1).With(Named(1f));

        var hidden = window.Hide();
        _engine.Run(0.5);
        Assert.True(window.View.IsHidden && hidden.IsPending);

        _engine.Run(0.6);
        Assert.True(other.IsHidden && hidden.IsCompleted);
    }

    [Fact]
    public void A_popup_closes_by_its_cross_or_a_click_beside_it_only_while_that_is_enabled()
    {
        var (window, closes) = (AddPopup(), 0);
        // The handler only counts, so the popup stays up for the next taps. The cross and the
        // point (5, 5) beside the panel count one each, and (270, 450) lies on the panel and
        // counts nothing, hence 2.
        window.CloseClick = () => closes++;
        window.Show(UIShowFlags.Instant);
        var cross = window.CloseableView.Buttons.First();

        _engine.Tap(cross);
        _engine.Tap(new Vector2(5, 5));
        _engine.Tap(new Vector2(270, 450));
        Assert.Equal(2, closes);

        window.CloseEnabled = false;
        _engine.Tap(new Vector2(5, 5));
        Assert.Equal(2, closes);
        Assert.False(cross.Object.ActiveSelf);
    }

    [Fact]
    public void The_registry_reports_what_is_missing_and_serves_the_next_scenes_window()
    {
        var registry = new UIWindowContainer();
        var holder = new ViewContainer<UIPopupWindow>(registry);
        Assert.Null(holder.Get());
        registry.RegisterWindow(AddPopup());
        Assert.Null(holder.GetByName("Left"));
        Assert.Equal(["type: UIPopupWindow", "type: UIPopupWindow; key: 'Left'"], _engine.Log.TakeErrors());

        // The holder has already served this window, so a reference it kept would now point at a
        // destroyed one; the later Get must return the new window instead.
        holder.Get().Object.Destroy();
        _engine.Step();
        var next = AddPopup();
        registry.ClearUnusedWindows();
        registry.RegisterWindow(next);

        Assert.Same(next, holder.Get());
        Assert.Equal([next], registry.AllWindows);
    }

    /// <summary>
    /// FillProgress returns null when it starts no animation. A rise of 0.005 is too small and
    /// leaves the bar at 0.2, a rise to 0.8 is animated and over within 0.4 seconds, and a fall
    /// reaches its value without animation.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0.205f, 0.2f, false)]
    [InlineData(0.2f, 0.8f, 0.8f, true)]
    [InlineData(0.8f, 0.2f, 0.2f, false)]
    public void A_bar_is_animated_only_while_it_grows(float from, float to, float end, bool isAnimated)
    {
        var bar = Box(1, 1).With(new Image { FillAmount = from });

        Assert.Equal(isAnimated, FillImageUtility.FillProgress(to, bar) != null);
        _engine.Run(0.4);
        Assert.Equal(end, bar.FillAmount, 0.0001f);
    }

    /// <summary>
    /// The safe area reaches 500 from its middle and the item 50 from its own, so the item may move
    /// up to 450 either way before it is pulled back.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-900, -450)]
    [InlineData(700, 450)]
    public void Docking_moves_only_what_sticks_out_of_the_safe_area(float y, float docked)
    {
        var item = Box(100, 100).Pin(Anchor.Center, y: y).Also(new DockInSafeArea());
        _canvas.Holding(Box(1000, 1000).As(out var safe), item).With(new UIRootView(_canvas, _canvas, safe));

        _engine.Step();

        Assert.Equal(docked, item.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void Layout_adapters_apply_again_when_the_window_changes_shape()
    {
        var wideOnly = Box(1, 1);
        wideOnly.With(new AspectRatioEnable(wideOnly.Object));
        var square = _canvas.AddChild(Box(200, 100)).AddChild(Box(1, 1));
        square.With(new AspectRatioFitterEx
        {
            AspectMode169 = AspectRatioFitterEx.AspectMode.FitInParent,
            AspectMode43 = AspectRatioFitterEx.AspectMode.EnvelopeParent,
        });

        // At 4:3 the square envelops its 200 by 100 parent and takes the longer side, 200; at 16:9
        // it fits inside and takes the shorter, 100. The wide-only box must also switch itself on
        // again after having been inactive.
        _engine.Runtime.Resize(new Vector2Int(800, 600));
        Assert.Equal((false, new Vector2(200)), (wideOnly.Object.ActiveSelf, square.Size));

        _engine.Runtime.Resize(new Vector2Int(1280, 720));
        Assert.Equal((true, new Vector2(100)), (wideOnly.Object.ActiveSelf, square.Size));
    }

    [Fact]
    public void A_view_made_from_the_catalog_fills_the_root_that_it_was_asked_for()
    {
        // The two roots differ in size, so a view of 1 by 1 that ends at 300 by 200 shows both the
        // right parent and the stretching.
        var (overlay, tutorial) = (_canvas.AddChild(Box(10, 10)), _canvas.AddChild(Box(300, 200)));
        var root = new Container<UIRootView> { Value = _canvas.With(new UIRootView(overlay, tutorial, _canvas)) };
        AssetCatalog.Current.Add("cover",
            () => new Template<IAPStroberView>("cover", () => Box(1, 1).Also(new UiView()).With(new IAPStroberView())));

        var made = new UIViewFactory(root, new CatalogAssetProvider())
            .CreateView<IAPStroberView>("cover", UIViewFactory.ViewRoot.Tutorial);
        _engine.RunUntil(() => made.IsCompleted, 1);

        Assert.Equal((tutorial, new Vector2(300, 200)), (made.Result.UiRect.Parent, made.Result.UiRect.Size));
    }

    private UIPopupWindow AddPopup() => _canvas.AddChild(Popup(out var title, out var close, Box(100, 300)))
        .With(new UIPopupWindow { TitleView = title, CloseableView = close });
}
