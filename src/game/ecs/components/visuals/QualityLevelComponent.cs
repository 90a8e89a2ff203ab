/*
 * Holds the quality level on a single entity of the Visuals context.
 */
namespace Ecs.Components.Visuals.Rendering;

[Visuals, Unique]
public sealed class QualityLevelComponent : ValueComponent<QualityLevel>;
