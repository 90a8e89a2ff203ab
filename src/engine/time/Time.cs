/*
 * Gives static access to the current runtime's frame clock, whose values hold still between calls
 * to Advance.
 */
namespace Mosslight.Engine;

/// <summary>Frame time in seconds. None of it passes while no frames run; <see cref="Clock"/> tells the time of day.</summary>
public static class Time
{
    public static float DeltaTime => Frame.DeltaTime;
    public static float UnscaledDeltaTime => Frame.UnscaledDeltaTime;
    public static double Elapsed => Frame.Elapsed;
    public static double UnscaledElapsed => Frame.UnscaledElapsed;
    public static int FrameCount => Frame.Count;

    public static float Scale
    {
        get => Frame.Scale;
        set => Frame.Scale = value;
    }

    private static FrameClock Frame => EngineRuntime.Current.FrameClock;
}

internal sealed class FrameClock
{
    public float Scale { get; set; } = 1f;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public int Count { get; private set; }

    /// <summary>
    /// Scale is applied to each step before it is summed, so a change affects later steps only: at
    /// 0.5, a step of 0.02 adds 0.01 to Elapsed and 0.02 to UnscaledElapsed.
    /// </summary>
    public void Advance(float seconds)
    {
        // Rises even when no seconds pass; Routine.Resume compares it with the frame of its last
        // step.
        Count++;
        UnscaledDeltaTime = seconds;
        DeltaTime = seconds * Scale;
        UnscaledElapsed += UnscaledDeltaTime;
        Elapsed += DeltaTime;
    }
}
