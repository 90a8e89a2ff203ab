namespace Mosslight.Engine.Paths;

public readonly record struct PathNode(Vector3 Position);

/// <param name="Nodes">Every node on the way.</param>
/// <param name="Waypoints">The same way with its straight stretches joined.</param>
public sealed record WalkPath(IReadOnlyList<PathNode> Nodes, IReadOnlyList<Vector3> Waypoints)
{
    /// <param name="tolerance">How far the waypoints' line may stray from the nodes.</param>
    internal static WalkPath Through(List<PathNode> nodes, float tolerance)
    {
        List<Vector3> waypoints = [nodes[0].Position];
        if (nodes.Count > 1)
            Simplify(0, nodes.Count - 1);
        return new WalkPath(nodes, waypoints);

        // Ramer-Douglas-Peucker: split at the node furthest from the chord until every chord is close enough.
        void Simplify(int first, int last)
        {
            var (split, furthest) = (-1, tolerance);
            for (var i = first + 1; i < last; i++)
            {
                var distance = DistanceToSegment(nodes[i].Position, nodes[first].Position, nodes[last].Position);
                if (distance > furthest)
                    (split, furthest) = (i, distance);
            }

            if (split < 0)
            {
                waypoints.Add(nodes[last].Position);
                return;
            }

            Simplify(first, split);
            Simplify(split, last);
        }
    }

    private static float DistanceToSegment(Vector3 point, Vector3 start, Vector3 end)
    {
        var chord = end - start;
        var along = Math.Clamp(Vector3.Dot(point - start, chord) / chord.LengthSquared(), 0, 1);
        return Vector3.Distance(point, start + chord * along);
    }
}
