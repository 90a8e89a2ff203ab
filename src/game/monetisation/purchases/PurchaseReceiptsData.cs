/*
 * Holds the receipts as they are stored in a mission save, along with the binary form of a single
 * receipt. PurchaseReceiptsSerializer fills the list before writing and hands it back to the
 * delivery after reading.
 */
namespace Controllers.Global;

[BinSerializable("5B0F6C52-7E0A-4D1B-9A37-C41D2E86F3B4")]
public sealed class PurchaseReceiptsData : ModuleMissionData
{
    public List<PurchaseReceipt>? Receipts { get; set; }

    public override short Version => 1;

    protected override void WriteData(BinaryWriter writer) => writer.Write(Receipts);

    protected override void ReadData(BinaryReader reader, short loadedVersion) => Receipts = reader.ReadList<PurchaseReceipt>()!;
}

/// <summary>How much of one store purchase the player has received.</summary>
public sealed class PurchaseReceipt : IFastSerializable
{
    public string TransactionId { get; set; } = "";

    public int GrantedSteps { get; set; }

    public bool IsFinished { get; set; }

    /// <summary>
    /// A shallow clone is enough, as a string cannot change and the other values are copied.
    /// </summary>
    public PurchaseReceipt Copy() => (PurchaseReceipt)MemberwiseClone();

    public void Write(BinaryWriter writer)
    {
        // The values carry no names, so Read must take them in this same order: a receipt with two
        // steps granted but unfinished is its id, 2, false.
        writer.Write(TransactionId);
        writer.Write(GrantedSteps);
        writer.Write(IsFinished);
    }

    public void Read(BinaryReader reader)
    {
        TransactionId = reader.ReadString();
        GrantedSteps = reader.ReadInt32();
        IsFinished = reader.ReadBoolean();
    }
}
