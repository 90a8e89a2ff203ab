using Ecs.Systems.Game.Infrastructure;

namespace Mosslight.Bench.Figures;

/// <summary>What a component change costs, against the least that counting down could cost.</summary>
public sealed class TimerFigures : ISubject
{
    private const int Count = 1000;
    private const float Seconds = 7200;

    // So short that no timer runs out during the measurement.
    private const float Step = 0.001f;

    public IEnumerable<Figure> Measure()
    {
        var game = new GameContext();
        game.InitEntityMap();
        var system = new TimerSystem(game);
        for (var i = 0; i < Count; i++)
            game.CreateEntity().AddTimer(Seconds, Seconds);
        var plain = Enumerable.Repeat(Seconds, Count).ToArray();

        var seconds = Meter.Seconds(rounds: 200, callsPerRound: 20, StepSystem, () => CountDown(plain));
        yield return new Figure("timer_vs_array", seconds[0] / seconds[1]);
        yield return new Figure("timer_ns", seconds[0] / Count * 1e9);
        yield return new Figure("timer_step_bytes", Meter.BytesPerCall(100, StepSystem));

        void StepSystem()
        {
            game.ReplaceTick(Step);
            system.Execute();
        }
    }

    private static void CountDown(float[] timers)
    {
        for (var i = 0; i < timers.Length; i++)
            timers[i] -= Step;
    }
}
