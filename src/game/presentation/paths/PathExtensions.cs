namespace Views;

/// <summary>Debugging aids that describe a path by the scene objects along it.</summary>
public static class PathExtensions
{
    public static Transform GetCorrespondingTransform(this PathNode node, IEnumerable<Transform> transforms) =>
        transforms.MinBy(transform => Vector3.DistanceSquared(transform.Position, node.Position))
        ?? throw new InvalidOperationException("Could not find a corresponding transform");

    public static string DumpPath(this WalkPath path, IReadOnlyCollection<Transform> transforms) =>
        string.Join(',', path.Nodes.Select(node => node.GetCorrespondingTransform(transforms).Object.Name));
}
