namespace Mosslight.Desktop;

/// <summary>Measures frames, keeps them to about 60 a second on any display, and notices when the machine has slept.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    // A little short of a sixtieth, so that on a 60 Hz display the buffer swap sets the pace and no refresh is missed.
    private static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 62.0);
    private static readonly TimeSpan LongestHitch = TimeSpan.FromSeconds(30);

    private long _frameStart = clock.GetTimestamp();
    private DateTimeOffset _wallClock = clock.GetUtcNow();

    /// <summary>How long to wait before the next frame may begin.</summary>
    public TimeSpan TimeToSpare => ShortestFrame - clock.GetElapsedTime(_frameStart) is { Ticks: > 0 } spare
        ? spare
        : TimeSpan.Zero;

    /// <returns>The time since the last frame began, and whether the wall clock has leapt ahead meanwhile.</returns>
    public (float Seconds, bool Slept) BeginFrame()
    {
        var (lastStart, lastWallClock) = (_frameStart, _wallClock);
        (_frameStart, _wallClock) = (clock.GetTimestamp(), clock.GetUtcNow());
        return ((float)clock.GetElapsedTime(lastStart, _frameStart).TotalSeconds, _wallClock - lastWallClock > LongestHitch);
    }
}
