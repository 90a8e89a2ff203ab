namespace Views;

public static class CameraBounds
{
    /// <summary>Moves a side-on orthographic camera in x and y until its whole view lies within the plane's limits.</summary>
    public static void ClampToBounds(Camera camera, DragPlane plane)
    {
        var halfView = new Vector2(camera.Aspect, 1) * camera.OrthographicSize;
        var (offset, position) = (plane.Transform.Position.ToXY(), camera.Transform.Position);
        var clamped = Vector2.Clamp(position.ToXY(), plane.Limits.Min + offset + halfView, plane.Limits.Max + offset - halfView);
        camera.Transform.Position = clamped.ToXY0(position.Z);
    }
}
