using System.Diagnostics;

namespace Mosslight.Bench;

public static class Meter
{
    // Long enough for the runtime to compile the hot code a second time, optimised.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Seconds per call of each action. They take turns and each keeps its best round, so that a busy machine disturbs
    /// their ratio as little as possible.
    /// </summary>
    public static double[] Seconds(int rounds, int callsPerRound, params Action[] actions)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
            Array.ForEach(actions, action => action());

        var best = Array.ConvertAll(actions, _ => double.MaxValue);
        for (var round = 0; round < rounds; round++)
            for (var i = 0; i < actions.Length; i++)
                best[i] = Math.Min(best[i], Time(actions[i], callsPerRound) / callsPerRound);
        return best;
    }

    public static double BytesPerCall(int calls, Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Time(action, calls);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)calls;
    }

    private static double Time(Action action, int calls)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < calls; i++)
            action();
        return (Stopwatch.GetTimestamp() - start) / (double)Stopwatch.Frequency;
    }
}
