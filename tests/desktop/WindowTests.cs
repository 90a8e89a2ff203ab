/*
 * Checks that mouse, wheel, resize, minimize and close actions reach the engine through a real
 * window, and tests the frame pacer and the naming of graphics drivers without one. In the window
 * test, InputRecorder gathers input while RunUntil runs frames, and Arrived sends commands and
 * returns the button and wheel events they caused. Its steps share one window and one event list,
 * so their order matters.
 */
namespace Mosslight.Desktop.Tests;

public sealed class WindowTests
{
    [Fact]
    public void Everything_that_a_player_does_to_the_window_arrives_exactly_once()
    {
        using var window = new RealWindow();
        var seen = new SceneObject().Add<InputRecorder>().Events;
        List<bool> pauses = [];
        Application.PauseChanged += pauses.Add;
        Assert.Equal(new Vector2Int(540, 960), Screen.Size);

        // The window manager holds each press back for a moment, and on a busy machine drops one that comes meanwhile. So
        // every command waits for its events, and Escape at the end flushes out anything that came twice.
        List<InputEvent> Arrived(int eventsEach, params IEnumerable<string> commands)
        {
            seen.Clear();
            foreach (var (index, command) in commands.Index())
            {
                window.Do(command);
                // The target is cumulative: with two events each, the third command waits for six.
                // Extra events also satisfy it, and show up later when the returned list is
                // compared.
                window.RunUntil(() => seen.Count(IsButtonOrWheel) >= (index + 1) * eventsEach);
            }

            window.Do("key Escape");
            window.RunUntil(() => seen.Exists(input => input.Kind == InputKind.BackReleased));
            return seen.FindAll(IsButtonOrWheel);
        }

        static bool IsButtonOrWheel(InputEvent input) =>
            input.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.Wheel;

        var (from, to) = (new Vector2(100, 200), new Vector2(300, 700));
        InputEvent[] click = [new(InputKind.PointerDown, from), new(InputKind.PointerUp, from)];
        Assert.Equal(
            Enumerable.Repeat(click, 20).SelectMany(pair => pair),
            Arrived(2, Enumerable.Repeat($"{RealWindow.MoveTo(from)} click --delay 0 1", 20)));

        Assert.Equal([click[0], new(InputKind.PointerUp, to)], Arrived(2, $"mousedown 1 {RealWindow.MoveTo(to)} mouseup 1"));
        // The list still holds everything since the last Arrived call, including the moves that
        // its result filters out.
        Assert.Contains(new InputEvent(InputKind.PointerMove, to), seen);

        // X reports wheel steps as buttons 4 and 5. Button 3 must add no entry, or the list would
        // be longer than two.
        Assert.Equal([1, -1], Arrived(1, "click 4", "click 3 click 5").Select(input => input.Wheel));

        window.Do("windowsize WINDOW 900 500");
        window.RunUntil(() => Screen.Size == new Vector2Int(900, 500));

        window.Do("windowminimize WINDOW");
        window.RunUntil(() => Application.IsPaused);
        // While the window is minimized, running a frame must leave the count unchanged; it grows
        // again only after activation.
        var frames = Time.FrameCount;
        window.Host.RunFrame();
        Assert.Equal(frames, Time.FrameCount);
        window.Do("windowactivate WINDOW");
        window.RunUntil(() => Time.FrameCount > frames);
        Assert.Equal([true, false], pauses);

        window.ClickCloseButton();
        window.RunUntil(() => window.Host.IsClosing);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(-3600, false)]
    [InlineData(3600, true)]
    public void Only_a_long_leap_of_the_wall_clock_counts_as_sleep(int seconds, bool slept)
    {
        var clock = new ManualClock();
        var pacer = new FramePacer(clock);

        clock.Advance(TimeSpan.FromSeconds(seconds));

        // The clock stands still between the two calls, so the second shows that a leap is
        // reported just once.
        Assert.Equal([slept, false], [pacer.BeginFrame().Slept, pacer.BeginFrame().Slept]);
    }

    /// <summary>
    /// The llvmpipe rows have different vendors but one family, so the renderer decides there. The
    /// last row expects the renderer text back unchanged.
    /// </summary>
    [Theory]
    [InlineData("Mesa/X.org", "llvmpipe (LLVM 15.0.6, 256 bits)", "Software")]
    [InlineData("VMware, Inc.", "llvmpipe (LLVM 10.0.0, 256 bits)", "Software")]
    [InlineData("NVIDIA Corporation", "GeForce GTX 1060/PCIe/SSE2", "NVIDIA")]
    [InlineData("Intel Corporation", "Mesa Intel(R) UHD Graphics 620", "Intel")]
    [InlineData("Broadcom", "V3D 4.2", "V3D 4.2")]
    public void A_driver_is_known_by_its_family(string vendor, string renderer, string family) =>
        Assert.Equal(family, GpuFamily.Of(vendor, renderer));

    private sealed class InputRecorder : Behaviour
    {
        public List<InputEvent> Events { get; } = [];

        protected override void Update() => Events.AddRange(Input.Events);
    }
}
