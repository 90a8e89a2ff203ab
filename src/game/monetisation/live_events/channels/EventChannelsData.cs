/*
 * Defines what a save holds for the event channels: a list of channels, each with its state, its
 * timer and at most one event. WriteData and ReadData of a class must handle the same fields in
 * the same order, because the values are written without names. A change of layout needs a higher
 * Version and a branch on loadedVersion, which nothing reads so far.
 */
namespace Modules;

[BinSerializable("E42DDA8B-E1F1-436A-9284-8C25D82E69A9")]
public sealed class EventChannelsData : ModuleMissionData
{
    public List<EventChannelData>? Channels { get; set; }

    public override short Version => 1;

    protected override void WriteData(BinaryWriter writer) => writer.Write(Channels);

    protected override void ReadData(BinaryReader reader, short loadedVersion) => Channels = reader.ReadList<EventChannelData>()!;
}

public sealed class EventChannelData : VersionedSerializable
{
    public string Id { get; set; } = "";
    public EventChannelState State { get; set; }
    public TimerData? Timer { get; set; }
    public GameEventData? ActiveEvent { get; set; }

    public override short Version => 1;

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(Id);
        // Saved as a number, so the existing values of the enum must keep their numbers for old
        // saves to load with the right state.
        writer.Write((int)State);
        writer.Write(Timer);
        writer.Write(ActiveEvent);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        Id = reader.ReadString();
        State = (EventChannelState)reader.ReadInt32();
        Timer = reader.Read<TimerData>();
        ActiveEvent = reader.Read<GameEventData>();
    }
}

public sealed class GameEventData : VersionedSerializable
{
    /// <summary>
    /// Has 16 bits, a range that EventChannelsCheck enforces for the ids in the configuration.
    /// </summary>
    public short ModelId { get; set; }
    public bool HasGameEventDisplayTimeout { get; set; }
    public bool IsGameEventActive { get; set; }
    /// <summary>
    /// Counts down the offer or the running effect, depending on the two flags above.
    /// </summary>
    public TimerData? Timer { get; set; }

    public override short Version => 1;

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(ModelId);
        writer.Write(HasGameEventDisplayTimeout);
        writer.Write(IsGameEventActive);
        writer.Write(Timer);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        ModelId = reader.ReadInt16();
        HasGameEventDisplayTimeout = reader.ReadBoolean();
        IsGameEventActive = reader.ReadBoolean();
        Timer = reader.Read<TimerData>();
    }
}
