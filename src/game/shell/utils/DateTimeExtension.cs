/*
 * Tests whether a local time falls at night and finds the nine o'clock to use instead.
 */
namespace Utils;

/// <summary>Keeps notifications from waking anyone.</summary>
public static class DateTimeExtension
{
    private const int MorningHour = 9;

    /// <summary>
    /// Night runs from 23:00 to 07:59; 22:30 has hour 22 and still counts as day.
    /// </summary>
    public static bool IsNight(this DateTime localTime) => localTime.Hour is > 22 or < 8;

    /// <summary>
    /// 23:00 gives 09:00 on the next day, 03:00 gives 09:00 on the same day.
    /// </summary>
    public static DateTime ToMorningTime(this DateTime localTime) =>
        localTime.Date.AddDays(localTime.Hour > MorningHour ? 1 : 0).AddHours(MorningHour);
}
