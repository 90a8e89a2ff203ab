namespace Mosslight.Engine.Graphics;

/// <summary>A shape that pointer rays can hit while it is enabled.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; set; }

    public bool Raycast(Ray ray, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;

        // The direction is left unnormalised, so distances along it stay in world units.
        var local = new Ray(Vector3.Transform(ray.Origin, toLocal) - Center, Vector3.TransformNormal(ray.Direction, toLocal));
        return RaycastCentred(local, out distance) && distance >= 0;
    }

    /// <summary>Where a ray enters the shape when that stands at the origin.</summary>
    protected abstract bool RaycastCentred(Ray ray, out float distance);

    protected override void OnEnabled() => GraphicsModule.Current.Colliders.Add(this);

    protected override void OnDisabled() => GraphicsModule.Current.Colliders.Remove(this);
}
