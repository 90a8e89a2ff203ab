/*
 * Times the finished district twice, once presented to a window on a virtual desktop and once
 * offscreen. For each device one game runs at medium and then at low quality, and Run alternates
 * its frames with frames of a single quad, the floor. The ratios divide medians, each by the floor
 * of its own run.
 */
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
        using (var desktop = new VirtualDesktop())
        {
            // Must precede the window, which connects to the display named here. It goes through
            // SDL because a variable set by .NET on Unix does not reach native code.
            SDL.SDL3.SDL_setenv_unsafe("DISPLAY", desktop.Display, 1);
            using var window = new GameWindow();
            window.Show();
            foreach (var figure in Measure("", new GlDevice(window.Gl), window.Present))
                yield return figure;
        }

        // Without handing the picture to a window, the floor is lower and the ratios are harsher.
        using var offscreen = new OffscreenGraphics();
        foreach (var figure in Measure("offscreen_", offscreen.Device, offscreen.Finish))
            yield return figure;
    }

    private static Figure[] Measure(string prefix, GlDevice device, Action present)
    {
        using var game = FinishedDistrict.Start(host: host => host with { Graphics = device });
        var (medium, floor) = Run(game, QualityLevel.Medium, present);
        var (low, lowFloor) = Run(game, QualityLevel.Low, present);
        // The arrays arrive sorted, so index 900 * 99 / 100 = 891 holds the 99th percentile.
        return
        [
            new($"{prefix}floor_ms", Median(floor)),
            new($"{prefix}frame_ms", Median(medium)),
            new($"{prefix}frame_vs_floor", Median(medium) / Median(floor)),
            new($"{prefix}frame_low_vs_floor", Median(low) / Median(lowFloor)),
            new($"{prefix}frame_p99_vs_median", medium[Frames * 99 / 100] / Median(medium)),
        ];
    }

    /// <summary>
    /// Needs sorted input; for 900 frames it takes index 450, the upper of the two middle values.
    /// </summary>
    private static double Median(double[] sorted) => sorted[sorted.Length / 2];

    /// <summary>Sorted milliseconds. Both kinds of frame take turns, so that a busy machine disturbs them alike.</summary>
    private static (double[] Game, double[] Floor) Run(HeadlessGame game, QualityLevel quality, Action present)
    {
        game.Get<QualitySettingsService>().SetQuality(quality, apply: true);
        var quad = new DrawList();
        // From -1 to 1 on both axes, which covers the whole screen under the identity matrix used
        // below.
        quad.AddRect(new Rect(-1, -1, 2, 2), Color.White);
        var material =
            new Material(Shader.Find("copy")) { MainTexture = Texture.Paint(256, 256, uv => new Color(uv.X, uv.Y, 1)) };

        var (frames, floors) = (new double[Frames], new double[Frames]);
        // Negative rounds are the warm-up. Their times all land in slot 0, which round 0 then
        // overwrites, so none of them reaches the result.
        for (var i = -WarmUpFrames; i < Frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            Rendering.DrawFrame();
            // Presenting is timed in both kinds of frame, so its cost is part of the floor too.
            present();
            frames[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            start = Stopwatch.GetTimestamp();
            Rendering.Device.SetTarget(null);
            Rendering.Device.Clear(Color.Black);
            Rendering.Device.SetTriangles(quad.Vertices, quad.Indices);
            Rendering.Device.DrawTriangles(0, quad.Indices.Length, new DrawState(material, Shader.Globals, Matrix4x4.Identity));
            present();
            floors[Math.Max(i, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return ([.. frames.Order()], [.. floors.Order()]);
    }
}
