using System.Collections;

namespace Mosslight.Engine;

/// <summary>Yielded by a routine to sleep for that many seconds.</summary>
public sealed record Wait(float Seconds, bool Unscaled = false);

/// <summary>
/// An iterator stepped once a frame for as long as its host is active. It may yield null (the next frame),
/// a <see cref="Wait"/>, a <see cref="Promise"/> (until it settles) or another iterator (until that ends).
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> _stack = new();
    private readonly Behaviour _host;
    private object? _awaited;
    private double _wakeAt;
    private int _lastFrame;

    internal Routine(Behaviour host, IEnumerator steps)
    {
        _host = host;
        _stack.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    private bool IsAsleep => _lastFrame == Time.FrameCount || _awaited switch
    {
        Wait wait => Now(wait) < _wakeAt,
        Promise promise => promise.IsPending,
        _ => false,
    };

    public void Stop()
    {
        IsRunning = false;
        _host.Forget(this);
        EngineRuntime.Current.Routines.Remove(this);
    }

    internal void Resume()
    {
        if (!IsAsleep)
            Step();
    }

    internal void Step()
    {
        _lastFrame = Time.FrameCount;
        try
        {
            if (RunToNextWait())
                return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }

    private static double Now(Wait wait) => wait.Unscaled ? Time.UnscaledElapsed : Time.Elapsed;

    private bool RunToNextWait()
    {
        while (IsRunning && _stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                _stack.Push(nested);
            }
            else
            {
                _awaited = steps.Current;
                if (_awaited is Wait wait)
                    _wakeAt = Now(wait) + wait.Seconds;
                return true;
            }
        }

        return false;
    }
}

internal sealed class RoutineRunner
{
    private readonly CallbackList<Routine> _routines = new();

    public void Add(Routine routine) => _routines.Add(routine);

    public void Remove(Routine routine) => _routines.Remove(routine);

    public void Update() => _routines.ForEach(static routine => routine.Resume());
}
