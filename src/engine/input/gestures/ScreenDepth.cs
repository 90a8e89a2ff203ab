namespace Mosslight.Engine;

/// <summary>Turns movements on the screen into movements on a plane, as a camera sees it.</summary>
public sealed record ScreenDepth(Camera Camera, DragPlane Plane)
{
    /// <summary>No movement when either point misses the plane.</summary>
    public Vector3 ConvertDelta(Vector2 from, Vector2 to) =>
        Camera.ScreenPointToRay(from).Hits(Plane.Plane, out var start) &&
        Camera.ScreenPointToRay(to).Hits(Plane.Plane, out var end)
            ? end - start
            : Vector3.Zero;
}
