namespace Mosslight.Harness;

/// <summary>A wall clock that moves only when told to, backwards too.</summary>
public sealed class ManualClock : TimeProvider
{
    public static DateTimeOffset Start { get; } = new(2030, 5, 6, 10, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now { get; set; } = Start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan by) => Now += by;
}
