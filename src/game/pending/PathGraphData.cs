/*
 * Describes a path graph as scene behaviours: links that may carry a node link, and idle nodes
 * with string requirements. The lists are empty unless set at creation.
 */
using Mosslight.Engine.Paths;

namespace Views;

public sealed class PathGraphData : Behaviour, ITileMapSource
{
    public GraphLinkObject[] Links { get; init; } = [];

    public RandomIdleNodeObject[] IdleNodes { get; init; } = [];

    public TileMapData? GetData() => null;
}

public sealed class GraphLinkObject : Behaviour
{
    public string Id { get; init; } = "";

    public NodeLink? NodeLink { get; init; }
}

public sealed class RandomIdleNodeObject : Behaviour
{
    public string[] Requirements { get; init; } = [];
}
