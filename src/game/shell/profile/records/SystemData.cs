namespace Serialization;

/// <summary>The profile's own bookkeeping.</summary>
public sealed class SystemData : ProfileRecord
{
    /// <summary>The version code whose reward counts as granted.</summary>
    public short VersionRewardShown { get; set; }

    public bool AllowEcsSerialization { get; set; }

    /// <summary>The version code of the file that the profile came from. Not stored.</summary>
    public short LoadedVersion { get; set; }

    /// <summary>Not stored.</summary>
    public bool LoadedFromSave { get; set; }

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(VersionRewardShown);
        writer.Write(AllowEcsSerialization);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        VersionRewardShown = reader.ReadInt16();
        AllowEcsSerialization = reader.ReadBoolean();
    }
}
