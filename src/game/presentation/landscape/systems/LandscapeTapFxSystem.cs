/*
 * Spawns the tap effect at the clicked point of the ground. Initialize subscribes only to entities
 * that already carry LandscapeView, so LandscapeInitializeSystem has to run first.
 */
namespace Ecs.Systems.Visuals.Landscape;

/// <summary>Sends a ripple over the ground where it is tapped.</summary>
public sealed class LandscapeTapFxSystem(VisualsContext visuals, Template<TapFx> tapFx, CharactersRootView root)
    : IInitializeSystem
{
    public void Initialize()
    {
        foreach (var landscape in visuals.GetGroup(VisualsMatcher.LandscapeView))
            landscape.SubscribeInputAction(InputActions.LandscapeClick, OnClick);
    }

    private void OnClick(int visualEntityId, int gameEntityId, InputEventArgs? args)
    {
        if (args is LandscapeView.ClickArgs click)
            tapFx.Spawn(root.Object, click.WorldPos.ToX0Z());
    }
}
