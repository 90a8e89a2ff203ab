/*
 * Lets a module save and restore its own record type while callers handle plain ModuleMissionData.
 */
namespace Modules;

public abstract class BaseModuleMissionSerializer<T> : IModuleMissionSerializer where T : ModuleMissionData, new()
{
    public Type DataType => typeof(T);

    public abstract SerializationOrder Order { get; }

    /// <summary>
    /// Override this to return null when there is nothing to save.
    /// </summary>
    public virtual ModuleMissionData? Serialize()
    {
        var data = new T();
        DoSerialize(data);
        return data;
    }

    /// <summary>
    /// A record of another type is refused before DoDeserialize sees it.
    /// </summary>
    public void Deserialize(ModuleMissionData data) => DoDeserialize(
        data as T ?? throw new ArgumentException($"Expected data type {typeof(T).FullName} but found {data.GetType().FullName}"));

    protected abstract void DoSerialize(T data);

    protected abstract void DoDeserialize(T data);
}
