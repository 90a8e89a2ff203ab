namespace Ecs.Components.Game.Buildings;

/// <summary>The anchor of a building's overlays and effects.</summary>
[Visuals]
public sealed class RefPointTransform : ValueComponent<Transform>;
