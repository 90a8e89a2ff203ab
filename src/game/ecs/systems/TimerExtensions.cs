namespace Ecs.Systems;

public static class TimerExtensions
{
    /// <summary>Takes the seconds off the entity's timer, and removes the timer when nothing is left.</summary>
    public static void CountDownTimer(this ITimerEntity entity, float seconds) => CountDown(
        entity, entity.timer.Current, entity.timer.Max, seconds,
        static (timed, left, max) => timed.ReplaceTimer(left, max), static timed => timed.RemoveTimer());

    /// <summary>The same for the timer that pausing does not stop.</summary>
    public static void CountDownGlobalTimer(this GameEntity entity, float seconds) => CountDown(
        entity, entity.globalTimer.Current, entity.globalTimer.Max, seconds,
        static (timed, left, max) => timed.ReplaceGlobalTimer(left, max), static timed => timed.RemoveGlobalTimer());

    private static void CountDown<T>(
        T entity, float current, float max, float seconds, Action<T, float, float> replace, Action<T> remove)
    {
        var left = current - seconds;
        if (left > 0)
            replace(entity, left, max);
        else
            remove(entity);
    }
}
