using Mosslight.Content.Looks;

namespace Mosslight.Content.Levels;

/// <summary>What follows directly from a layout: its extent and the paths from the doors to the roads.</summary>
public sealed class LevelPlan
{
    // A path that joined its road nearer than this to the quarter's gate could end in the gap of the gate.
    private const float GateClearance = 2.6f;

    public LevelPlan(LevelLayout layout)
    {
        Layout = layout;
        Sites = [layout.Spawn, .. layout.Plots];
        Town = Rect.FromMinMax(
            Sites.Select(site => site.At).Aggregate(Vector2.Min), Sites.Select(site => site.At).Aggregate(Vector2.Max));

        var halfSeen = Vector2.Round(CameraBounds.Size / 2 + CameraRig.Sight);
        Area = Rect.FromCenter(Vector2.Round(Town.Center), halfSeen * 2);
        MaskArea = Rect.FromCenter(Area.Center, new Vector2(Math.Max(Area.Width, Area.Height)));

        var stops = layout.Roads.SelectMany(road => road.Trace(0.5f).Select(point => (Point: point, road.Quarter))).ToArray();
        Driveways = [.. Sites.Select(site => DrivewayOf(site, stops))];
    }

    public LevelLayout Layout { get; }

    /// <summary>The spawn, then the plots.</summary>
    public Site[] Sites { get; }

    /// <summary>From each site's door to a road, in the order of <see cref="Sites"/>.</summary>
    public Road[] Driveways { get; }

    /// <summary>The rectangle round the middles of all sites.</summary>
    public Rect Town { get; }

    public Rect CameraBounds => Town.Inflate(3);

    /// <summary>All that has ground and scenery.</summary>
    public Rect Area { get; }

    /// <summary>The square round the <see cref="Area"/>. Its side is a whole, even number.</summary>
    public Rect MaskArea { get; }

    public IEnumerable<Road> Roads => Layout.Roads.Concat(Driveways);

    private static Road DrivewayOf(Site site, (Vector2 Point, int Quarter)[] stops)
    {
        var quarter = (site as Plot)?.Quarter ?? 0;
        var porch = site.Door + site.Front * 0.9f;
        var join = stops.Where(stop => stop.Quarter <= quarter)
            .OrderBy(stop => Vector2.DistanceSquared(stop.Point, porch))
            .First(stop => stops.All(other =>
                other.Quarter >= stop.Quarter || Vector2.Distance(other.Point, stop.Point) >= GateClearance));
        return new Road
        {
            Quarter = join.Quarter,
            Width = 1.2f,
            Points = Vector2.Distance(porch, join.Point) < 0.6f ? [site.Door, join.Point] : [site.Door, porch, join.Point],
        };
    }
}
