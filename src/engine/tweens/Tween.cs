namespace Mosslight.Engine.Tweens;

public enum LoopType
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change over time. It plays from the frame in which it is made, reads its start value when its delay is over, and is
/// killed once it completes or its target is destroyed. <see cref="TweenOptions"/> holds its settings.
/// </summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private double _elapsed;
    private long _loop;
    private bool _begun;

    private protected Tween(float duration)
    {
        Duration = Math.Max(0f, duration);
        Runner.Add(this);
    }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once it has been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsComplete { get; private set; }

    internal object? Target { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsSpeedBased { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }

    /// <summary>Seconds from its creation to its end.</summary>
    internal double TotalDuration => Loops < 0 ? double.PositiveInfinity : Delay + (double)Duration * Loops;

    private protected static TweenRunner Runner => EngineRuntime.Current.Module<TweenRunner>();

    private bool HasLostTarget =>
        Target is SceneObject { IsDestroyed: true } or Behaviour { IsDestroyed: true } or Transform { Object.IsDestroyed: true };

    /// <summary>Stops it where it is, or with <paramref name="complete"/> at its end.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && Loops >= 0)
            Seek(double.MaxValue);
        if (!IsActive)
            return;

        IsActive = false;
        Runner.Remove(this);
        Log.Guard(Killed);
    }

    internal void Advance()
    {
        try
        {
            if (!HasLostTarget)
                Seek(_elapsed + (IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime));
            if (IsComplete || HasLostTarget)
                Kill();
        }
        catch (Exception exception)
        {
            Runner.Warn($"A tween failed and was killed: {exception}");
            Kill();
        }
    }

    /// <summary>Moves to a time since its creation, forwards or backwards.</summary>
    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        if (!_begun && !TryBegin())
            return;

        var finished = elapsed >= TotalDuration;
        if (finished && IsComplete)
            return;

        var time = Math.Max(0, elapsed - Delay);
        var loop = finished ? Math.Max(0, Loops - 1) : Duration > 0f ? (long)(time / Duration) : 0;
        if (loop > _loop)
            EndLoop();
        _loop = loop;

        IsComplete = finished;
        var position = finished ? Duration : (float)(time - (double)loop * Duration);
        Apply(RunsBackwards ? Duration - position : position);
        if (finished && IsActive)
            Log.Guard(Completed);
    }

    /// <summary>Goes back to before its start, as a looping sequence needs.</summary>
    internal void Rewind()
    {
        if (!_begun)
            return;

        (_loop, IsComplete) = (0, false);
        Reset();
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>Shows the state at a time within one loop.</summary>
    private protected abstract void Apply(float position);

    private protected abstract void Reset();

    private bool RunsBackwards => LoopType == LoopType.Yoyo && _loop % 2 == 1;

    private bool TryBegin()
    {
        if (_elapsed < Delay)
            return false;

        _begun = true;
        Begin();
        return true;
    }

    private void EndLoop()
    {
        Apply(RunsBackwards ? 0f : Duration);
        if (LoopType == LoopType.Restart)
            Reset();
    }
}
