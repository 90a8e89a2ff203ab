namespace EngineSupport.Pool;

[Flags]
public enum PoolParams
{
    Default = 1,

    /// <summary>A spawn's pose is in world space; a recycle with <see cref="ClearParent"/> keeps the world pose.</summary>
    WorldPosition = 4,

    /// <summary>The copy belongs under the root that survives scene loads.</summary>
    DoNotDestroyOnLoad = 8,

    /// <summary>Recycling moves the copy back under the pool's root.</summary>
    ClearParent = 16,
}

/// <summary>A pooled behaviour that wants to know when it is handed out and taken back.</summary>
public interface IPoolable
{
    /// <summary>Also called once on a copy that is made in advance.</summary>
    void OnSpawn();

    void OnDespawn();
}
