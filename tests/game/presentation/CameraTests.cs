/*
 * Checks camera dragging, gliding and zooming by sending pointer events to a test engine that
 * holds only a camera rig. The constructor builds the rig, activates the move and zoom controllers
 * and attaches a ticker that updates both each frame. Most checks compare the ground point under
 * the pointer before and after a gesture, or compare the final position and zoom with the limits
 * in the rig's spec.
 */
using Mosslight.Content.Looks;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

public sealed class CameraTests : IDisposable
{
    /// <summary>
    /// Half of 540 by 960, the portrait window size that the zoom tests also use.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private readonly TestEngine _engine = new();
    private readonly CameraRig _rig;
    private readonly CameraMove _move;
    private readonly CameraZoom _zoom;

    public CameraTests()
    {
        // The two rectangles are the camera's bounds: the first reaches from -20 to 20 on each
        // axis, the second from -1 to 1.
        _rig = CameraRig.Build(null, new Rect(-20, -20, 40, 40), new Rect(-1, -1, 2, 2), Vector2.Zero);
        _move = new CameraMove(_rig.View, _rig.Spec.Move) { userInputActive = true };
        _zoom = new CameraZoom(_rig.Camera, _rig.View, _rig.Spec.Zoom, _rig.Plane) { userInputActive = true };
        _zoom.SetZoom(10);
        // Nothing else here calls LateTick, so without this object glides would not advance.
        new SceneObject().Add(new LateTicker(_move, _zoom));
    }

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(100)]
    public void The_ground_stays_under_the_finger_however_slow_the_drag(int frames)
    {
        var grabbed = GroundAt(Middle);
        List<bool> states = [];
        _move.OnChangeMoveState += states.Add;

        _engine.Press(Middle);
        // The whole path is 50 pixels long. With 100 frames each event moves only half a pixel, so
        // the drag must measure from the press and not from the previous event.
        for (var i = 1; i <= frames; i++)
            _engine.Send(new InputEvent(InputKind.PointerMove, Middle + new Vector2(40, 30) * i / frames));

        Assert.Equal(0, Vector3.Distance(grabbed, GroundAt(Middle + new Vector2(40, 30))), 0.01);
        _engine.Release(Middle + new Vector2(40, 30));
        _engine.Step();
        // However many events the drag had, listeners hear of one start and one end.
        Assert.Equal([true, false], states);
    }

    [Fact]
    public void A_shaky_click_is_no_drag()
    {
        _engine.Press(Middle);
        // This is a move of about 3.6 pixels, which must still count as a click.
        _engine.Send(new InputEvent(InputKind.PointerMove, Middle + new Vector2(3, 2)));

        Assert.False(_move.IsMoved);
        Assert.Equal(Vector3.Zero, _move.Position);
    }

    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 1)]
    [InlineData(7, 1)]
    public void A_flick_glides_on_and_stops_at_the_bounds(int variant, float limit)
    {
        // Variant 0 selects the wide bounds, whose right edge is -20 + 40 = 20. Variants 1 and 7
        // both end at the narrow edge, -1 + 2 = 1.
        _rig.Spec.Bounds.SetVariant(variant);

        // The finger goes left by 500 pixels in two frames. The ground follows it, so the camera
        // runs to the right until the bound stops it.
        _engine.Drag(Middle + new Vector2(250, 0), Middle - new Vector2(250, 0), frames: 2);
        _engine.RunUntil(() => !_move.IsMoving, limitSeconds: 3);

        Assert.Equal(limit, _move.Position.X, 1e-3);
    }

    [Fact]
    public void Locking_the_input_ends_a_drag()
    {
        _engine.Press(Middle);
        // Moves 54 pixels across and 96 up, far more than a shaky click, so a drag is under way
        // when the input is locked.
        _engine.Send(new InputEvent(InputKind.PointerMove, Middle * 1.2f));

        _move.SetActive(false);
        _engine.Step();

        Assert.False(_move.IsMoved);
    }

    [Fact]
    public void Every_glide_settles_its_promise_even_when_it_is_stopped()
    {
        // The target is only 0.4 units away, and such a short glide completes at once in spite of
        // its duration of 1.
        Assert.True(_move.TargetByPosition(new Vector2(0.4f, 0), 1).IsCompleted);

        // The second glide replaces the first, and then StopAnimation ends the second. Both
        // promises must complete, or code waiting for either would hang.
        var replaced = _move.TargetByPosition(new Vector2(10, 0), 1);
        var stopped = _move.TargetByPosition(new Vector2(-10, 0), 1);
        _move.StopAnimation();
        Assert.True(replaced.IsCompleted && stopped.IsCompleted);

        var finished = _move.TargetByPosition(new Vector2(5, 6), 0.5f);
        // After 0.4 of the 0.5 seconds the glide is still running; 0.2 more takes it past the end.
        _engine.Run(0.4);
        Assert.True(finished.IsPending && _move.IsMoving);
        _engine.Run(0.2);
        Assert.True(finished.IsCompleted);
        // The target's Y becomes the world's Z, because the ground lies in the XZ plane.
        Assert.Equal(new Vector3(5, 0, 6), _move.Position);
    }

    [Fact]
    public void The_wheel_zooms_around_the_pointer_and_does_not_slide_the_camera_at_the_limit()
    {
        var pointer = new Vector2(60, 800);
        var under = GroundAt(pointer);

        // Thirty notches are more than the zoom needs, so the later ones arrive at the limit,
        // where they must not move the camera.
        for (var i = 0; i < 30; i++)
            _engine.Wheel(pointer, 1);

        Assert.Equal(_rig.Spec.Zoom.MinZoom, _rig.Camera.OrthographicSize);
        Assert.Equal(0, Vector3.Distance(under, GroundAt(pointer)), 0.01);
        Assert.Equal(0, _move.Position.Y, 1e-4);
    }

    [Theory]
    [InlineData(540, 960, 17)]
    [InlineData(1920, 1080, 17)]
    [InlineData(1600, 400, 9.25f)]
    [InlineData(1800, 300, 6.5f)]
    public void The_zoom_keeps_within_its_limits_in_every_window_shape(int width, int height, float farthest)
    {
        _engine.Runtime.Resize(new Vector2Int(width, height));
        var middle = new Vector2(width, height) / 2;

        Assert.Equal((6.5f, 17), (_rig.Spec.Zoom.MinZoom, _rig.Spec.Zoom.MaxZoom));
        // Negative notches zoom out and positive ones zoom in. At 1800 by 300 the farthest zoom
        // equals the nearest, 6.5, so both directions must end at the same value.
        foreach (var (notches, expected) in new[] { (-1f, farthest), (1f, 6.5f) })
        {
            for (var i = 0; i < 40; i++)
                _engine.Wheel(middle, notches);
            Assert.Equal(expected, _zoom.CurrentZoom, 1e-3);
        }
    }

    [Theory]
    [InlineData(540, 960, 12.5f)]
    [InlineData(1920, 1080, 10.5f)]
    public void The_default_zoom_suits_the_window_as_it_is_when_the_zoom_is_set(int width, int height, float expected)
    {
        _engine.Runtime.Resize(new Vector2Int(width, height));

        // The window is resized first because the default is worked out from its shape at the time
        // of this call.
        _zoom.SetDefaultZoom(0);

        Assert.Equal(expected, _zoom.CurrentZoom);
    }

    [Fact]
    public void Two_fingers_zoom_without_dragging_unless_a_zoom_glide_runs()
    {
        _engine.Send(new InputEvent(InputKind.PointerDown, Middle - new Vector2(100, 0), PointerId: 1));
        _engine.Send(new InputEvent(InputKind.PointerDown, Middle + new Vector2(100, 0), PointerId: 2));
        _engine.Send(new InputEvent(InputKind.PointerMove, Middle + new Vector2(150, 0), PointerId: 2));
        // The fingers go from 200 to 250 pixels apart, so the zoom of 10 becomes 10 * 200 / 250 =
        // 8.
        Assert.Equal(8, _zoom.CurrentZoom, 1e-3);
        Assert.False(_move.IsMoved);

        // The target of 99 is cut to the maximum zoom. The finger move sent during the glide must
        // not change where it ends.
        _zoom.SetTargetZoom(99, 0.5f);
        _engine.Send(new InputEvent(InputKind.PointerMove, Middle + new Vector2(250, 0), PointerId: 2));
        _engine.Run(0.6);
        Assert.Equal(_rig.Spec.Zoom.MaxZoom, _zoom.CurrentZoom);
        Assert.False(_zoom.IsZooming);
    }

    /// <summary>
    /// Finds the ground point by casting a ray through the screen point onto the drag plane, and
    /// throws if the ray misses, so a test cannot go on with a meaningless point.
    /// </summary>
    private Vector3 GroundAt(Vector2 screenPoint) =>
        _rig.Camera.ScreenPointToRay(screenPoint).Hits(_rig.Plane.Plane, out var point)
        ? point
        : throw new InvalidOperationException("The camera looks past the ground.");

    private sealed class LateTicker(params ILateTickable[] tickables) : Behaviour
    {
        protected override void LateUpdate() => Array.ForEach(tickables, tickable => tickable.LateTick());
    }
}
