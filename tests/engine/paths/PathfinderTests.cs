/*
 * Tests path finding on small maps drawn as text, where Drawing turns the characters into tile
 * data. Two tests search a PathGraph directly; the others scan a map into a Pathfinder and get
 * their answers through callbacks. Those answers need a later frame, so Ask and NextFrame step the
 * engine before they tick the pathfinder.
 */
using Mosslight.Engine.Paths;

namespace Mosslight.Engine.Tests.Paths;

public sealed class PathfinderTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Pathfinder _pathfinder = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_path_follows_the_road_round_its_bends_in_a_few_straight_stretches()
    {
        var road = new Drawing(
            "#######",
            "......#",
            "......#",
            "#######");

        var path = new PathGraph(road.GetData()).FindPath(At(0, 0), At(0, 3))!;

        Assert.Equal([At(0, 0), At(0, 3)], [path.Waypoints[0], path.Waypoints[^1]]);
        // The route crosses 16 tiles. Start, two corners and end make four waypoints, so at most
        // two more are allowed.
        Assert.InRange(path.Waypoints.Count, 4, 6);
        Assert.Contains(path.Waypoints, point => point.X > 6);
    }

    [Fact]
    public void A_path_keeps_to_the_middle_of_a_wide_road()
    {
        var road = new Drawing("############", "############", "############");

        var path = new PathGraph(road.GetData()).FindPath(At(0, 0), At(11, 0))!;

        // Both ends lie on the edge row z = 0, so passing (6, 1) means the path moved inwards on
        // its way.
        Assert.Contains(new PathNode(At(6, 1)), path.Nodes);
    }

    [Fact]
    public void A_target_behind_a_closed_link_snaps_to_the_nearest_node_on_this_side()
    {
        var road = new Drawing("###..###");
        var gate = new SceneObject().Add(new NodeLink(Marker(2, 0), Marker(5, 0)));

        // Start and target lie off the road and snap to it. Closing the gate a second time shows
        // that a new scan drops the link that the previous one had.
        foreach (var (isClosed, end) in new[] { (true, At(2, 0)), (false, At(7, 0)), (true, At(2, 0)) })
        {
            gate.DeleteConnection = isClosed;
            gate.Apply();
            _pathfinder.Scan(road, [gate]);

            Assert.Equal(end, Ask(At(-3, 4), At(7, 2))!.Waypoints[^1]);
        }
    }

    [Fact]
    public void A_rush_of_requests_is_answered_in_order_over_later_frames()
    {
        _pathfinder.Scan(new Drawing("########"), []);
        var answered = new List<int>();
        foreach (var i in Enumerable.Range(0, 1000))
            _pathfinder.RequestPath(At(0, 0), At(i % 8, 0), _ => answered.Add(i));

        _pathfinder.Tick();
        // A tick in the same frame as the requests answers none of them.
        Assert.Empty(answered);
        NextFrame();
        Assert.InRange(answered.Count, 1, 999);
        // With the frame above this makes 16, so about 63 answers a frame are needed to finish.
        for (var frame = 0; frame < 15; frame++)
            NextFrame();

        Assert.Equal(Enumerable.Range(0, 1000), answered);
    }

    [Fact]
    public void Without_walkable_ground_there_is_no_path()
    {
        // Nothing has been scanned yet; the request must still be answered, with null.
        Assert.Null(Ask(At(0, 0), At(1, 0)));
        _pathfinder.Scan(new Drawing(".."), []);
        Assert.Null(Ask(At(0, 0), At(1, 0)));
    }

    /// <summary>
    /// Gives the centre of a tile, so tile 6 lies at 6.5.
    /// </summary>
    private static Vector3 At(int x, int z) => new(x + 0.5f, 0, z + 0.5f);

    private static Transform Marker(int x, int z) => new SceneObject { Transform = { Position = At(x, z) } }.Transform;

    private WalkPath? Ask(Vector3 start, Vector3 target)
    {
        var answers = new List<WalkPath?>();
        _pathfinder.RequestPath(start, target, answers.Add);
        NextFrame();
        return Assert.Single(answers);
    }

    private void NextFrame()
    {
        _engine.Step();
        _pathfinder.Tick();
    }

    /// <summary>Row 0 is z = 0; '#' is walkable.</summary>
    private sealed class Drawing(params string[] rows) : ITileMapSource
    {
        public TileMapData GetData()
        {
            // The first row sets the width, so the rows of a drawing should be equally long.
            var map = new TileMap(rows[0].Length, rows.Length);
            foreach (var (y, row) in rows.Index())
                foreach (var (x, tile) in row.Index())
                    map[x, y] = tile == '#';
            return new TileMapData(map, Step: 1, new TileGrid(Vector2.Zero, 1));
        }
    }
}
