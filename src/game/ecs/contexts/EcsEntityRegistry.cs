/*
 * Numbers the entities of one context and keeps a map from id to live entity. The constructor
 * hooks the context's creation and destruction events, so the map maintains itself from then on.
 * GameContext and VisualsContext each build their own registry, so the same number can mean
 * different entities in the two.
 */
using Ecs.Components.Game.Infrastructure;

namespace Ecs;

/// <summary>Gives each new entity of a context an id and finds live entities by it.</summary>
public sealed class EcsEntityRegistry<T> where T : Entity, new()
{
    private readonly Dictionary<int, T> _entities = new(128);
    private readonly int _idComponentIndex;
    private int _nextId;

    public EcsEntityRegistry(Context<T> context)
    {
        // Looked up by type because generic code has no typed id property; the position differs
        // between contexts.
        _idComponentIndex = Array.IndexOf(context.Info.ComponentTypes, typeof(IdComponent));
        if (_idComponentIndex < 0)
            throw new KeyNotFoundException($"{nameof(IdComponent)} component not found in context {context.GetType().Name}");

        _nextId = context.CreationIndex;
        context.EntityCreated += Register;
        context.EntityDestroying += Retire;
    }

    /// <summary>
    /// Null for an id that was never given out or whose entity has been destroyed.
    /// </summary>
    public T? FindEntityWithId(int id) => _entities.GetValueOrDefault(id);

    private void Register(T entity)
    {
        var id = entity.CreateComponent<IdComponent>(_idComponentIndex);
        id.Value = _nextId++;
        // Mapped before the component is attached, so handlers of that change can already find the
        // entity by its id.
        _entities.Add(id.Value, entity);
        entity.ReplaceComponent(_idComponentIndex, id);
    }

    private void Retire(T entity)
    {
        // Entities created before the registry carry no id and were never mapped.
        if (entity.HasComponent(_idComponentIndex))
            _entities.Remove(((IdComponent)entity.GetComponent(_idComponentIndex)).Value);
    }
}
