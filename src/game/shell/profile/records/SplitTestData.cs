namespace Serialization;

/// <summary>The player's group in one test. A missing id reads back as an empty one.</summary>
public sealed class SplitTestData : ProfileRecord
{
    public string? TestId { get; set; }
    public string? GroupId { get; set; }
    public bool IsNewInstall { get; set; }

    public override string ToString() => $"[{TestId}/{GroupId} newInstall={IsNewInstall}]";

    protected override void WriteData(BinaryWriter writer)
    {
        writer.Write(TestId ?? "");
        writer.Write(GroupId ?? "");
        writer.Write(IsNewInstall);
    }

    protected override void ReadData(BinaryReader reader, short loadedVersion)
    {
        TestId = reader.ReadString();
        GroupId = reader.ReadString();
        IsNewInstall = reader.ReadBoolean();
    }
}
