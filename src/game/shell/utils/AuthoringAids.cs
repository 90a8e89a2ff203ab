namespace Utils;

/// <summary>Marks a text as a term, for an authoring tool to offer the terms that fit. It does nothing in the game.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class TermsPopupEx(string filter = "") : Attribute
{
    public IEnumerable<string> Choose(IEnumerable<string> terms) => terms.Where(term => term.Contains(filter));
}

/// <summary>Draws the way through its children as debug lines when a tool asks; the game never does.</summary>
public sealed class WaypointsGizmos : Behaviour
{
    private const float MarkerRadius = 2f;
    private const int MarkerSides = 16;

    public void Draw()
    {
        var points = Object.Children.SelectToArray(child => child.Transform.Position);
        if (points.Length <= 2)
            return;

        Debug3D.DrawPolyline(points, Color.White);
        foreach (var point in points[1..^1])
        {
            Debug3D.DrawCircle(point, Vector3.UnitX, Vector3.UnitZ, MarkerRadius, MarkerSides, Color.White);
            Debug3D.DrawCircle(point, Vector3.UnitX, Maths.Up, MarkerRadius, MarkerSides, Color.White);
            Debug3D.DrawCircle(point, Vector3.UnitZ, Maths.Up, MarkerRadius, MarkerSides, Color.White);
        }
    }
}
