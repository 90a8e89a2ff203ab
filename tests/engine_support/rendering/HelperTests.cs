/*
 * Checks separate helpers: fitting an image into limits, screen shape factors, weighted picking,
 * and a call tracer with timers. The cases are small enough to work out by hand, and those that
 * need a screen, random numbers, a clock or a log create an engine first.
 */
using System.Runtime.CompilerServices;
using EngineSupport.Graphics;
using EngineSupport.Utils;
using Mosslight.Engine;
using Mosslight.Engine.Graphics;
using Mosslight.Harness;

namespace EngineSupport.Tests.Graphics;

public sealed class HelperTests
{
    [Theory]
    [InlineData(100, 100, 100, 50)]
    [InlineData(300, 50, 100, 50)]
    [InlineData(500, 500, 400, 200)]
    public void An_image_shrinks_to_fit_and_keeps_its_picture(int maxWidth, int maxHeight, int width, int height)
    {
        var texture = Texture.Paint(400, 200, uv => uv.Y < 0.5f ? Color.Black : Color.White);

        // Changes the texture itself. The tighter limit sets one scale for both sides: 300 by 50
        // gives 50 / 200 = 0.25, hence 100 by 50. Limits beyond 400 by 200 do not enlarge it.
        RtManager.ResizeImage(texture, new Vector2(maxWidth, maxHeight));

        Assert.Equal((width, height), (texture.Width, texture.Height));
        // Opposite corners keep their colours, so the picture was neither cropped nor flipped.
        Assert.Equal((0, 255), (texture.GetPixel(0, 0).R, texture.GetPixel(width - 1, height - 1).R));
    }

    [Theory]
    [InlineData(1024, 768, 0, 0)]
    [InlineData(900, 1400, 0.5, 0)]
    [InlineData(2000, 1000, 1, 0.5)]
    public void The_screen_shape_factors_ignore_orientation(int width, int height, double squareToWide, double wideToLong)
    {
        using var engine = new TestEngine(host => host with { ScreenSize = new Vector2Int(width, height) });

        // Works on long side over short side: 1400 / 900 = 1.556 is halfway from 4:3 to 16:9, and
        // 2000 / 1000 = 2 is halfway from 16:9 to 20:9.
        Assert.Equal(squareToWide, GfxUtils.AspectRatioK_43_169, 1e-5);
        Assert.Equal(wideToLong, GfxUtils.AspectRatioK_169_209, 1e-5);
    }

    [Theory]
    [InlineData(new[] { 1f, 0, 3 }, new[] { 0.25, 0, 0.75 })]
    [InlineData(new[] { 0f, 0 }, new[] { 0.5, 0.5 })]
    public void Items_are_picked_by_weight_or_evenly_without_any(float[] chances, double[] shares)
    {
        using var engine = new TestEngine();
        // Items equal their own index, so a picked item also finds its expected share.
        int[] items = [.. Enumerable.Range(0, chances.Length)];

        var picks = Enumerable.Range(0, 4000).Select(_ => items.RandomItem(chances)).ToList();

        Assert.All(items, item => Assert.Equal(shares[item], picks.Count(pick => pick == item) / 4000.0, 0.03));
        // One chance for two or more items is an error, not a zero weight.
        Assert.Throws<IndexOutOfRangeException>(() => items.RandomItem([1f]));
    }

    [Fact]
    public void The_tracer_shows_a_call_by_its_declared_types_and_adds_up_paused_timers()
    {
        using var engine = new TestEngine();

        Buy("gem", [1, 2, 3]);
        // Each action is followed by 10 ms. The timer runs for 10, pauses for 10, then runs for
        // 20, as starting it again while it runs changes nothing: 30 in all.
        foreach (var action in (Action<string>[])[TraceLog.Start, TraceLog.Pause, TraceLog.Start, TraceLog.Start, TraceLog.Stop])
        {
            action("load");
            engine.Clock.Advance(TimeSpan.FromMilliseconds(10));
        }

        Assert.Equal(
            ["HelperTests.Buy( id = 'gem', counts = [1, 2, 3] )", "load : 30ms"], engine.Log.Lines.Select(line => line.Message));
        TraceLog.Stop("load");
        Assert.Equal(["Timer with message 'load' not found"], engine.Log.TakeErrors());
    }

    /// <summary>
    /// Print is given values alone, yet its line names Buy. Without inlining, Buy keeps its own
    /// frame on the call stack.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining | MethodImplOptions.NoOptimization)]
    private static void Buy(string id, List<int> counts) => TraceLog.Print(id, counts);
}
