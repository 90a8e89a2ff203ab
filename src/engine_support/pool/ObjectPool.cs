/*
 * Hands out copies of templates and takes them back instead of creating and destroying them each
 * time. Spawn goes through HandOut, which reuses an idle copy or makes one, and records it under
 * the handle the caller receives. Recycle goes through TakeBack, which looks that handle up and
 * calls Return, at once or after a delay, to put the copy back among the idle ones. Idle copies
 * and handed-out copies are kept in separate dictionaries, and a copy moves from one to the other.
 * Cleanup drops destroyed copies from both after a scene load.
 */
namespace EngineSupport.Pool;

/// <summary>
/// Keeps inactive copies of templates for reuse. A copy is recycled by what <c>Spawn</c> returned, its behaviour or its scene
/// object; anything that the pool did not hand out is destroyed instead.
/// </summary>
public sealed class ObjectPool
{
    public const int DefaultPoolSize = 1;

    private const int DefaultQueueCapacity = 8;
    private const string RootName = "_LocalObjectPool";

    /// <summary>
    /// The idle copies of each template, used as a stack. A template's key being present, even with
    /// an empty list, is what says that its pool exists.
    /// </summary>
    private readonly Dictionary<Template, List<PooledObject>> _pooledStructs = new(DefaultQueueCapacity);
    /// <summary>
    /// The copies in use, keyed by the very object that Spawn returned: the behaviour or the scene
    /// object, not both.
    /// </summary>
    private readonly Dictionary<object, SpawnedObject> _spawnedObjects = new(DefaultQueueCapacity);
    private SceneObject? _localRoot;
    private SceneObject? _globalRoot;

    /// <summary>
    /// DestroyPool must undo this subscription, or the event would keep the discarded pool alive
    /// and go on calling it.
    /// </summary>
    private ObjectPool() => SceneManager.SceneLoaded += OnSceneLoaded;

    public static ObjectPool Instance => Slot.Pool ??= new ObjectPool();

    /// <summary>Dies with its scene, and the copies under it too.</summary>
    public SceneObject LocalRoot => _localRoot is { IsDestroyed: false } ? _localRoot : _localRoot = new SceneObject(RootName);

    public SceneObject GlobalRoot
    {
        get
        {
            // A root that was destroyed from outside is replaced on the next access.
            if (_globalRoot is not { IsDestroyed: false })
                (_globalRoot = new SceneObject(RootName)).MakePersistent();

            return _globalRoot;
        }
    }

    private static Holder Slot => EngineRuntime.Current.Module<Holder>();

    /// <summary>Destroys every copy and both roots; the next use starts a new pool.</summary>
    public static void DestroyPool()
    {
        if (Slot.Pool is not { } pool)
            return;

        // The keys are copied first because RemovePool takes entries out of this dictionary. It
        // also collects the copies still in use, so those are destroyed too.
        foreach (var template in pool._pooledStructs.Keys.ToArray())
            pool.RemovePool(template);

        pool._localRoot?.Destroy();
        pool._globalRoot?.Destroy();
        SceneManager.SceneLoaded -= pool.OnSceneLoaded;
        Slot.Pool = null;
    }

    public SceneObject GetDefaultRootTransform(bool isDontDestroyOnLoad) => isDontDestroyOnLoad ? GlobalRoot : LocalRoot;

    public void CreatePool(Template template, int initialPoolSize = 0, PoolParams poolParams = PoolParams.Default)
    {
        var copies = new List<PooledObject>(DefaultQueueCapacity);
        // An existing pool is left as it is, and initialPoolSize then has no effect.
        if (!_pooledStructs.TryAdd(template, copies))
            return;

        for (var i = 0; i < initialPoolSize; i++)
        {
            var copy = MakeCopy(template, GetDefaultRootTransform(poolParams.Has(PoolParams.DoNotDestroyOnLoad)));
            copy.SceneObject.SetActive(false);
            copy.Poolable?.OnSpawn();
            copies.Add(copy);
        }
    }

    /// <summary>Without <paramref name="destroyObjects"/> the copies stay alive and are only forgotten.</summary>
    public void RemovePool(Template template, bool destroyObjects = true)
    {
        if (!_pooledStructs.Remove(template, out var copies))
            return;

        // Copies in use join the idle ones so that both meet the same fate. Dictionary allows
        // Remove during enumeration, but adding an entry inside this loop would throw.
        foreach (var (handle, spawned) in _spawnedObjects.Where(entry => entry.Value.Template == template))
        {
            copies.Add(spawned.Copy);
            _spawnedObjects.Remove(handle);
        }

        if (destroyObjects)
            copies.ForEach(copy => copy.SceneObject.Destroy());
    }

    /// <summary>
    /// The behaviour is the handle here, so it is what must be passed to Recycle.
    /// </summary>
    public T Spawn<T>(Template<T> template, PoolParams poolParams = PoolParams.Default, SceneObject? parent = null,
        Vector3 position = default, Quaternion? rotation = null) where T : Behaviour =>
        (T)HandOut(template, poolParams, parent, position, rotation, asObject: false).Component!;

    /// <summary>
    /// Records the scene object as the handle, even if the copy has a behaviour.
    /// </summary>
    public SceneObject Spawn(Template template, PoolParams poolParams = PoolParams.Default, SceneObject? parent = null,
        Vector3 position = default, Quaternion? rotation = null) =>
        HandOut(template, poolParams, parent, position, rotation, asObject: true).SceneObject;

    /// <summary>The delay is in seconds of unscaled time.</summary>
    public void Recycle(Behaviour? component, float delay = 0f, PoolParams recycleParams = PoolParams.Default) =>
        TakeBack(component, component is { IsDestroyed: false } ? component.Object : null, delay, recycleParams);

    /// <inheritdoc cref="Recycle(Behaviour, float, PoolParams)"/>
    public void Recycle(SceneObject? sceneObject, float delay = 0f, PoolParams recycleParams = PoolParams.Default) =>
        TakeBack(sceneObject, sceneObject, delay, recycleParams);

    /// <summary>Forgets the copies that have been destroyed. It runs after every scene load.</summary>
    public void Cleanup()
    {
        foreach (var copies in _pooledStructs.Values)
            copies.RemoveAll(copy => copy.IsDestroyed);

        _spawnedObjects.RemoveAll(entry => entry.Value.Copy.IsDestroyed);
    }

    /// <summary>A fresh copy, outside any pool, at a pose that is local to the parent.</summary>
    public SceneObject InstantiateObject(
        Template template, SceneObject? parent = null, Vector3 position = default, Quaternion? rotation = null)
    {
        var copy = template.InstantiateObject(parent);
        (copy.Transform.LocalPosition, copy.Transform.LocalRotation) = (position, rotation ?? Quaternion.Identity);
        return copy;
    }

    private static void DestroyAfter(SceneObject target, float delay)
    {
        if (delay > 0f)
            Tween.DelayedCall(delay, target.Destroy, ignoreTimeScale: false).SetTarget(target);
        else
            target.Destroy();
    }

    private void OnSceneLoaded(Scene scene) => Cleanup();

    private PooledObject MakeCopy(Template template, SceneObject parent)
    {
        var copy = InstantiateObject(template, parent);
        return new PooledObject(copy, template.BehaviourOf(copy));
    }

    private PooledObject HandOut(
        Template template, PoolParams poolParams, SceneObject? parent, Vector3 position, Quaternion? rotation, bool asObject)
    {
        var isPersistent = poolParams.Has(PoolParams.DoNotDestroyOnLoad);
        // A parent that has been destroyed is treated like none at all.
        if (parent is not { IsDestroyed: false })
            parent = GetDefaultRootTransform(isPersistent);

        // Does nothing if the pool exists. Otherwise it makes one copy, which the code below then
        // takes.
        CreatePool(template, DefaultPoolSize);
        var copies = _pooledStructs[template];
        // Only the end of the list is trimmed, since the copy is taken from there. Destroyed
        // copies further down wait until they reach the end or Cleanup runs.
        while (copies is [.., { IsDestroyed: true }])
            copies.RemoveLast();

        var copy = copies.Count > 0 ? copies.RemoveLast() : MakeCopy(template, parent);

        // Last, even if it was left under this parent, so that a list refills in the order of its spawns.
        copy.SceneObject.SetParent(parent);
        copy.SceneObject.SiblingIndex = int.MaxValue;

        var transform = copy.SceneObject.Transform;
        // The pose is set after the parent, because a local pose is relative to the new parent. A
        // missing rotation means identity.
        if (poolParams.Has(PoolParams.WorldPosition))
            (transform.Position, transform.Rotation) = (position, rotation ?? Quaternion.Identity);
        else
            (transform.LocalPosition, transform.LocalRotation) = (position, rotation ?? Quaternion.Identity);

        copy.SceneObject.SetActive(true);
        // Recorded before OnSpawn runs, so that a behaviour which recycles itself there is found.
        _spawnedObjects[asObject ? copy.SceneObject : copy.Component!] = new SpawnedObject(template, isPersistent, copy);
        copy.Poolable?.OnSpawn();
        return copy;
    }

    /// <summary>
    /// Sorts a handle into four cases: null or destroyed, already recycled, unknown to the pool,
    /// and in use. Only the last leads back into the pool.
    /// </summary>
    private void TakeBack(object? handle, SceneObject? target, float delay, PoolParams flags)
    {
        if (handle is null || target is not { IsDestroyed: false })
        {
            Log.Warning("Recycle component is null!");
        }
        else if (_spawnedObjects.TryGetValue(handle, out var spawned) ? spawned.IsReturning : IsPooled(target))
        {
            Log.Error("You are trying to recycle a previously recycled object. " +
                      "Set null your variable after recycle to avoid this error");
        }
        else if (spawned is null)
        {
            // The handle is not on record. This also happens when a copy that was spawned by its
            // behaviour is recycled by its scene object, so that copy is destroyed, not reused.
            DestroyAfter(target, delay);
        }
        else
        {
            // During a delay the copy stays on record with this mark, so a second Recycle reports
            // an error and does not return it twice.
            spawned.IsReturning = true;
            if (delay > 0f)
                Tween.DelayedCall(delay, () => Return(handle, spawned, delay, flags));
            else
                Return(handle, spawned, delay, flags);
        }
    }

    private bool IsPooled(SceneObject target) =>
        _pooledStructs.Values.Any(copies => copies.Exists(copy => copy.SceneObject == target));

    private void Return(object handle, SpawnedObject spawned, float delay, PoolParams flags)
    {
        var copy = spawned.Copy;
        _spawnedObjects.Remove(handle);
        // The copy may have been destroyed while a delayed return was waiting.
        if (copy.IsDestroyed)
            return;

        // Reached when RemovePool forgot the template during the delay but left its copies alive.
        if (!_pooledStructs.TryGetValue(spawned.Template, out var copies))
        {
            Log.Warning("Pool dont exist this spawn instance!");
            DestroyAfter(copy.SceneObject, delay);
            return;
        }

        // OnDespawn runs while the copy has not yet been deactivated or moved by this method.
        copy.Poolable?.OnDespawn();
        copies.Add(copy);
        // Without ClearParent the copy stays under its last parent and is destroyed along with it,
        // which is one reason why idle copies are checked before use. The root is chosen by how
        // the copy was spawned, not by the flags of this call.
        if (flags.Has(PoolParams.ClearParent))
            copy.SceneObject.SetParent(GetDefaultRootTransform(spawned.IsPersistent), flags.Has(PoolParams.WorldPosition));

        copy.SceneObject.SetActive(false);
    }

    private readonly record struct PooledObject(SceneObject SceneObject, Behaviour? Component)
    {
        public IPoolable? Poolable => Component as IPoolable;

        /// <summary>
        /// Losing just the behaviour also makes a copy unusable, since Spawn could no longer return
        /// it.
        /// </summary>
        public bool IsDestroyed => SceneObject.IsDestroyed || Component is { IsDestroyed: true };
    }

    /// <summary>
    /// This must remain a reference type: the dictionary and a waiting delayed call share one
    /// instance, and IsReturning is changed in place.
    /// </summary>
    private sealed record SpawnedObject(Template Template, bool IsPersistent, PooledObject Copy)
    {
        public bool IsReturning { get; set; }
    }

    /// <summary>
    /// Ties the pool to the current EngineRuntime, where a static field would outlive it.
    /// </summary>
    private sealed class Holder : EngineModule
    {
        public ObjectPool? Pool { get; set; }
    }
}
