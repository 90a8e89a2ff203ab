namespace Models.EcsTriggers.Infrastructure;

/// <summary>Reports one piece of game state: once when initialised, and again whenever it changes.</summary>
public interface IEcsTrigger<out T> : IDisposable
{
    Promise Initialize(EcsContexts contexts);

    event Action<T>? OnTriggered;
}

/// <summary>A trigger that needs a datum from whoever describes it, such as the number of the building to watch.</summary>
public interface IPersistentDataObject<in T>
{
    T PersistentData { set; }
}
