namespace Mosslight.Engine.Tweens;

public abstract partial class Tween
{
    public static int RunningCount => Runner.Count;

    /// <summary>Sees each message of the tween runner first, and answers whether it should still be logged.</summary>
    public static Func<LogLevel, string, bool>? LogFilter
    {
        get => Runner.LogFilter;
        set => Runner.LogFilter = value;
    }

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, end, duration, float.Lerp, static (a, b) => MathF.Abs(b - a));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, set, end, duration, Vector2.Lerp, Vector2.Distance);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(get, set, end, duration, Vector3.Lerp, Vector3.Distance);

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(get, set, end, duration, Color.LerpUnclamped);

    /// <summary>Runs a number between two given values.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Swings a vector out by <paramref name="punch"/> and lets it settle back where it was.</summary>
    public static Tween Punch(Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int swings = 3) =>
        new ValueTween<Vector3>(
            get, set, punch, duration, (rest, by, t) => rest + by * (MathF.Sin(t * swings * MathF.PI) * (1f - t)))
            .SetEase(Ease.Linear);

    /// <summary>Jitters a vector, each axis on its own and ever more weakly, and leaves it where it was.</summary>
    public static Tween Shake(Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration, int swings = 8)
    {
        var rates = new Vector3(Rng.Range(0.7f, 1.3f), Rng.Range(0.7f, 1.3f), Rng.Range(0.7f, 1.3f)) * swings * MathF.PI;
        return new ValueTween<Vector3>(
            get, set, strength, duration, (rest, by, t) => rest + by * Vector3.Sin(rates * t) * (1f - t))
            .SetEase(Ease.Linear);
    }

    public static Tween DelayedCall(float seconds, Action callback, bool ignoreTimeScale = true) =>
        Sequence().AppendInterval(seconds).AppendCallback(callback).SetUnscaled(ignoreTimeScale);

    public static TweenSequence Sequence() => new();

    /// <summary>Kills every tween with that target.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        foreach (var tween in Runner.WithTarget(target))
            tween.Kill(complete);
    }

    /// <summary>How many may run at once before a warning hints at a leak.</summary>
    public static void SetCapacity(int tweens, int sequences) => Runner.SetCapacity(tweens, sequences);

    private sealed class ValueTween<T>(
        Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend, Func<T, T, float>? distance = null)
        : Tween(duration) where T : struct
    {
        private T _start;

        private protected override void Begin()
        {
            _start = get();
            if (IsSpeedBased && distance is not null && Duration > 0f)
                Duration = distance(_start, end) / Duration;
        }

        private protected override void Apply(float position) =>
            set(blend(_start, end, Duration > 0f ? Ease.Evaluate(position / Duration) : 1f));

        private protected override void Reset() => set(_start);
    }
}
