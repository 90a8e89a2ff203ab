/*
 * Gives the terrain view the visuals entity that its clicks need.
 */
namespace Ecs.Systems.Visuals.Landscape;

public sealed class LandscapeInitializeSystem(VisualsContext visuals, LandscapeView landscape) : IInitializeSystem
{
    public void Initialize() => landscape.AddToEntity(visuals.CreateEntity());
}
