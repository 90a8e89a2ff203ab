using Mosslight.Engine.Paths;

namespace Controllers.Game;

/// <summary>
/// Finds ways across the ground. A promise is cancelled when there is no way, and never settles if the level is left first.
/// </summary>
public sealed class PathProviderController(GameContext game, PathGraphController graph) : ITickable
{
    public void Tick() => graph.Pathfinder.Tick();

    public Promise<Vector2[]> GetPath(Vector2 start, Vector2 target)
    {
        var path = new PromiseSource<Vector2[]>();
        graph.Pathfinder.RequestPath(start.ToX0Z(), target.ToX0Z(), found =>
        {
            if (found is null)
                path.Cancel();
            else
                path.Complete(GroundWaypoints(found, start));
        });
        return path.Promise;
    }

    /// <summary>The way to one of the idle points of the unlocked zones.</summary>
    public Promise<Vector2[]> GetRandomPosition(Vector2 start) =>
        game.hasRandomPathTargets && game.randomPathTargets.Value.Length > 0
            ? GetPath(start, game.randomPathTargets.Value.RandomItem())
            : Promise.Canceled<Vector2[]>();

    // A walker that is already past the first waypoint should not turn back for it.
    private static Vector2[] GroundWaypoints(WalkPath path, Vector2 start)
    {
        Vector2[] points = [.. path.Waypoints.Select(point => point.ToXZ())];
        var isPastFirst = points.Length > 1 && Vector2.Distance(points[1], start) < Vector2.Distance(points[1], points[0]);
        return isPastFirst ? points[1..] : points;
    }
}
