namespace Mosslight.Engine.Graphics;

/// <summary>
/// Data that a device keeps a copy of. The device makes its copy on first use, renews it when <see cref="Version"/> changes
/// and drops it when it falls out of use, so owners have nothing to release.
/// </summary>
public abstract class GraphicsResource
{
    private static int _lastId;

    public int Id { get; } = Interlocked.Increment(ref _lastId);
    public int Version { get; private set; }
    public string Name { get; set; } = "";

    protected void MarkChanged() => Version++;
}
