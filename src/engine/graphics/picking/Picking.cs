/*
 * Turns a screen point into a ray for a raycaster's camera and tests it against the enabled
 * colliders on layers that camera sees.
 */
namespace Mosslight.Engine.Graphics;

public readonly record struct RaycastHit(Collider Collider, Vector3 Point, float Distance);

public static class Picking
{
    /// <summary>Finds the nearest collider under a screen point, through the enabled raycasters.</summary>
    public static bool Raycast(Vector2 screenPoint, out RaycastHit hit)
    {
        // The first raycaster with a hit wins, even if a later one would find something nearer.
        foreach (var raycaster in GraphicsModule.Current.Raycasters)
            if (Raycast(raycaster.Camera, screenPoint, out hit))
                return true;

        hit = default;
        return false;
    }

    private static bool Raycast(Camera camera, Vector2 screenPoint, out RaycastHit hit)
    {
        var ray = camera.ScreenPointToRay(screenPoint);
        // Infinity loses to any finite hit and still stands at the end if there was none. At equal
        // distances the earlier collider stays.
        hit = default(RaycastHit) with { Distance = float.PositiveInfinity };
        foreach (var collider in GraphicsModule.Current.Colliders)
            if (camera.Sees(collider.Object.Layer) && collider.Raycast(ray, out var distance) && distance < hit.Distance)
                hit = new RaycastHit(collider, ray.GetPoint(distance), distance);
        return float.IsFinite(hit.Distance);
    }
}
