/*
 * Drives one button that carries a hold controller with simulated presses, in frames of 0.01
 * seconds, and counts clicks against repeats. xUnit builds a new instance for each case, so the
 * constructor's wiring is fresh and both counts start at zero.
 */
using Mosslight.Content.Kit;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Presentation;

public sealed class HoldButtonTests : IDisposable
{
    private readonly TestEngine _engine = new() { FrameTime = 0.01f };
    private readonly HolderController _holder;
    private readonly Button _button;
    private int _clicks;
    private int _repeats;

    public HoldButtonTests()
    {
        Elements.ScreenCanvas("Test", 0, null,
            Elements.Box(300, 100).Pressable(out _button).Also(new HolderController(), out _holder));
        _button.Clicked += () => _clicks++;
        _holder.OnHold += () => _repeats++;
        _engine.Step();
    }

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// Once a repeat has fired, the release must not click. The repeats also speed up: one by 0.3
    /// seconds, two by 0.55 and six by 0.95.
    /// </summary>
    [Theory]
    [InlineData(0.05, 1, 0)]
    [InlineData(0.3, 0, 1)]
    [InlineData(0.55, 0, 2)]
    [InlineData(0.95, 0, 6)]
    public void A_press_is_a_click_or_a_hold_but_never_both(double seconds, int clicks, int repeats)
    {
        _engine.Hold(_button, seconds);
        _engine.Run(1);

        Assert.Equal((clicks, repeats), (_clicks, _repeats));
    }

    [Fact]
    public void A_long_hold_repeats_25_times_a_second_and_pauses_while_it_cannot_act()
    {
        _engine.Press(_button.UiRect.ScreenCenter);
        _engine.Run(4);
        _holder.SetInteractable(false);
        // Reset after the pause begins, the count spans one idle and one active second: about 25,
        // where repeats during the pause would give about 50.
        _repeats = 0;
        _engine.Run(1);
        _holder.SetInteractable(true);
        _engine.Run(1);

        Assert.InRange(_repeats, 24, 26);
    }

    [Fact]
    public void A_button_hidden_during_a_hold_is_not_held_when_it_comes_back()
    {
        _engine.Press(_button.UiRect.ScreenCenter);
        _engine.Run(0.2);
        _button.Object.SetActive(false);
        // The release happens while the button is inactive, so hiding it has to end the hold.
        _engine.Release(Vector2.Zero);
        _button.Object.SetActive(true);
        _engine.Run(1);

        Assert.Equal(1, _repeats);
    }
}
