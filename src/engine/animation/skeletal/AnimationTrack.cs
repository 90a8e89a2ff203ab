namespace Mosslight.Engine.Animation;

/// <summary>One playing or queued clip.</summary>
public sealed class TrackEntry(SkeletalClip clip, bool loop)
{
    /// <summary>Raised when the clip has first played to its end.</summary>
    public event Action? Completed;

    /// <summary>Raised when the entry leaves the track, played or not.</summary>
    public event Action? Disposed;

    public SkeletalClip Clip => clip;
    public bool Loop => loop;
    public float Time { get; private set; }
    public bool IsComplete { get; private set; }

    internal float ClipTime => loop && clip.Duration > 0f ? Time % clip.Duration : Time;

    internal void Advance(float deltaTime)
    {
        Time += deltaTime;
        if (IsComplete || Time < clip.Duration)
            return;

        IsComplete = true;
        Completed?.Invoke();
    }

    internal void Dispose() => Disposed?.Invoke();
}

/// <summary>Plays one clip of a skeleton at a time, with a queue of those that follow.</summary>
public sealed class AnimationTrack(Skeleton skeleton)
{
    private readonly Queue<TrackEntry> _queue = new();

    public TrackEntry? Current { get; private set; }

    /// <summary>Starts the clip now and drops whatever was playing or queued.</summary>
    public TrackEntry Play(string clip, bool loop = false)
    {
        var entry = new TrackEntry(skeleton.Clip(clip), loop);
        Clear();
        return Add(entry);
    }

    /// <summary>Plays the clip after the last queued one has completed.</summary>
    public TrackEntry Queue(string clip, bool loop = false) => Add(new TrackEntry(skeleton.Clip(clip), loop));

    /// <summary>Returns to the rest pose after the last queued clip.</summary>
    public TrackEntry QueueEmpty() => Add(new TrackEntry(SkeletalClip.Empty, loop: false));

    public void Clear()
    {
        TrackEntry?[] dropped = [Current, .. _queue];
        Current = null;
        _queue.Clear();
        foreach (var entry in dropped)
            entry?.Dispose();
    }

    internal void Advance(float deltaTime)
    {
        Current?.Advance(deltaTime);
        if (Current is not { IsComplete: true } finished || !_queue.TryDequeue(out var next))
            return;

        Current = next;
        finished.Dispose();
    }

    private TrackEntry Add(TrackEntry entry)
    {
        if (Current == null)
            Current = entry;
        else
            _queue.Enqueue(entry);
        return entry;
    }
}
