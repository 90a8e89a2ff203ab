using Mosslight.Content.Overlays;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

public sealed class OverlayPlacementTests : IDisposable
{
    // Taller than the canvas was designed for, so that overlays are scaled.
    private readonly TestEngine _engine = new(host => host with { ScreenSize = new Vector2Int(540, 1200) });
    private readonly Camera _camera;
    private readonly SceneOverlayController _overlays;

    public OverlayPlacementTests()
    {
        _camera = new SceneObject().Add(new Camera());
        _overlays = new SceneOverlayController(_camera, OverlayCanvas.Build(0, null), OverlayTemplates.FloatingIncomeText);
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void An_overlay_follows_any_change_of_the_camera_or_the_window()
    {
        var anchor = Anchor(1, 2, 10);
        var overlay = Create(anchor);
        Action[] changes =
        [
            () => _camera.Transform.Position = new Vector3(0.5f, 0, 0),
            () => _camera.FieldOfView = 50,
            () => _engine.Runtime.Resize(new Vector2Int(1280, 720)),
        ];

        foreach (var change in changes)
        {
            change();
            Frame();
            var miss = UiRect.Of(overlay.Object).ScreenCenter - _camera.WorldToScreenPoint(anchor.Position).AsVector2();
            Assert.InRange(miss.Length(), 0, 0.1);
        }
    }

    /// <summary>
    /// Three overlays at different depths whose anchors lie so near each other that at rest they would overlap, with room
    /// around: the nearest keeps its place, and the others step aside just enough to stay shown by their own anchors, none
    /// over another. Those behind the camera or off screen are hidden.
    /// </summary>
    [Fact]
    public void The_nearest_overlay_keeps_its_place_the_others_make_way_and_those_out_of_view_are_hidden()
    {
        var middle = new Vector2(Screen.Size.X, Screen.Size.Y) / 2;
        var nearest = Create(AnchorAt(middle, 5));
        Frame();
        var height = ScreenBounds.Of(UiRect.Of(nearest.Object))!.Value.Height;
        var tail = nearest.Object.GetInChildren<CalloutTail>()!.UiRect;
        var reach = TailReach * Vector2.Distance(tail.LocalToScreen(Vector2.Zero), tail.LocalToScreen(Vector2.UnitX));

        // One over the nearest and one under it, each overlapping it by a little less than it may step aside.
        var apart = height - reach / 2;
        Vector2[] places = [middle + new Vector2(0, apart), middle - new Vector2(0, apart)];
        QuarterStatusView[] others = [Create(AnchorAt(places[0], 20)), Create(AnchorAt(places[1], 10))];
        QuarterStatusView[] hidden = [Create(Anchor(0, 0, -5)), Create(Anchor(50, 0, 5))];

        Frame();

        Assert.InRange((UiRect.Of(nearest.Object).ScreenCenter - middle).Length(), 0, 0.1);
        Assert.All(others, overlay => Assert.True(overlay.Object.ActiveSelf, "An overlay with room beside it is hidden."));
        var drawn = others.Prepend(nearest).Select(overlay => ScreenBounds.Of(UiRect.Of(overlay.Object))!.Value).ToList();
        Assert.All(drawn, each => Assert.Single(drawn, other => other.Overlaps(each)));
        for (var i = 0; i < others.Length; i++)
        {
            var moved = (UiRect.Of(others[i].Object).ScreenCenter - places[i]).Length();
            Assert.InRange(moved, 1, reach);
        }

        Assert.All(hidden, overlay => Assert.False(overlay.Object.ActiveSelf));
    }

    [Fact]
    public void A_reused_overlay_is_as_large_as_a_new_one()
    {
        var first = Create(Anchor(0, 0, 5));
        _overlays.Delete(first);
        var second = Create(Anchor(0, 0, 5));
        Frame();

        Assert.Same(first, second);
        Assert.Equal(1.25f, second.Transform.LocalScale.X, 1e-4f);
    }

    [Fact]
    public void An_overlay_whose_anchor_is_destroyed_goes_back_to_the_pool()
    {
        var anchor = Anchor(0, 0, 5);
        var overlay = Create(anchor);

        anchor.Object.Destroy();
        Frame();

        Assert.Same(overlay, Create(Anchor(0, 0, 5)));
    }

    [Fact]
    public void Floating_texts_overlap_and_come_back_opaque()
    {
        var parent = UiRect.Create("Parent");
        _overlays.SpawnFloatingIncomeText(5, parent.Transform);
        _engine.Run(1);
        _overlays.SpawnFloatingIncomeText(7, parent.Transform);
        Assert.Equal(["+5", "+7"], parent.Object.GetAllInChildren<Label>().Select(label => label.Text));

        _engine.Run(2.1);
        _overlays.SpawnFloatingIncomeText(9, parent.Transform);

        var reused = Assert.Single(parent.Object.GetAllInChildren<Label>());
        Assert.Equal(("+9", 1f, Vector3.Zero), (reused.Text, reused.Alpha, reused.Transform.LocalPosition));
    }

    /// <summary>How far an overlay may step aside from its anchor, in its own units: about as far as its tail reaches.</summary>
    private const float TailReach = 40;

    private static Transform Anchor(float x, float y, float z)
    {
        var anchor = new SceneObject("Anchor").Transform;
        anchor.Position = new Vector3(x, y, z);
        return anchor;
    }

    /// <summary>An anchor that the camera sees at a point on screen, at a depth.</summary>
    private Transform AnchorAt(Vector2 screen, float depth)
    {
        var anchor = new SceneObject("Anchor").Transform;
        anchor.Position = _camera.ScreenToWorldPoint(new Vector3(screen, depth));
        return anchor;
    }

    private QuarterStatusView Create(Transform anchor) =>
        _overlays.Create<QuarterStatusView>(OverlayTemplates.QuarterStatus, anchor, isEnabled: true)!;

    private void Frame()
    {
        _engine.Step();
        _overlays.LateTick();
    }
}
