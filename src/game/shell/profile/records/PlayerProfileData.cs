/*
 * Ties the system data, the persistent data and the missions into one saved record. A mission and
 * its level id share a slot index, which SlotOf derives from the LevelType for the accessors.
 * Loading throws a BinSerializationException when a part is missing or an array has too few slots.
 */
namespace Serialization;

/// <summary>Everything the player owns. It has one mission slot for each type of level.</summary>
public sealed class PlayerProfileData : ProfileRecord
{
    public static readonly int MissionCount = Enums.Count<LevelType>();

    public SystemData System { get; set; } = new();
    public PersistentData Player { get; set; } = new();

    /// <summary>The level that each slot's mission belongs to; 0 for none.</summary>
    public int[] MissionLevelIds { get; private set; } = new int[MissionCount];

    public MissionData?[] Missions { get; private set; } = new MissionData?[MissionCount];

    public int GetMissionLevelId(LevelType type) => MissionLevelIds[SlotOf(type)];

    public void SetMissionLevelId(LevelType type, int id) => MissionLevelIds[SlotOf(type)] = id;

    public MissionData? GetMission(LevelType type) => Missions[SlotOf(type)];

    public void SetMission(LevelType type, MissionData? mission) => Missions[SlotOf(type)] = mission;

    /// <summary>
    /// Stores the new mission in its slot, so a second call returns the same instance.
    /// </summary>
    public MissionData GetOrCreateMission(LevelType type) => Missions[SlotOf(type)] ??= new MissionData();

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(System);
        writer.Write(Player);
        writer.Write(MissionLevelIds);
        writer.Write(Missions);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        System = reader.Read<SystemData>() ?? throw Incomplete(nameof(System));
        Player = reader.Read<PersistentData>() ?? throw Incomplete(nameof(Player));
        MissionLevelIds = WithEverySlot(reader.ReadInt32Array(), nameof(MissionLevelIds));
        Missions = WithEverySlot(reader.ReadArray<MissionData>(), nameof(Missions));
    }

    /// <summary>
    /// LevelType values must run from 1 without gaps: with three types, 1 to 3 map to slots 0 to 2,
    /// while 0 gives -1 and an IndexOutOfRangeException.
    /// </summary>
    private static int SlotOf(LevelType type) => (int)type - 1;

    /// <summary>
    /// A null array fails too, since comparing a null length gives false; a longer one is kept
    /// whole.
    /// </summary>
    private static T[] WithEverySlot<T>(T[]? slots, string field) =>
        slots?.Length >= MissionCount ? slots : throw Incomplete(field);

    private static BinSerializationException Incomplete(string field) => new($"The profile lacks its {field}");
}
