using System.Diagnostics;
using Mosslight.Desktop;
using Mosslight.Harness;

namespace Mosslight.Bench;

/// <summary>Whole frames at 540 x 960, step and picture, against a frame of one full-screen textured quad.</summary>
public sealed class FrameFigures : ISubject
{
    // Long enough for two autosaves.
    private const int Frames = 900, WarmUpFrames = 300;

    public IEnumerable<Figure> Measure()
    {
        using var graphics = new OffscreenGraphics();
        using var game = FinishedDistrict.Start(host: host => host with { Graphics = graphics.Device });

        var (medium, floor) = Run(graphics, game, QualityLevel.Medium);
        yield return new Figure("floor_ms", Median(floor));
        yield return new Figure("frame_ms", Median(medium));
        yield return new Figure("frame_vs_floor", Median(medium) / Median(floor));
        yield return new Figure("frame_p99_vs_median", medium[Frames * 99 / 100] / Median(medium));

        (var low, floor) = Run(graphics, game, QualityLevel.Low);
        yield return new Figure("frame_low_vs_floor", Median(low) / Median(floor));
    }

    private static double Median(double[] sorted) => sorted[sorted.Length / 2];

    /// <summary>Sorted milliseconds. Both kinds of frame take turns, so that a busy machine disturbs them alike.</summary>
    private static (double[] Game, double[] Floor) Run(OffscreenGraphics graphics, HeadlessGame game, QualityLevel quality)
    {
        game.Get<QualitySettingsService>().SetQuality(quality, apply: true);
        var quad = new DrawList();
        quad.AddRect(new Rect(-1, -1, 2, 2), Color.White);
        var material = new Material(Shader.Find("copy")) { MainTexture = Texture.Paint(256, 256, uv => new Color(uv.X, uv.Y, 1)) };

        var (frames, floors) = (new double[Frames], new double[Frames]);
        for (var i = -WarmUpFrames; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            Rendering.DrawFrame();
            graphics.Finish();
            frames[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            start = Stopwatch.GetTimestamp();
            graphics.Device.SetTarget(null);
            graphics.Device.Clear(Color.Black);
            graphics.Device.SetTriangles(quad.Vertices, quad.Indices);
            graphics.Device.DrawTriangles(0, quad.Indices.Length, new DrawState(material, Shader.Globals, Matrix4x4.Identity));
            graphics.Finish();
            floors[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return ([.. frames.Order()], [.. floors.Order()]);
    }
}
