/*
 * Turns a level's roads and driveways into a grid of walkable tiles, and finds the gates between
 * quarters and the spots to idle at. The constructor marks all tiles as roadless, paves the roads
 * from the earliest quarter to the latest, and then reads gates and idle spots off the finished
 * grid. Tiles says whether a tile can be walked on, while _quarters remembers whose road paved it.
 * A later road stops short of an earlier one, and the gap this leaves is what a Gate bridges.
 */
using Mosslight.Engine.Paths;

namespace Mosslight.Content.Levels;

/// <summary>Joins the roads of a quarter to an earlier one's while it is open.</summary>
public sealed record Gate(int Quarter, Vector2 From, Vector2 To);

/// <summary>Somewhere to stroll to once its quarter is open, and the building on whose land it lies.</summary>
public sealed record IdleSpot(Vector2 At, int Quarter, int? Building = null);

/// <summary>Where mosslings can walk: the middles of the roads, with a gap and a gate wherever two quarters meet.</summary>
public sealed class WalkPlan
{
    public const float Step = 0.5f;

    /// <summary>
    /// Lanes are this wide to either side whatever the Width of the road.
    /// </summary>
    private const float HalfLane = 0.55f;
    private const float StrollingDistance = 7;
    private const int GapTiles = 2;
    /// <summary>
    /// Higher than any real quarter, so that bare ground never passes for an earlier road in the
    /// comparisons below.
    /// </summary>
    private const int NoRoad = int.MaxValue;

    private readonly Rect _area;
    private readonly int[,] _quarters;

    public WalkPlan(LevelPlan plan)
    {
        _area = plan.Town.Inflate(9);
        _quarters = new int[(int)(_area.Width / Step), (int)(_area.Height / Step)];
        Grid = new TileGrid(_area.Min, Step);
        Tiles = new TileMap(_quarters.GetLength(0), _quarters.GetLength(1));
        // Must come before paving, because a fresh array holds 0 and would read as road of quarter
        // 0. The longer side as radius reaches the corners too: a square of 20 has them 14.1 from
        // its centre.
        foreach (var (x, y) in TilesNear(_area.Center, Math.Max(_area.Width, _area.Height)))
            _quarters[x, y] = NoRoad;

        // Earlier quarters go first, since a later road can keep its distance only from tiles that
        // are already paved.
        foreach (var road in plan.Roads.OrderBy(road => road.Quarter))
            Pave(road);

        Gates = [.. plan.Layout.Roads.Select(GateOf).OfType<Gate>()];
        // Doors come first, then points along the roads. A road point counts if its tile belongs
        // to the road's own quarter, which leaves out gaps and ground shared with an earlier road.
        // Its building is null where the spawn is the nearest site.
        IdleSpots =
        [
            .. plan.Layout.Plots.Select(plot => new IdleSpot(plot.Door, plot.Quarter, plot.Number)),
            .. from road in plan.Layout.Roads
               from point in road.Trace(1.5f)
               let nearest = plan.Sites.MinBy(site => Vector2.DistanceSquared(site.At, point))!
               where QuarterAt(point) == road.Quarter && Vector2.Distance(nearest.At, point) < StrollingDistance
               select new IdleSpot(point, road.Quarter, (nearest as Plot)?.Number),
        ];
    }

    public TileMap Tiles { get; }
    public TileGrid Grid { get; }
    public Gate[] Gates { get; }
    public IdleSpot[] IdleSpots { get; }

    private void Pave(Road road)
    {
        // Points half a tile apart leave no holes in the lane. A tile that is already paved keeps
        // its first quarter.
        foreach (var point in road.Trace(Step / 2))
            foreach (var (x, y) in TilesNear(point, HalfLane))
                if (!Tiles[x, y] && !IsNearEarlierRoad(Grid.CellCentre(x, y), road.Quarter))
                    (Tiles[x, y], _quarters[x, y]) = (true, road.Quarter);
    }

    /// <summary>
    /// The radius is 2.5 tiles, or 1.25 units. Tiles one or two steps from an earlier road (0.5 and
    /// 1 units) stay bare, and the third, at 1.5, is paved.
    /// </summary>
    private bool IsNearEarlierRoad(Vector2 point, int quarter) =>
        TilesNear(point, (GapTiles + 0.5f) * Step).Any(tile => _quarters[tile.X, tile.Y] < quarter);

    /// <summary>
    /// A road has a gate if its first point lies on an earlier quarter's tile; a start on bare
    /// ground gives null. The far end is the first traced point on the road's own paving, so such a
    /// road must reach past the gap, or First throws.
    /// </summary>
    private Gate? GateOf(Road road) => QuarterAt(road.Points[0]) < road.Quarter
        ? new Gate(road.Quarter, road.Points[0], road.Trace(Step).First(point => QuarterAt(point) == road.Quarter))
        : null;

    private int QuarterAt(Vector2 point)
    {
        var (x, y) = ((int)((point.X - _area.X) / Step), (int)((point.Y - _area.Y) / Step));
        // The margin of one tile keeps the indices inside the array; points nearer the border or
        // beyond it count as roadless.
        return _area.Inflate(-Step).Contains(point) ? _quarters[x, y] : NoRoad;
    }

    /// <summary>
    /// Cuts the square round the point to the map, then keeps the tiles whose centres lie within
    /// the radius.
    /// </summary>
    private IEnumerable<(int X, int Y)> TilesNear(Vector2 point, float radius)
    {
        Vector2 min = (point - new Vector2(radius) - _area.Min) / Step, max = (point + new Vector2(radius) - _area.Min) / Step;
        for (var y = Math.Max(0, (int)min.Y); y <= Math.Min(_quarters.GetLength(1) - 1, max.Y); y++)
            for (var x = Math.Max(0, (int)min.X); x <= Math.Min(_quarters.GetLength(0) - 1, max.X); x++)
                if (Vector2.Distance(Grid.CellCentre(x, y), point) <= radius)
                    yield return (x, y);
    }
}
