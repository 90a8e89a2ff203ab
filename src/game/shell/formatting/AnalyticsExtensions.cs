/*
 * Joins a booster id and its minutes: 120 seconds gives "id_2min".
 */
namespace Utils;

public static class AnalyticsExtensions
{
    /// <param name="duration">In seconds.</param>
    public static string BoosterToString(string boosterId, float duration) => $"{boosterId}_{duration / 60f}min";
}
