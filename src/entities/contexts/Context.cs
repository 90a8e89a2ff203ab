using System.Runtime.CompilerServices;

namespace Mosslight.Entities;

/// <summary>What an entity needs of its context, whatever the entity class.</summary>
public abstract class Context
{
    private protected Context(ContextInfo info) => Info = info;

    public ContextInfo Info { get; }

    /// <summary>The number of live entities.</summary>
    public int Count { get; private protected set; }

    /// <summary>The creation index that the next entity gets.</summary>
    public int CreationIndex { get; private protected set; }

    public override string ToString() => Info.Name;

    internal abstract void OnComponentAddedOrRemoved(Entity entity, int index, IComponent component);

    internal abstract void OnComponentReplaced(Entity entity, int index, IComponent previous, IComponent current);

    internal abstract void OnDestroying(Entity entity);

    internal abstract void OnDestroyed(Entity entity);

    internal abstract void Recycle(Entity entity);
}

/// <summary>Owns the entities of one class and keeps their groups up to date. Handlers run inside the change.</summary>
public abstract class Context<TEntity> : Context where TEntity : Entity, new()
{
    private readonly ComponentPool[] _pools;
    private readonly List<TEntity> _objects = [];
    private readonly Queue<TEntity> _spares = new();
    private readonly Dictionary<Matcher<TEntity>, Group<TEntity>> _groups = [];
    private readonly Group<TEntity>[][] _groupsByIndex;
    private readonly Group<TEntity>?[] _holders;

    // Used as a stack, because a handler may start a change of its own.
    private readonly List<(Group<TEntity> Group, bool Entered)> _notices = [];

    protected Context(ContextInfo info) : base(info)
    {
        _pools = [.. info.ComponentTypes.Select(_ => new ComponentPool())];
        _groupsByIndex = [.. info.ComponentTypes.Select(_ => Array.Empty<Group<TEntity>>())];
        _holders = new Group<TEntity>?[_pools.Length];
    }

    public event Action<TEntity>? EntityCreated;

    /// <summary>Raised while the entity still holds its components.</summary>
    public event Action<TEntity>? EntityDestroying;

    public event Action<TEntity>? EntityDestroyed;

    public TEntity CreateEntity()
    {
        if (!_spares.TryDequeue(out var entity))
        {
            entity = new TEntity();
            entity.Attach(this, _objects.Count, _pools);
            _objects.Add(entity);
        }

        entity.Enable(CreationIndex++);
        Count++;
        EntityCreated?.Invoke(entity);
        return entity;
    }

    /// <summary>A copy of the live entities, oldest first.</summary>
    public TEntity[] GetEntities() => [.. _objects.Where(entity => entity.IsEnabled).OrderBy(entity => entity.CreationIndex)];

    /// <summary>Equal matchers share one group.</summary>
    public IGroup<TEntity> GetGroup(Matcher<TEntity> matcher) => GroupOf(matcher);

    /// <summary>Starts gathering the entities that meet any of the triggers.</summary>
    public Collector<TEntity> Collect(params ReadOnlySpan<Trigger<TEntity>> triggers)
    {
        var sources = new (IGroup<TEntity>, GroupEvent)[triggers.Length];
        for (var i = 0; i < triggers.Length; i++)
            sources[i] = (GetGroup(triggers[i].Matcher), triggers[i].Event);
        return new Collector<TEntity>(sources);
    }

    /// <summary>The one entity that holds a unique component, if any.</summary>
    protected TEntity? FindHolder(int index, Matcher<TEntity> matcher) =>
        (_holders[index] ??= GroupOf(matcher)).GetSingleEntity();

    protected TEntity Require(TEntity? holder, int index) =>
        holder ?? throw new EntityException($"{this} has no entity with {Info.ComponentNames[index]}.", "Test for it first.");

    protected EntityException AlreadyHeld(int index, string holderProperty)
    {
        var name = Info.ComponentNames[index];
        return new EntityException(
            $"Could not set {name}!\n{this} already has an entity with {Info.ComponentTypes[index].FullName}!",
            $"You should check if the context already has a {holderProperty} before setting it or use context.Replace{name}().");
    }

    internal override void OnComponentAddedOrRemoved(Entity entity, int index, IComponent component)
    {
        var changed = (TEntity)entity;
        var first = _notices.Count;

        // Every group is brought up to date before any handler runs, so that handlers see a consistent world.
        foreach (var group in _groupsByIndex[index])
            if (group.Refresh(changed))
                _notices.Add((group, group.Contains(changed)));

        var end = _notices.Count;
        try
        {
            for (var i = first; i < end; i++)
                _notices[i].Group.Announce(changed, component, _notices[i].Entered);
        }
        finally
        {
            _notices.RemoveRange(first, end - first);
        }
    }

    internal override void OnComponentReplaced(Entity entity, int index, IComponent previous, IComponent current)
    {
        // The hottest path of all, and every entity of this context was made by it: a checked cast would only cost time.
        var changed = Unsafe.As<TEntity>(entity);
        foreach (var group in _groupsByIndex[index])
            group.AnnounceReplacement(changed, previous, current);
    }

    internal override void OnDestroying(Entity entity) => EntityDestroying?.Invoke((TEntity)entity);

    internal override void OnDestroyed(Entity entity)
    {
        Count--;
        EntityDestroyed?.Invoke((TEntity)entity);
    }

    internal override void Recycle(Entity entity) => _spares.Enqueue((TEntity)entity);

    private Group<TEntity> GroupOf(Matcher<TEntity> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group))
            return group;

        group = new Group<TEntity>(matcher);
        foreach (var entity in _objects)
            group.Refresh(entity);

        _groups.Add(matcher, group);
        // A new array each time: a handler may ask for a group while the old array is being walked.
        foreach (var index in matcher.Indices)
            _groupsByIndex[index] = [.. _groupsByIndex[index], group];
        return group;
    }
}
