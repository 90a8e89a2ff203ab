namespace Ecs.Systems;

public static class TimerExtensions
{
    // The two are written out rather than sharing a helper that takes delegates: every live timer goes through one of them
    // in every step, and the calls through delegates made counting down a third slower.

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

    /// <summary>The same for the timer that pausing does not stop.</summary>
    public static void CountDownGlobalTimer(this GameEntity entity, float seconds)
    {
        var timer = entity.globalTimer;
        var left = timer.Current - seconds;
        if (left > 0)
            entity.ReplaceGlobalTimer(left, timer.Max);
        else
            entity.RemoveGlobalTimer();
    }
}
