namespace Utils;

/// <summary>Durations as the screens show them: at most two units, with translated unit words.</summary>
public static class TimeExtensions
{
    public const string SecondsTerm = "timer/s";

    private const string MinutesTerm = "timer/m";
    private const string HoursTerm = "timer/h";
    private const string DaysTerm = "timer/d";
    private const string Unlimited = "∞";

    /// <summary>The largest value stands for a duration without end.</summary>
    public static string SecondsToTime(this float seconds, bool canBeShort = false) =>
        seconds == float.MaxValue ? Unlimited : ((double)seconds).SecondsToTime(canBeShort);

    /// <inheritdoc cref="SecondsToTime(float, bool)"/>
    public static string SecondsToTime(this double seconds, bool canBeShort = false) =>
        seconds == double.MaxValue ? Unlimited : ToDuration(seconds).ToFormattedString(canBeShort);

    public static string SecondsToLocalizedTime(this float seconds) => seconds.SecondsToTime(canBeShort: true);

    public static string SecondsToLocalizedTime(this double seconds) => seconds.SecondsToTime(canBeShort: true);

    /// <summary>With <paramref name="canBeShort"/>, an exact number of hours or minutes has no second unit.</summary>
    public static string ToFormattedString(this TimeSpan duration, bool canBeShort = false) => duration.TotalSeconds switch
    {
        >= TimeSpan.SecondsPerDay => $"{Unit(duration.Days, DaysTerm)} {Unit(duration.Hours, HoursTerm)}",
        >= TimeSpan.SecondsPerHour when canBeShort && duration.Ticks % TimeSpan.TicksPerHour == 0 =>
            Unit(duration.Hours, HoursTerm),
        >= TimeSpan.SecondsPerHour => $"{Unit(duration.Hours, HoursTerm)} {Unit(duration.Minutes, MinutesTerm)}",
        >= TimeSpan.SecondsPerMinute when canBeShort && duration.Ticks % TimeSpan.TicksPerMinute == 0 =>
            Unit(duration.Minutes, MinutesTerm),
        >= TimeSpan.SecondsPerMinute => $"{Unit(duration.Minutes, MinutesTerm)} {Unit(duration.Seconds, SecondsTerm)}",
        _ => Unit(duration.Seconds, SecondsTerm),
    };

    public static string ToLocalizedFormattedString(this TimeSpan duration, bool canBeShort = false) =>
        duration.ToFormattedString(canBeShort);

    public static string SecondsToMinutes(this float seconds) => $"{(int)seconds / 60:00}:{(int)seconds % 60:00}";

    public static string SecondsToHours(this float seconds) => (seconds / 60f).SecondsToMinutes();

    public static string SecondsToLocalizedMinutes(this float seconds) => ((int)seconds / 60).MinutesToLocalizedMinutes();

    public static string MinutesToLocalizedMinutes(this int minutes) => $"{minutes} {Localization.Get(MinutesTerm)}";

    // Whole milliseconds, so that a float a hair under a minute still reads as a minute.
    private static TimeSpan ToDuration(double seconds) =>
        TimeSpan.FromMilliseconds((long)Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));

    private static string Unit(int count, string term) => $"{count}{Localization.Get(term)}";
}
