namespace Ecs.Systems;

public static class TimerExtensions
{
    /// <summary>Takes the seconds off the entity's timer, and removes the timer when nothing is left.</summary>
    public static void CountDownTimer(this ITimerEntity entity, float seconds) =>
        CountDown<ITimerEntity, PausableTimer>(entity, seconds);

    /// <summary>The same for the timer that pausing does not stop.</summary>
    public static void CountDownGlobalTimer(this GameEntity entity, float seconds) =>
        CountDown<GameEntity, GlobalTimer>(entity, seconds);

    // Every live timer comes through here in every step. A kind of timer is a struct, so the runtime compiles this once for
    // each kind and inlines it, with the kind's members, into the system that counts: no delegate stands between a timer
    // and its entity, and since the system knows the entity's class, no interface call either.
    private static void CountDown<TEntity, TTimer>(TEntity entity, float seconds) where TTimer : struct, ITimerKind<TEntity>
    {
        var (current, max) = TTimer.Read(entity);
        var left = current - seconds;
        if (left > 0)
            TTimer.Replace(entity, left, max);
        else
            TTimer.Remove(entity);
    }

    private interface ITimerKind<in TEntity>
    {
        static abstract (float Current, float Max) Read(TEntity entity);

        static abstract void Replace(TEntity entity, float current, float max);

        static abstract void Remove(TEntity entity);
    }

    private readonly struct PausableTimer : ITimerKind<ITimerEntity>
    {
        public static (float Current, float Max) Read(ITimerEntity entity)
        {
            var timer = entity.timer;
            return (timer.Current, timer.Max);
        }

        public static void Replace(ITimerEntity entity, float current, float max) => entity.ReplaceTimer(current, max);

        public static void Remove(ITimerEntity entity) => entity.RemoveTimer();
    }

    private readonly struct GlobalTimer : ITimerKind<GameEntity>
    {
        public static (float Current, float Max) Read(GameEntity entity)
        {
            var timer = entity.globalTimer;
            return (timer.Current, timer.Max);
        }

        public static void Replace(GameEntity entity, float current, float max) => entity.ReplaceGlobalTimer(current, max);

        public static void Remove(GameEntity entity) => entity.RemoveGlobalTimer();
    }
}
