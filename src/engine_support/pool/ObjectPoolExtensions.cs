/*
 * Lets callers spawn and recycle straight from a template, behaviour or scene object by passing
 * each call to the shared ObjectPool.Instance. No state is kept here, so pools, copies and delays
 * are the instance's concern. Clear alone has steps of its own, and it too ends in Recycle for
 * each child.
 */
namespace EngineSupport.Pool;

/// <summary>Shortcuts onto <see cref="ObjectPool.Instance"/>.</summary>
public static class ObjectPoolExtensions
{
    public static void CreatePool(this Template template, int initialPoolSize = 0) =>
        ObjectPool.Instance.CreatePool(template, initialPoolSize);

    public static void RemovePool(this Template template) => ObjectPool.Instance.RemovePool(template);

    public static T Spawn<T>(this Template<T> template, PoolParams poolParams) where T : Behaviour =>
        ObjectPool.Instance.Spawn(template, poolParams);

    public static T Spawn<T>(this Template<T> template, SceneObject? parent, PoolParams poolParams) where T : Behaviour =>
        ObjectPool.Instance.Spawn(template, poolParams, parent);

    public static T Spawn<T>(this Template<T> template, SceneObject? parent, Vector3 position, PoolParams poolParams)
        where T : Behaviour => ObjectPool.Instance.Spawn(template, poolParams, parent, position);

    /// <summary>
    /// Also serves a call without arguments, which passes on no parent, the zero position and a
    /// null rotation.
    /// </summary>
    public static T Spawn<T>(this Template<T> template, SceneObject? parent = null, Vector3 position = default,
        Quaternion? rotation = null, PoolParams poolParams = PoolParams.Default) where T : Behaviour =>
        ObjectPool.Instance.Spawn(template, poolParams, parent, position, rotation);

    public static SceneObject Spawn(this Template template, SceneObject? parent = null, Vector3 position = default,
        Quaternion? rotation = null, PoolParams poolParams = PoolParams.Default) =>
        ObjectPool.Instance.Spawn(template, poolParams, parent, position, rotation);

    public static void Recycle(this Behaviour? obj, float delay = 0f, PoolParams poolParams = PoolParams.Default) =>
        ObjectPool.Instance.Recycle(obj, delay, poolParams);

    public static void Recycle(this SceneObject? obj, float delay = 0f, PoolParams poolParams = PoolParams.Default) =>
        ObjectPool.Instance.Recycle(obj, delay, poolParams);

    /// <summary>
    /// Detaches and recycles every child as an object, so those that were handed out as behaviours are destroyed.
    /// </summary>
    public static void Clear(this SceneObject parent)
    {
        // Detaching a child changes the parent's children, so the loop runs over a copy of them,
        // last child first.
        foreach (var child in parent.Children.Reverse().ToArray())
        {
            // The recycle below uses PoolParams.Default, which lacks ClearParent, so it does not
            // itself ask for the child to leave this parent.
            child.SetParent(null);
            child.Recycle();
        }
    }
}
