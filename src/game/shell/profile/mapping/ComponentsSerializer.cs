/*
 * Turns an entity's plain and global timers into nullable records and back, so that an entity
 * saved without a timer gets none from its record.
 */
namespace Serialization;

/// <summary>Timers to and from their record; a missing timer is a null record.</summary>
public static class ComponentsSerializer
{
    public static TimerData? SerializeTimer(GameEntity entity) =>
        entity.hasTimer ? new TimerData { Current = entity.timer.Current, Max = entity.timer.Max } : null;

    public static TimerData? SerializeGlobalTimer(GameEntity entity) =>
        entity.hasGlobalTimer ? new TimerData { Current = entity.globalTimer.Current, Max = entity.globalTimer.Max } : null;

    public static void Deserialize(TimerData? data, GameEntity entity)
    {
        // A null record removes nothing: a timer that the entity already has stays as it is.
        if (data is not null)
            entity.ReplaceTimer(data.Current, data.Max);
    }

    public static void DeserializeGlobal(TimerData? data, GameEntity entity)
    {
        if (data is not null)
            entity.ReplaceGlobalTimer(data.Current, data.Max);
    }
}
