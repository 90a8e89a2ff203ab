namespace Controllers.Global;

/// <summary>Puts the receipts into every mission save, so that they are written together with the goods.</summary>
public sealed class PurchaseReceiptsSerializer(PurchaseDelivery delivery) : BaseModuleMissionSerializer<PurchaseReceiptsData>
{
    public override SerializationOrder Order => SerializationOrder.Client;

    public override ModuleMissionData? Serialize() =>
        base.Serialize() is PurchaseReceiptsData { Receipts.Count: > 0 } data ? data : null;

    protected override void DoSerialize(PurchaseReceiptsData data) => data.Receipts = delivery.TakeSnapshot();

    protected override void DoDeserialize(PurchaseReceiptsData data) => delivery.Restore(data.Receipts ?? []);
}
