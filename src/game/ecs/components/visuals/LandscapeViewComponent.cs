/*
 * Marks a visuals entity as landscape by presence alone; it holds no view reference.
 */
namespace Ecs.Components.Visuals.Landscape;

[Visuals]
public sealed class LandscapeViewComponent : IComponent;
