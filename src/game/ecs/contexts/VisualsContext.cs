using System.Diagnostics.CodeAnalysis;
using Ecs.Components.Game.Infrastructure;

namespace Ecs;

// The lookups are lazy and scan the live links: copy the result before creating or destroying linked entities.
public sealed partial class VisualsContext
{
    private EcsEntityRegistry<VisualsEntity> _entityRegistry = null!;
    private IGroup<VisualsEntity> _gameEntityRefGroup = null!;

    /// <summary>True for the bookkeeping components, which alone do not keep an entity alive.</summary>
    public static bool IsSystemComponent(int index) => index
        is VisualsComponentsLookup.CheckCleanup
        or VisualsComponentsLookup.Cleanup
        or VisualsComponentsLookup.GameEntityRef
        or VisualsComponentsLookup.Id
        or VisualsComponentsLookup.InputActionRegistry;

    /// <summary>Call before the first entity is created; earlier ones get no id and no clean-up check.</summary>
    public void InitEntityMap()
    {
        _entityRegistry = new EcsEntityRegistry<VisualsEntity>(this);
        _gameEntityRefGroup = GetGroup(VisualsMatcher.GameEntityRef);
        EntityCreated += entity => entity.ComponentRemoved += VisualComponentRemoved;
    }

    public VisualsEntity? FindEntityWithId(int id) => _entityRegistry.FindEntityWithId(id);

    public VisualsEntity? FindEntityWithId(IdComponent id) => FindEntityWithId(id.Value);

    public VisualsEntity CreateLinkedEntity(GameEntity gameEntity) => CreateLinkedEntity(gameEntity.id.Value);

    public VisualsEntity CreateLinkedEntity(int gameEntityId)
    {
        var entity = CreateEntity();
        entity.AddGameEntityRef(gameEntityId);
        return entity;
    }

    /// <summary>
    /// The linked entities with a given view. A system that updates them all walks this instead of looking each up.
    /// </summary>
    public IGroup<VisualsEntity> GetLinkedGroup(Matcher<VisualsEntity> view) =>
        GetGroup(VisualsMatcher.AllOf(view, VisualsMatcher.GameEntityRef));

    public IEnumerable<VisualsEntity> EnumerateVisualsFor(int gameEntityId) => _gameEntityRefGroup.LinkedTo(gameEntityId);

    /// <summary>Empty for an entity that is gone or about to go, as it stands when the sequence is enumerated.</summary>
    public IEnumerable<VisualsEntity> EnumerateVisualsFor(GameEntity? gameEntity)
    {
        if (!IsLive(gameEntity))
            yield break;

        foreach (var visual in EnumerateVisualsFor(gameEntity.id.Value))
            yield return visual;
    }

    public IEnumerable<VisualsEntity> EnumerateVisualsFor(GameEntity? gameEntity, Func<VisualsEntity, bool> filter) =>
        EnumerateVisualsFor(gameEntity).Where(filter);

    public IEnumerable<TView> EnumerateViewsFor<TView>(
        GameEntity? gameEntity, Func<VisualsEntity, bool> filter, Func<VisualsEntity, ValueComponent<TView>> getter) =>
        EnumerateVisualsFor(gameEntity, filter).Select(entity => getter(entity).Value);

    public TView? FindFirstViewFor<TView>(
        GameEntity? gameEntity, Func<VisualsEntity, bool> filter, Func<VisualsEntity, ValueComponent<TView>> getter) =>
        EnumerateViewsFor(gameEntity, filter, getter).FirstOrDefault();

    /// <summary>Where a building's overlays, effects and popups go, if it has such a point.</summary>
    public Transform? FindAnchorFor(GameEntity? building) =>
        FindFirstViewFor(building, visual => visual.hasRefPointTransform, visual => visual.refPointTransform);

    private static bool IsLive([NotNullWhen(true)] GameEntity? entity) =>
        entity is { isCleanup: false, IsEnabled: true, hasId: true };

    private static void VisualComponentRemoved(Entity entity, int index)
    {
        if (entity.IsEnabled && !IsSystemComponent(index))
            ((VisualsEntity)entity).needCheckCleanup = true;
    }
}
