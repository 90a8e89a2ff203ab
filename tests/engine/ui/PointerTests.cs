/*
 * Checks which object gets a press, a click or a drag when pointer events arrive at given screen
 * points. The tests build a small scene, mostly on the fixture's canvas, send input through the
 * engine, and compare counters or lists that the event handlers fill. Input is either queued on
 * the runtime, to be handled by the next step, or sent through harness calls such as Tap, Drag and
 * Send. Where two elements share a place, the one added later lies on top, and several tests
 * depend on that order. xUnit makes a new instance for every case, so the click counter starts at
 * zero.
 */
using Mosslight.Engine.Graphics;
using Mosslight.Engine.Ui;

namespace Mosslight.Engine.Tests.Ui;

public sealed class PointerTests : UiFixture
{
    /// <summary>
    /// Centre of the 540 by 960 screen, where the helpers' elements land unless moved. A 100 pixel
    /// button there covers x 220 to 320 and y 430 to 530.
    /// </summary>
    private static readonly Vector2 Middle = new(270, 480);

    private int _clicks;

    [Fact]
    public void Every_click_counts_once_even_within_one_frame_and_a_release_elsewhere_is_none()
    {
        AddButton().Clicked += () => _clicks++;
        for (var i = 0; i < 20; i++)
        {
            Engine.Runtime.Input.Enqueue(new InputEvent(InputKind.PointerDown, Middle));
            Engine.Runtime.Input.Enqueue(new InputEvent(InputKind.PointerUp, Middle));
        }

        // All 40 events are still queued here, so this one step has to pair every down with its
        // own up; keeping just the last state of the frame would give one click.
        Engine.Step();
        // Pressed on the button but released 200 pixels to the right, well past its edge at 50, so
        // the count must stay at 20.
        Engine.Drag(Middle, Middle + new Vector2(200, 0));

        Assert.Equal(20, _clicks);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("not interactable")]
    [InlineData("group not interactable")]
    [InlineData("raycaster off")]
    [InlineData("hiding")]
    [InlineData("clipped")]
    public void A_button_out_of_reach_takes_no_click_and_the_harness_refuses_to_tap_it(string how)
    {
        var panel = UiRect.Create("Panel", Root);
        var button = AddButton(panel);
        button.Clicked += () => _clicks++;
        // Shows that the button can be reached before the case is applied, so the zero below is
        // due to that case and not to the scene.
        Assert.True(Engine.CanTap(button));

        switch (how)
        {
            // Detached from the root, the new canvas stands on its own, and its higher sorting
            // order puts its image over the button.
            case "covered": Add(new Canvas { SortingOrder = 1 }).Object.Add(new Image()).Object.SetParent(null); break;
            case "not interactable": button.Interactable = false; break;
            case "group not interactable": panel.Object.Add(new CanvasGroup { Interactable = false }); break;
            case "raycaster off": panel.Object.Add(new UiRaycaster { Enabled = false }); break;
            case "hiding": panel.Object.Add(new UiView()).Hide(); break;
            case "clipped": panel.Object.Add(new RectClip()); break;
        }

        // A tap at a point is sent whatever lies there, while a tap on a button first demands that
        // it can be reached. Both forms are needed to cover the dispatcher and the harness.
        Engine.Tap(Middle);

        Assert.Equal(0, _clicks);
        Assert.Throws<InvalidOperationException>(() => Engine.Tap(button));
    }

    /// <param name="after">Seconds from the click that brought the button to the next one.</param>
    /// <param name="aside">Pixels from the first click to the next, across a screen 960 high.</param>
    [Theory]
    [InlineData(0.1, 0f, false, 0)]
    [InlineData(0.1, 5f, false, 0)]
    [InlineData(0.1, 0f, true, 1)]
    [InlineData(0.1, 30f, false, 1)]
    [InlineData(PointerDispatcher.StreamGap, 0f, false, 1)]
    public void What_a_click_brings_under_the_pointer_lets_a_quick_click_there_pass_until_it_moves_or_rests(
        double after, float aside, bool movesAway, int clicks)
    {
        // Fills the whole screen, so the first tap lands on it; its handler then brings up the
        // small button under the resting pointer.
        var below = Add(new Image(), 540, 960).Object.Add(new Button());
        var button = AddButton();
        button.Object.SetActive(false);
        button.Clicked += () => _clicks++;
        below.Clicked += () =>
        {
            button.Object.SetActive(true);
            PointerDispatcher.HoldOffSeries(button.Object);
        };

        Engine.Tap(Middle);
        Engine.Run(after);
        if (movesAway)
        {
            // Goes 100 pixels up, beyond the button's half height of 50, and returns to the same
            // point. The last tap then differs from the first case's by the path alone, and that
            // is enough to let it click.
            Engine.Send(new InputEvent(InputKind.PointerMove, Middle + new Vector2(0, 100)));
            Engine.Send(new InputEvent(InputKind.PointerMove, Middle));
        }

        // The hold bears a small shift: 5 pixels aside still counts as the same place, 30 pixels
        // does not.
        Engine.Tap(Middle + new Vector2(aside, 0));

        Assert.Equal(clicks, _clicks);
    }

    /// <summary>
    /// Coins, 100 pixels square, that go when tapped, over a wider button that the taps after them would press: a hand that
    /// goes on tapping where the coins were, at any pace, presses nothing until it leaves their place.
    /// </summary>
    [Theory]
    [InlineData("taps on all over their place", 0)]
    [InlineData("taps on just past their rim", 0)]
    [InlineData("taps on five seconds apart", 0)]
    [InlineData("taps on with one finger after another", 0)]
    [InlineData("holds the button below", 0)]
    [InlineData("taps on, not moved, after the window grows", 0)]
    [InlineData("moves off and back, then taps", 1)]
    [InlineData("taps beside their place", 1)]
    public void The_taps_after_one_on_coins_are_theirs_until_the_pointer_leaves_their_place(string hand, int clicks)
    {
        // Spans 200 pixels to either side of the centre and 120 above and below, so the offsets
        // used before the window grows all lie over it, and a tap that the coins do not keep would
        // press it.
        var below = Add(new Image(), 400, 240).Object.Add(new Button());
        below.Clicked += () => _clicks++;
        var pressed = 0;
        // Counts presses apart from clicks, since a press that reaches the button without becoming
        // a click would go unseen by the click counter.
        below.Object.Add(new PressCounter(() => pressed++));
        var coins = AddButton();
        coins.KeepsTaps = true;
        coins.Clicked += () => coins.Object.SetActive(false);

        Engine.Tap(Middle);
        Assert.False(coins.Object.ActiveSelf);
        switch (hand)
        {
            case "taps on all over their place":
                // Offsets of 49 stay just inside the coins' half size of 50, so the kept place is
                // tried out to its corners.
                foreach (var corner in new Vector2[] { new(-49, -49), new(49, 49), new(-49, 49), new(49, -49), new(0, 0) })
                {
                    Engine.Tap(Middle + corner);
                    Engine.Run(0.7);
                }

                break;
            case "taps on just past their rim":
                // 60 pixels is 10 past the coins' edge and still kept for them; the later cases at
                // 90 and 110 pixels are outside.
                Engine.Tap(Middle + new Vector2(60, 0));
                Engine.Tap(Middle - new Vector2(0, 60));
                break;
            case "taps on five seconds apart":
                for (var tap = 0; tap < 3; tap++)
                {
                    Engine.Run(5);
                    Engine.Tap(Middle);
                }

                break;
            case "taps on with one finger after another":
                for (var finger = 1; finger <= 3; finger++)
                {
                    // Each tap comes from a different pointer, so the kept place cannot be tied to
                    // a single one.
                    Engine.Send(new InputEvent(InputKind.PointerDown, Middle, finger));
                    Engine.Send(new InputEvent(InputKind.PointerUp, Middle, finger));
                    Engine.Run(1.3);
                }

                break;
            case "holds the button below":
                Engine.Press(Middle);
                Engine.Run(2);
                Engine.Release(Middle);
                break;
            case "taps on, not moved, after the window grows":
                // The window's own coordinates run down from its top, so a mouse that stays put is as far from the top as before,
                // now over the button below the middle of the taller screen.
                Engine.Runtime.Resize(new Vector2Int(540, 1100));
                Engine.Step();
                // The centre is now at 550, so the lower button covers y 430 to 670. The tap at
                // 480 + 140 = 620 is on it and 1100 - 620 = 480 from the top, the same distance as
                // 960 - 480 before.
                Engine.Tap(Middle + new Vector2(0, 140));
                Engine.Run(1.3);
                Engine.Tap(Middle + new Vector2(0, 140));
                break;
            case "moves off and back, then taps":
                Engine.Send(new InputEvent(InputKind.PointerMove, Middle + new Vector2(0, 90)));
                Engine.Send(new InputEvent(InputKind.PointerMove, Middle));
                Engine.Tap(Middle);
                break;
            case "taps beside their place":
                Engine.Tap(Middle + new Vector2(110, 0));
                break;
        }

        // Clicks and presses must agree: either the button got neither or it got one whole click.
        Assert.Equal((clicks, clicks), (_clicks, pressed));
        // The button below is reachable all along, so a zero above comes from the kept taps and
        // not from a blocked button.
        Assert.True(Engine.CanTap(below));
    }

    [Fact]
    public void Coins_that_come_back_under_the_taps_kept_for_them_take_them_again()
    {
        var collected = 0;
        var coins = AddButton();
        coins.KeepsTaps = true;
        coins.Clicked += () =>
        {
            collected++;
            coins.Object.SetActive(false);
        };

        foreach (var aside in new Vector2[] { new(0, 0), new(20, 20), new(-40, 0) })
        {
            // Shown again before each tap. The second and third taps fall in the place kept by the
            // tap before, yet must reach the coins, as both offsets are within 50 pixels of the
            // centre.
            coins.Object.SetActive(true);
            Engine.Tap(Middle + aside);
        }

        Assert.Equal(3, collected);
    }

    /// <summary>
    /// Bubbles may stand a few pixels apart, so the rim around one building's coins reaches over the next one's: a tap there
    /// is for those coins, and it is no less a tap on coins.
    /// </summary>
    [Fact]
    public void Coins_beside_the_ones_just_taken_take_a_tap_on_their_near_rim()
    {
        var taken = new List<string>();
        var first = AddButton();
        var next = AddButton();
        // The second coins start 104 - 50 = 54 pixels right of the centre, which leaves a gap of 4
        // after the first.
        next.UiRect.AnchoredPosition = new Vector2(104, 0);
        foreach (var (coins, name) in new[] { (first, "first"), (next, "next") })
        {
            coins.KeepsTaps = true;
            coins.Clicked += () =>
            {
                taken.Add(name);
                coins.Object.SetActive(false);
            };
        }

        Engine.Tap(Middle);
        Engine.Run(0.7);
        // 58 pixels out is on the second coins but also within the rim kept for the first, so the
        // live coins have to win over the kept place.
        Engine.Tap(Middle + new Vector2(58, 0));

        Assert.Equal(["first", "next"], taken);
    }

    [Fact]
    public void The_world_gets_the_clicks_that_the_UI_leaves_but_not_the_end_of_a_drag()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        camera.Object.Add(new PhysicsRaycaster());
        camera.Transform.Position = new Vector3(0, 0, -10);
        var events = new List<string>();
        // Two units deep around the origin, so the face towards the camera is at z = -1, the value
        // expected in the click.
        var trigger = new SceneObject("Wall").Add(new BoxCollider { Size = new Vector3(50, 50, 2) })
            .Object.Add(new EventTrigger());
        trigger.Add(PointerEventType.Click, pointer => events.Add($"click at {pointer.PressWorldPosition.Z:0}"));
        trigger.Add(PointerEventType.Up, _ => events.Add("up"));
        Add(new Image());

        // Lands on the image, which takes it: no event reaches the wall. The next two gestures
        // start at (100, 100), off the image.
        Engine.Tap(Middle);
        Engine.Drag(new Vector2(100, 100), new Vector2(200, 100));
        Engine.Tap(new Vector2(100, 100));

        // The first "up" is the end of the drag, which brings no click; the second belongs to the
        // tap and comes before its click.
        Assert.Equal(["up", "up", "click at -1"], events);
    }

    [Fact]
    public void A_world_canvas_is_clicked_through_its_camera()
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var sign = UiRect.Create("Sign", size: new Vector2(100));
        sign.Object.Add(new Canvas { IsWorldSpace = true, Camera = camera });
        (sign.Transform.Position, sign.Transform.LocalScale) = (new Vector3(1, 2, 10), new Vector3(0.01f));
        var button = AddButton(sign);
        button.Clicked += () => _clicks++;

        // Misses the sign, so the single click comes from the tap on the button, whose screen
        // point has to be found through the camera.
        Engine.Tap(Middle);
        Engine.Tap(button);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_presses_no_button()
    {
        var content = UiRect.Create("Content", size: new Vector2(100, 1000));
        var scroll = Add(new ScrollView(content), 100, 200);
        scroll.UiRect.AddChild(content);
        // The button covers the whole content, so every drag here begins on it and would click it
        // if a drag counted as a press.
        content.Object.Add(new Image()).Object.Add(new Button()).Clicked += () => _clicks++;
        scroll.NormalizedPosition = Anchor.TopLeft;

        Engine.Drag(Middle, Middle + new Vector2(0, 80));
        // 1000 high content in a 200 high view leaves 800 to scroll, so 80 pixels moves the
        // position from 1 to 0.9. The lower bound leaves room for some further travel.
        Assert.InRange(scroll.NormalizedPosition.Y, 0.85f, 0.9f);
        Assert.Equal(0, _clicks);

        Engine.Wheel(Middle, notches: -50);
        Engine.Run(3);
        Assert.Equal(0f, scroll.NormalizedPosition.Y, 0.001f);

        // Pulls on past the end; whatever it overshoots must be gone after a second.
        Engine.Drag(Middle, Middle + new Vector2(0, 300));
        Engine.Run(1);
        Assert.Equal(0f, scroll.NormalizedPosition.Y, 0.001f);
    }

    private sealed class PressCounter(Action pressed) : Behaviour, IPointerDownHandler
    {
        public void OnPointerDown(PointerEvent pointer) => pressed();
    }
}
