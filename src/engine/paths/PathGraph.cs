namespace Mosslight.Engine.Paths;

/// <summary>
/// The nodes laid over a tile map and the ways between them. Crowds head for few places, so instead of searching per walker
/// it works out once, for each destination, where to step next from every node.
/// </summary>
public sealed class PathGraph
{
    private const int None = -1;
    private const int MaxCachedDestinations = 256;

    // Dearer nodes along the verge keep walkers to the middle of a road.
    private const float VergeCost = 2.5f;
    private const float ToleranceInSteps = 0.6f;

    private readonly TileGrid _lattice;
    private readonly Dictionary<Vector2Int, int> _nodeInCell = [];
    private readonly List<Vector2> _positions = [];
    private readonly int[][] _neighbours;
    private readonly Dictionary<(int Area, Vector2 Target), int[]> _nextSteps = [];
    private readonly int[] _areas;
    private ILookup<int, int> _links = null!;

    public PathGraph(TileMapData data)
    {
        _lattice = data.Grid with { CellSize = data.Step };
        var nodesPerTile = data.Grid.CellSize / data.Step;
        for (var y = 0; y < data.Map.Height * nodesPerTile; y++)
        {
            for (var x = 0; x < data.Map.Width * nodesPerTile; x++)
            {
                var position = _lattice.CellCentre(x, y);
                var tile = data.Grid.CellAt(position);
                if (!data.Map[tile.X, tile.Y])
                    continue;
                _nodeInCell.Add(new Vector2Int(x, y), _positions.Count);
                _positions.Add(position);
            }
        }

        _neighbours = [.. _positions.Select(position => FindNeighbours(_lattice.CellAt(position)).ToArray())];
        _areas = new int[_positions.Count];
        Connect([]);
    }

    public int NodeCount => _positions.Count;

    /// <summary>How many destinations have been worked out so far, which is the costly part of finding a path.</summary>
    public int SearchCount { get; private set; }

    /// <summary>Replaces the connections that the graph has beyond those between neighbouring nodes.</summary>
    public void Connect(IEnumerable<NodeLink> links)
    {
        _links = links
            .Where(link => link.IsConnected && NodeCount > 0)
            .Select(link => (From: NodeAt(Ground(link.From.Position)), To: NodeAt(Ground(link.To.Position))))
            .SelectMany(ends => new[] { ends, (From: ends.To, To: ends.From) })
            .ToLookup(ends => ends.From, ends => ends.To);
        _nextSteps.Clear();
        Array.Fill(_areas, None);
    }

    /// <summary>
    /// The way from the node nearest to the start to the reachable node nearest to the target; null without nodes.
    /// </summary>
    public WalkPath? FindPath(Vector3 start, Vector3 target)
    {
        if (NodeCount == 0)
            return null;

        var first = NodeAt(Ground(start));
        var nextSteps = NextStepsTo(Ground(target), AreaOf(first));

        // Counted first: a crowd asks for long paths all the time, and a growing list would allocate each about three times over.
        var length = 0;
        for (var node = first; node != None; node = nextSteps[node])
            length++;

        var nodes = new List<PathNode>(length);
        for (var node = first; node != None; node = nextSteps[node])
            nodes.Add(new PathNode(new Vector3(_positions[node].X, 0, _positions[node].Y)));
        return WalkPath.Through(nodes, ToleranceInSteps * _lattice.CellSize);
    }

    private static Vector2 Ground(Vector3 position) => new(position.X, position.Z);

    private IEnumerable<int> FindNeighbours(Vector2Int cell)
    {
        for (var y = cell.Y - 1; y <= cell.Y + 1; y++)
        {
            for (var x = cell.X - 1; x <= cell.X + 1; x++)
            {
                if ((x != cell.X || y != cell.Y) && _nodeInCell.TryGetValue(new Vector2Int(x, y), out var node))
                    yield return node;
            }
        }
    }

    private int NodeAt(Vector2 position) =>
        _nodeInCell.TryGetValue(_lattice.CellAt(position), out var node) ? node : NearestNode(position, area: None);

    private int NearestNode(Vector2 position, int area)
    {
        var (nearest, least) = (None, float.PositiveInfinity);
        for (var node = 0; node < NodeCount; node++)
        {
            var distance = Vector2.DistanceSquared(_positions[node], position);
            if ((area == None || _areas[node] == area) && (nearest == None || distance < least))
                (nearest, least) = (node, distance);
        }

        return nearest;
    }

    /// <summary>Nodes that can reach each other share an area, named after the first of them that was asked for.</summary>
    private int AreaOf(int origin)
    {
        if (_areas[origin] != None)
            return _areas[origin];

        var open = new Stack<int>([origin]);
        while (open.TryPop(out var node))
        {
            if (_areas[node] != None)
                continue;
            _areas[node] = origin;
            foreach (var next in Connections(node))
                open.Push(next);
        }

        return origin;
    }

    private int[] Connections(int node) => _links.Contains(node) ? [.. _neighbours[node], .. _links[node]] : _neighbours[node];

    private int[] NextStepsTo(Vector2 target, int area)
    {
        if (_nextSteps.TryGetValue((area, target), out var known))
            return known;
        if (_nextSteps.Count == MaxCachedDestinations)
            _nextSteps.Clear();
        return _nextSteps[(area, target)] = SearchFrom(NearestNode(target, area));
    }

    // Dijkstra outwards from the destination: the node that each one was reached from is its next step.
    private int[] SearchFrom(int destination)
    {
        SearchCount++;
        var nextSteps = new int[NodeCount];
        var costs = new float[NodeCount];
        Array.Fill(costs, float.PositiveInfinity);
        (nextSteps[destination], costs[destination]) = (None, 0);

        var open = new PriorityQueue<int, float>([(destination, 0)]);
        while (open.TryDequeue(out var node, out var cost))
        {
            if (cost > costs[node])
                continue;
            var weight = _neighbours[node].Length < 8 ? VergeCost : 1;
            foreach (var other in Connections(node))
            {
                var total = cost + weight * Vector2.Distance(_positions[node], _positions[other]);
                if (total >= costs[other])
                    continue;
                (nextSteps[other], costs[other]) = (node, total);
                open.Enqueue(other, total);
            }
        }

        return nextSteps;
    }
}
