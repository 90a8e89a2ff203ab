namespace Ecs.Components.Game.Infrastructure;

/// <summary>The entity has lost a view and may have none left.</summary>
[Visuals, FlagPrefix("need")]
public sealed class CheckCleanupComponent : IComponent;

/// <summary>The game entity whose state this entity shows.</summary>
[Visuals]
public sealed class GameEntityRefComponent : IComponent
{
    public int GameEntityId;
}
