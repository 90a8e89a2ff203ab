namespace Ecs.Systems;

public static class TimerExtensions
{
    /// <summary>Takes the seconds off the entity's timer, and removes the timer when nothing is left.</summary>
    public static void CountDownTimer(this ITimerEntity entity, float seconds)
    {
        var timer = entity.timer;
        var left = timer.Current - seconds;
        if (left > 0)
            entity.ReplaceTimer(left, timer.Max);
        else
            entity.RemoveTimer();
    }
}
