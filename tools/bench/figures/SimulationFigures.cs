using Mosslight.Desktop;
using Mosslight.Harness;

namespace Mosslight.Bench;

/// <summary>What a step costs, and what is left behind by playing on.</summary>
public sealed class SimulationFigures : ISubject
{
    // Each span holds several autosaves, so that no round can be the best by leaving them out.
    private const int Rounds = 5, StepsPerRound = 1800, SteadyFrames = 3600;

    public IEnumerable<Figure> Measure()
    {
        var (town, crowd) = (SecondsPerStep(walkers: 100), SecondsPerStep(walkers: 1000));
        yield return new Figure("headless_vs_realtime", 1 / (60 * town));
        yield return new Figure("crowd_10x_cost", crowd / town);

        using var graphics = new OffscreenGraphics();
        using var game = FinishedDistrict.Start(host: host => host with { Graphics = graphics.Device });
        Draw(game, frames: 600);
        yield return new Figure("steady_bytes_per_frame", Meter.BytesPerCall(SteadyFrames, () => Draw(game, frames: 1)));

        var early = ChangeLevels(game, graphics.Device, times: 2);
        var late = ChangeLevels(game, graphics.Device, times: 18);
        yield return new Figure("level_change_growth_pct", 100 * (Math.Max(late.Bytes / early.Bytes, late.Objects / early.Objects) - 1));
    }

    private static double SecondsPerStep(int walkers)
    {
        using var game = FinishedDistrict.Start(walkers);
        return Meter.Seconds(Rounds, StepsPerRound, () => game.Step())[0];
    }

    private static void Draw(HeadlessGame game, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            game.Step();
            Rendering.DrawFrame();
        }
    }

    /// <summary>Goes to and fro between the last two districts, and tells what is alive afterwards.</summary>
    private static (double Bytes, double Objects) ChangeLevels(HeadlessGame game, GlDevice device, int times)
    {
        for (var i = 0; i < times; i++)
        {
            game.Get<ChangeLevelController>().StartNewLevel(FinishedDistrict.Level - 1 + i % 2);
            game.RunUntil(() => !game.IsPlaying);
            game.WaitForLevel();
            Draw(game, frames: 30);
        }

        Rendering.ReleaseUnused();
        return (GC.GetTotalMemory(forceFullCollection: true), device.ObjectCount);
    }
}
