namespace Mosslight.Desktop;

/// <summary>The device's copy of a resource.</summary>
internal abstract class GlCopy
{
    public WeakReference<GraphicsResource> Original { get; set; } = null!;
    public int Version { get; set; } = -1;
    public int LastUsed { get; set; }
}

/// <summary>
/// Holds copies while they are in use. One that has not been drawn for a while is deleted, and made again if it is wanted after
/// all; a render texture's picture cannot be made again, so it stays for as long as its original lives.
/// </summary>
internal abstract class GlCache<T> where T : GlCopy
{
    private const int SweepInterval = 60, IdleFrames = 240;

    private readonly Dictionary<int, T> _copies = [];
    private int _frame;

    public int Count => _copies.Count;

    public void NextFrame()
    {
        if (++_frame % SweepInterval == 0)
            Sweep();
    }

    public void Sweep()
    {
        foreach (var (id, copy) in _copies)
            if (!copy.Original.TryGetTarget(out var original) ||
                (original is not RenderTexture && _frame - copy.LastUsed > IdleFrames))
                Release(id);
    }

    public void Release(int id)
    {
        if (_copies.Remove(id, out var copy))
            Delete(copy);
    }

    protected T CopyOf(GraphicsResource original)
    {
        if (!_copies.TryGetValue(original.Id, out var copy))
        {
            _copies[original.Id] = copy = Create();
            copy.Original = new WeakReference<GraphicsResource>(original);
        }

        copy.LastUsed = _frame;
        return copy;
    }

    protected abstract T Create();

    protected abstract void Delete(T copy);
}
