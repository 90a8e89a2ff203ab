using Ecs.Components.Game.Infrastructure;

namespace Ecs;

public sealed partial class GameContext
{
    private EcsEntityRegistry<GameEntity> _entityRegistry = null!;

    /// <summary>Call before the first entity is created; earlier ones get no id.</summary>
    public void InitEntityMap() => _entityRegistry = new EcsEntityRegistry<GameEntity>(this);

    public GameEntity? FindEntityWithId(int id) => _entityRegistry.FindEntityWithId(id);

    public GameEntity? FindEntityWithId(IdComponent id) => FindEntityWithId(id.Value);

    public GameEntity? FindEntityWithId(GameEntityRefComponent refComponent) => FindEntityWithId(refComponent.GameEntityId);

    /// <summary>The entity that a linked visual shows, unless it is gone or about to go.</summary>
    public GameEntity? FindShownBy(VisualsEntity visual) =>
        FindEntityWithId(visual.gameEntityRef) is { IsEnabled: true, isCleanup: false } entity ? entity : null;
}
