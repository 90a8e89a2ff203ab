using System.Diagnostics.CodeAnalysis;

namespace Mosslight.Entities;

/// <summary>
/// A set of components, at most one per index. Game code uses the generated accessors rather than the indices.
/// The object of a destroyed entity is reused for a later one unless somebody retains it.
/// </summary>
public abstract class Entity
{
    private readonly List<object> _owners = [];
    private ComponentSlot[] _components = [];
    private ComponentPool[] _pools = [];
    private Context _context = null!;
    private bool _isBeingDestroyed;
    private bool _isRecycled;

    /// <summary>Raised with the index of a component that was added or replaced.</summary>
    public event Action<Entity, int>? ComponentSet;

    /// <summary>Raised with the index of a removed component. A replacement is not a removal here.</summary>
    public event Action<Entity, int>? ComponentRemoved;

    /// <summary>Raised once, when the entity is destroyed and while it still holds its components.</summary>
    public event Action<Entity>? Destroying;

    /// <summary>Counts up within the context; a reused object gets a new one.</summary>
    public int CreationIndex { get; private set; }

    /// <summary>False once the entity is destroyed.</summary>
    public bool IsEnabled { get; private set; }

    public int RetainCount => _owners.Count;

    /// <summary>Numbers the objects of a context densely and survives reuse, so sets of entities can be plain arrays.</summary>
    internal int Slot { get; private set; }

    public bool HasComponent(int index) => _components[index].Component != null;

    public bool HasComponents(ReadOnlySpan<int> indices)
    {
        foreach (var index in indices)
            if (!HasComponent(index))
                return false;
        return true;
    }

    public bool HasAnyComponent(ReadOnlySpan<int> indices)
    {
        foreach (var index in indices)
            if (HasComponent(index))
                return true;
        return false;
    }

    public IComponent GetComponent(int index)
    {
        var component = _components[index].Component;
        if (component == null)
            ThrowAbsent("read", index);
        return component;
    }

    public ComponentPool GetComponentPool(int index) => _pools[index];

    /// <summary>A recycled or new instance for the index. It may hold old values: fill every field.</summary>
    public T CreateComponent<T>(int index) where T : class, IComponent, new() => (T?)_pools[index].Take() ?? new T();

    public void AddComponent(int index, IComponent component)
    {
        if (!IsEnabled)
            ThrowDestroyed("add", index);
        if (HasComponent(index))
            throw new EntityException(
                $"Cannot add {NameOf(index)} to {this}: it has one already.", "Test for it first, or replace it.");

        _components[index].Component = component;
        _context.OnComponentAddedOrRemoved(this, index, component);
        ComponentSet?.Invoke(this, index);
    }

    /// <summary>Adds the component when the entity has none at the index.</summary>
    public void ReplaceComponent(int index, IComponent component)
    {
        if (!IsEnabled)
            ThrowDestroyed("replace", index);

        var previous = _components[index].Component;
        if (previous == null)
        {
            AddComponent(index, component);
            return;
        }

        _components[index].Component = component;
        _context.OnComponentReplaced(this, index, previous, component);
        ComponentSet?.Invoke(this, index);

        // Only now: the handlers above read the old values, and a component that they create must not overwrite them.
        if (previous != component)
            _pools[index].Return(previous);
    }

    public void RemoveComponent(int index)
    {
        if (!IsEnabled)
            ThrowDestroyed("remove", index);
        if (!HasComponent(index))
            ThrowAbsent("remove", index);
        Drop(index);
    }

    public void Destroy()
    {
        if (_isBeingDestroyed)
            return;
        if (!IsEnabled)
            throw new EntityException($"Cannot destroy {this}: it is destroyed already.", "Test IsEnabled first.");

        _isBeingDestroyed = true;
        try
        {
            _context.OnDestroying(this);
            Destroying?.Invoke(this);

            IsEnabled = false;
            for (var index = 0; index < _components.Length; index++)
                if (HasComponent(index))
                    Drop(index);
            _context.OnDestroyed(this);
        }
        finally
        {
            _isBeingDestroyed = false;
        }

        ComponentSet = null;
        ComponentRemoved = null;
        Destroying = null;
        RecycleIfUnused();
    }

    /// <summary>Keeps the object from being reused, even after its destruction, until the owner releases it.</summary>
    public void Retain(object owner)
    {
        if (IndexOfOwner(owner) >= 0)
            throw new EntityException($"{owner} already retains {this}.", "An owner retains an entity once.");
        _owners.Add(owner);
    }

    public void Release(object owner)
    {
        var position = IndexOfOwner(owner);
        if (position < 0)
            throw new EntityException($"{owner} does not retain {this}.", "Only an owner can release an entity.");
        _owners.RemoveAt(position);
        RecycleIfUnused();
    }

    public override string ToString() =>
        $"Entity_{CreationIndex}({string.Join(", ", _context.Info.ComponentNames.Where((_, index) => HasComponent(index)))})";

    /// <summary>A flag has no state, so one shared instance serves whenever the pool is empty.</summary>
    protected void SetFlag(int index, bool value, IComponent shared)
    {
        if (value == HasComponent(index))
            return;
        if (value)
            AddComponent(index, _pools[index].Take() ?? shared);
        else
            RemoveComponent(index);
    }

    internal void Attach(Context context, int slot, ComponentPool[] pools)
    {
        _context = context;
        _pools = pools;
        _components = new ComponentSlot[pools.Length];
        Slot = slot;
    }

    internal void Enable(int creationIndex)
    {
        CreationIndex = creationIndex;
        IsEnabled = true;
        _isRecycled = false;
    }

    private void Drop(int index)
    {
        var component = _components[index].Component!;
        _components[index].Component = null;
        _context.OnComponentAddedOrRemoved(this, index, component);
        ComponentRemoved?.Invoke(this, index);
        _pools[index].Return(component);
    }

    private void RecycleIfUnused()
    {
        if (IsEnabled || _isBeingDestroyed || _isRecycled || _owners.Count > 0)
            return;
        _isRecycled = true;
        _context.Recycle(this);
    }

    private int IndexOfOwner(object owner)
    {
        for (var i = _owners.Count - 1; i >= 0; i--)
            if (_owners[i] == owner)
                return i;
        return -1;
    }

    private string NameOf(int index) => _context.Info.ComponentNames[index];

    [DoesNotReturn]
    private void ThrowAbsent(string verb, int index) =>
        throw new EntityException($"Cannot {verb} {NameOf(index)} of {this}: it has none.", "Test for it first.");

    [DoesNotReturn]
    private void ThrowDestroyed(string verb, int index) =>
        throw new EntityException($"Cannot {verb} {NameOf(index)} on {this}: it is destroyed.", "Test IsEnabled first.");
}
