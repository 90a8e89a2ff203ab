/*
 * Fills one context with plain timers and another with global timers, then times a step of each
 * system against a bare loop over an array of the same length. Meter runs the three actions in
 * turn, and their order fixes the indices of the results.
 */
using Ecs.Systems.Game.Infrastructure;
using Mosslight.Entities;

namespace Mosslight.Bench.Figures;

/// <summary>What a component change costs, against the least that counting down could cost, for both kinds of timer.</summary>
public sealed class TimerFigures : ISubject
{
    private const int Count = 1000;
    /// <summary>
    /// At 0.001 a step, 7200 lasts for roughly seven million steps.
    /// </summary>
    private const float Seconds = 7200;

    // So short that no timer runs out during the measurement.
    private const float Step = 0.001f;

    public IEnumerable<Figure> Measure()
    {
        var timers = new GameContext();
        timers.InitEntityMap();
        var timerSystem = new TimerSystem(timers);
        for (var i = 0; i < Count; i++)
            timers.CreateEntity().AddTimer(Seconds, Seconds);

        var globalTimers = new GameContext();
        globalTimers.InitEntityMap();
        var globalTimerSystem = new GlobalTimerSystem(globalTimers);
        for (var i = 0; i < Count; i++)
            globalTimers.CreateEntity().AddGlobalTimer(Seconds, Seconds);

        var plain = Enumerable.Repeat(Seconds, Count).ToArray();

        var seconds = Meter.Seconds(rounds: 200, callsPerRound: 20,
            () => StepSystem(timers, timerSystem), () => StepSystem(globalTimers, globalTimerSystem), () => CountDown(plain));
        yield return new Figure("timer_vs_array", seconds[0] / seconds[2]);
        // One call steps all 1000 timers, so 5 microseconds a call would be 5 ns a timer.
        yield return new Figure("timer_ns", seconds[0] / Count * 1e9);
        yield return new Figure("global_timer_vs_array", seconds[1] / seconds[2]);
        // Measured after the timing, when the code has already run many times.
        yield return new Figure("timer_step_bytes", Meter.BytesPerCall(100, () => StepSystem(timers, timerSystem)));
    }

    /// <summary>
    /// The tick is replaced first, so that the system runs with this step's value in place.
    /// </summary>
    private static void StepSystem(GameContext game, IExecuteSystem system)
    {
        game.ReplaceTick(Step);
        system.Execute();
    }

    private static void CountDown(float[] timers)
    {
        for (var i = 0; i < timers.Length; i++)
            timers[i] -= Step;
    }
}
