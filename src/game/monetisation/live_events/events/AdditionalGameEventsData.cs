/*
 * Holds the saved link between building events and their buildings, as a list of versioned
 * records. GameEventsModuleEcsSerializer fills the list on saving and reads it back on loading.
 */
namespace Modules;

[BinSerializable("83DB3CCD-F6DA-4D29-9EFE-3708066EB949")]
public sealed class AdditionalGameEventsData : ModuleMissionData
{
    /// <summary>
    /// Null until it is filled or read; the serializer treats null as no records.
    /// </summary>
    public List<BuildingEventData>? BuildingEvents { get; set; }

    public override short Version => 1;

    protected override void WriteData(BinaryWriter writer) => writer.Write(BuildingEvents);

    protected override void ReadData(BinaryReader reader, short loadedVersion) =>
        BuildingEvents = reader.ReadList<BuildingEventData>()!;
}

public sealed class BuildingEventData : VersionedSerializable
{
    /// <summary>
    /// Channel and model id are needed together, because model ids are unique only within a
    /// channel.
    /// </summary>
    public string ChannelId { get; set; } = "";
    public short ModelId { get; set; }
    public short BuildingNumber { get; set; }

    public override short Version => 1;

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(ChannelId);
        writer.Write(ModelId);
        writer.Write(BuildingNumber);
    }

    /// <summary>
    /// The fields carry no names in the stream, so they must be read in the order and with the
    /// types in which WriteData wrote them.
    /// </summary>
    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        ChannelId = reader.ReadString();
        ModelId = reader.ReadInt16();
        BuildingNumber = reader.ReadInt16();
    }
}
