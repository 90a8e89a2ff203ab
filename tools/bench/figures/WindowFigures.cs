/*
 * Starts the built game as a separate process on a virtual desktop and judges it by the middle
 * pixel, its memory and its processor time. A headless game first leaves its data in a temporary
 * home that every started process shares. The very first start is timed before anything else, then
 * one long run is measured and killed, and last come repeated starts in turn with a bare window,
 * which is this same program run with a special argument.
 */
using System.Diagnostics;
using Mosslight.Desktop;
using Mosslight.Harness;
using Silk.NET.OpenGL;

namespace Mosslight.Bench;

/// <summary>The real executable on a virtual desktop, watched from outside.</summary>
public sealed class WindowFigures : ISubject
{
    public const string BareWindowArgument = "--bare-window";

    private const int Starts = 5;
    private static readonly TimeSpan PlayTime = TimeSpan.FromSeconds(30), MinimisedTime = TimeSpan.FromSeconds(10);

    /// <summary>The program that the start is measured against.</summary>
    public static int ShowBareWindow()
    {
        // Runs until the caller kills the process; the return type only suits Program, which
        // returns the call.
        using var window = new GameWindow();
        window.Show();
        while (true)
        {
            // White, so that ShowsPicture, which looks for a channel above 100, recognises it.
            window.Gl.ClearColor(1, 1, 1, 1);
            window.Gl.Clear(ClearBufferMask.ColorBufferBit);
            window.Present();
            Thread.Sleep(10);
        }
    }

    public IEnumerable<Figure> Measure()
    {
        using var desktop = new VirtualDesktop();
        using var home = new TempFolder();
        var settings = Settings.Load(Path.Combine(AppContext.BaseDirectory, "settings.json"));
        // Run only for the files it leaves behind. The folder lies in the home that Start passes
        // on as XDG_DATA_HOME.
        FinishedDistrict.Start(
            host: host => host with { PersistentDataPath = Path.Combine(home.Path, "Mosslight"), Settings = settings }).Dispose();

        var firstStart = SecondsToPicture("Mosslight");
        using var game = Start("Mosslight");
        try
        {
            Thread.Sleep(PlayTime);
            // Process keeps the memory values it has read, so they must be dropped before the peak
            // is asked for.
            game.Refresh();
            yield return new Figure("peak_rss_mb", game.PeakWorkingSet64 / (double)(1 << 20));

            desktop.Run("xdotool", $"windowminimize --sync {desktop.FindWindow()}");
            // Half a span for the game to settle before the processor time is counted.
            Thread.Sleep(MinimisedTime / 2);
            var busyBefore = game.TotalProcessorTime;
            Thread.Sleep(MinimisedTime);
            // Half a second of processor time in 10 seconds gives 5. Several busy threads can push
            // it above 100.
            yield return new Figure("minimised_cpu_pct", 100 * (game.TotalProcessorTime - busyBefore) / MinimisedTime);
        }
        finally
        {
            // Also reached when the caller stops reading figures early. The window has to be gone
            // before the next timed start, which waits for a dark desktop.
            game.Kill();
            game.WaitForExit();
        }

        // By now the game has left its note of what to compile ahead, as it has for every start but a player's first.
        var starts = Enumerable.Range(0, Starts)
            .Select(_ => (Bare: SecondsToPicture("Mosslight.Bench", BareWindowArgument), Game: SecondsToPicture("Mosslight")))
                .ToList();
        yield return new Figure("first_start_vs_bare_window", firstStart / starts.Min(start => start.Bare));
        yield return new Figure("start_s", starts.Min(start => start.Game));
        // Each side takes its own best start, not necessarily from the same pair.
        yield return new Figure("start_vs_bare_window", starts.Min(start => start.Game) / starts.Min(start => start.Bare));

        // The empty desktop and an empty window are dark.
        bool ShowsPicture() => desktop.MiddlePixel() is { R: > 100 } or { G: > 100 } or { B: > 100 };

        Process Start(string program, params string[] arguments) =>
            Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), arguments)
            {
                Environment = { ["DISPLAY"] = desktop.Display, ["XDG_DATA_HOME"] = home.Path, ["SDL_AUDIO_DRIVER"] = "dummy" },
            })!;

        double SecondsToPicture(string program, params string[] arguments)
        {
            // Without this wait, the picture of the program before would stop the watch at once.
            WaitUntil(() => !ShowsPicture());
            var watch = Stopwatch.StartNew();
            using var process = Start(program, arguments);
            try
            {
                WaitUntil(ShowsPicture);
                return watch.Elapsed.TotalSeconds;
            }
            finally
            {
                process.Kill();
                process.WaitForExit();
            }
        }
    }

    private static void WaitUntil(Func<bool> condition)
    {
        // Looks again every 2 ms, which limits how finely a start can be timed.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
            if (watch.Elapsed > VirtualDesktop.Patience)
                throw new TimeoutException("The virtual desktop never changed.");
    }
}
