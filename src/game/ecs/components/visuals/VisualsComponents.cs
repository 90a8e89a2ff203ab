namespace Ecs.Components.Visuals;

/// <summary>The world is live on screen. Without it, changes apply at once and no effects play.</summary>
[Visuals, Unique]
public sealed class ActiveComponent : IComponent;

[Visuals]
public sealed class BuildingRefComponent : IComponent
{
    public int BuildingNumber;
}

[Visuals]
public sealed class InputActionRegistryComponent : IComponent
{
    public Dictionary<string, EcsInputAction?> Actions = null!;
}
