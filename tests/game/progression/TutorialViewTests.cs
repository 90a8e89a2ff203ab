/*
 * Tests the tutorial's lock, arrow, bubble and presenter on a bare engine, without a game around
 * them. The constructor builds the layer over two buttons, left and right, whose clicks are noted
 * in a list, and TapBoth shows which of them a click still reaches. xUnit creates the class anew
 * for each test, so each has its own engine and layer, disposed at the end.
 */
using Mosslight.Content.Kit;
using Mosslight.Content.Progression;
using Mosslight.Harness;
using static Mosslight.Content.Kit.Elements;

namespace Mosslight.Game.Tests.Progression;

public sealed class TutorialViewTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the engine exists when the content
    /// is installed and the layer built.
    /// </summary>
    private readonly TestEngine _engine = new();
    private readonly TutorialLayer _layer;
    private readonly Button _left;
    private readonly Button _right;
    private readonly List<string> _clicks = [];

    public TutorialViewTests()
    {
        Content.GameContent.Install();
        _layer = TutorialLayer.Build();
        // The layer's root comes last, after both buttons, so it lies above them and its lock can
        // catch their clicks.
        ScreenCanvas("Test", 0, null,
            Box(200, 100).Pin(Anchor.Left).Pressable(out _left), Box(200, 100).Pin(Anchor.Right).Pressable(out _right),
            _layer.Root);
        _left.Clicked += () => _clicks.Add("left");
        _right.Clicked += () => _clicks.Add("right");
        _engine.Step();
    }

    private LockScreenView Lock => _layer.LockScreen;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Only_the_exempt_button_can_be_clicked_wherever_it_moves()
    {
        Lock.Lock(_left);
        Assert.Equal(["left"], TapBoth());

        _left.UiRect.AnchoredPosition += new Vector2(300, 400);
        // A negative scale swaps the left and right corners, so the gap in the lock must not rely
        // on their order.
        _left.Transform.LocalScale = new Vector3(-1, 1, 1);
        Assert.Equal(["left"], TapBoth());

        // Closes the gap for the exempt button too, which leaves nothing to click.
        Lock.DisableEventTrigger();
        Assert.Empty(TapBoth());
    }

    [Fact]
    public void An_unlocker_suspends_the_lock_until_it_is_removed()
    {
        Lock.Lock(null);
        // While an unlocker is present the whole lock is lifted, so the left button works as well,
        // not just the one handed over.
        Lock.AddUnlocker(_right);
        Assert.Equal(["left", "right"], TapBoth());

        Lock.RemoveUnlocker(_right);
        Assert.Empty(TapBoth());

        Lock.Unlock();
        Assert.Equal(["left", "right"], TapBoth());
    }

    [Fact]
    public void The_arrow_goes_home_after_pointing_at_two_targets_and_leaves_no_one_waiting()
    {
        var first = _layer.Arrow.Show(_left.UiRect, TutorialArrowDirection.Top);
        // The second call takes the arrow from its first target; the task of the first call must
        // still complete, or its caller would wait forever.
        _layer.Arrow.Show(_right.UiRect, TutorialArrowDirection.Left);
        _layer.Arrow.Hide();

        Assert.Same(_layer.Root, _layer.Arrow.UiRect.Parent);
        Assert.True(first.IsCompleted);
    }

    [Fact]
    public void The_arrow_stays_above_a_target_that_grows()
    {
        _layer.Arrow.Show(_left.UiRect, TutorialArrowDirection.Top);
        _left.UiRect.Height(600);
        _engine.Step();

        // The arrow's local height is compared with the top edge in the target's own space, so
        // growth to 600 has to carry it along.
        Assert.Equal(_left.UiRect.Rect.YMax, _layer.Arrow.UiRect.LocalPosition.Y);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    public void The_bubble_keeps_its_margins_also_in_a_window_resized_under_it(float position, float side)
    {
        var bubble = _layer.Bubble;
        // side mirrors the position, so one formula serves both corners. With a root 1000 wide and
        // a bubble 400 wide at x = -295, side -1 gives 500 - (295 + 200) = 5.
        Vector2 Margin() => _layer.Root.Size / 2 - (bubble.UiRect.AnchoredPosition * side + bubble.UiRect.Size / 2);
        bubble.ShowBubble(waitsForTap: true, new Vector2(position));
        _engine.Run(1);
        Assert.Equal(new Vector2(5, 100), Margin());

        var before = _layer.Root.Size;
        _engine.Runtime.Resize(new Vector2Int(1600, 900));
        _engine.Step(2);

        Assert.NotEqual(before, _layer.Root.Size);
        Assert.Equal(new Vector2(5, 100), Margin());
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 0)]
    [InlineData(1, -1)]
    public void A_presenter_stands_where_asked_but_never_off_the_screen(float position, float inwards)
    {
        var mayor = _layer.Mayor;
        mayor.ShowMayor(position);
        _engine.Step();

        // At the edges the presenter is moved inwards by half its width: with a root 1000 wide and
        // a presenter 200 wide, positions 0, 0.5 and 1 give 100, 500 and 900.
        Assert.Equal(_layer.Root.Size.X * position + inwards * mayor.UiRect.Size.X / 2, mayor.UiRect.AnchoredPosition.X, 0.01f);
    }

    /// <summary>
    /// Steps the engine before it measures, so changes just made to the layout or the lock count.
    /// The list returned is the shared one and is cleared by the next call, so check it first.
    /// </summary>
    private List<string> TapBoth()
    {
        _clicks.Clear();
        _engine.Step();
        _engine.Tap(_left.UiRect.ScreenCenter);
        _engine.Tap(_right.UiRect.ScreenCenter);
        return _clicks;
    }
}
