namespace Mosslight.Engine;

/// <summary>Its object's x-z plane, with the rectangle on it that a dragged thing may not leave.</summary>
public sealed class DragPlane : Behaviour
{
    /// <summary>In the plane's own coordinates: the rectangle's y is the object's z.</summary>
    public Rect Limits { get; set; } = Rect.FromCenter(Vector2.Zero, new Vector2(1000));

    public Plane Plane => new(Transform.Up, -Vector3.Dot(Transform.Up, Transform.Position));

    /// <summary>The nearest point of the rectangle.</summary>
    public Vector3 Clamp(Vector3 world)
    {
        var local = Transform.InverseTransformPoint(world);
        var clamped = Vector2.Clamp(new Vector2(local.X, local.Z), Limits.Min, Limits.Max);
        return Transform.TransformPoint(new Vector3(clamped.X, 0, clamped.Y));
    }
}
