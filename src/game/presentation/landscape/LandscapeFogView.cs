/*
 * Gives the renderers among its children one shared material and one local height.
 */
namespace Views;

/// <summary>The root of the cloud layer's renderers.</summary>
public sealed class LandscapeFogView : Behaviour
{
    /// <summary>
    /// Gathered on first use and kept, so renderers added afterwards are not reached.
    /// </summary>
    private List<Renderer> Renderers => field ??= Object.GetAllInChildren<Renderer>(includeInactive: true);

    public void SetMaterial(Material? material)
    {
        foreach (var renderer in Renderers)
            renderer.SharedMaterial = material;
    }

    public void SetHeight(float y)
    {
        foreach (var renderer in Renderers)
            renderer.Transform.LocalPosition = renderer.Transform.LocalPosition with { Y = y };
    }
}
