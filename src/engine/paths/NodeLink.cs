namespace Mosslight.Engine.Paths;

/// <summary>A switchable two-way connection between the graph nodes nearest to two points, such as a gate across a gap.</summary>
public sealed class NodeLink(Transform from, Transform to) : Behaviour
{
    public Transform From => from;

    public Transform To => to;

    /// <summary>Takes effect on <see cref="Apply"/>.</summary>
    public bool DeleteConnection { get; set; }

    public bool IsConnected { get; private set; } = true;

    /// <summary>Commits the switch; the graph follows at its next scan.</summary>
    public void Apply() => IsConnected = !DeleteConnection;
}
