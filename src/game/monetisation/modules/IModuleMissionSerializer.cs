namespace Modules;

/// <summary>A module's record in the mission save. Each class needs a type tag of its own that never changes.</summary>
public abstract class ModuleMissionData : VersionedSerializable, IAbstractSerializable;

/// <summary>Records are written and restored in ascending order, so a later one may build on an earlier one.</summary>
public enum SerializationOrder
{
    SharedModule = 0,
    GameModule = 1000,
    Client = 10000,
}

public interface IModuleMissionSerializer
{
    Type DataType { get; }

    SerializationOrder Order { get; }

    /// <returns>Null when there is nothing to save.</returns>
    ModuleMissionData? Serialize();

    void Deserialize(ModuleMissionData data);
}
