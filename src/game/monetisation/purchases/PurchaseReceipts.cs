namespace Controllers.Global;

/// <summary>
/// How much of each store purchase the player has received. The profile has no record of its own for this, so the
/// receipts travel among the mission's named numbers, which every reader of the format already knows.
/// </summary>
public sealed class PurchaseReceipts
{
    private const string KeyPrefix = "Receipt/";
    private const int Finished = -1;

    /// <summary>Finished purchases are remembered so that restoring does not grant them again.</summary>
    private const int MostKept = 1000;

    private readonly OrderedDictionary<string, PurchaseReceipt> _receipts = [];

    public PurchaseReceipt GetOrAdd(string transactionId, out bool isNew)
    {
        isNew = _receipts.TryAdd(transactionId, new PurchaseReceipt());
        return _receipts[transactionId];
    }

    /// <summary>To be called as the goods are copied into the profile, so that both reach the file in one write.</summary>
    public void WriteTo(MissionData mission)
    {
        if (_receipts.Count == 0)
            return;

        var numbers = (mission.QuestIntParams ?? []).Where(entry => !IsReceipt(entry)).ToDictionary();
        foreach (var (transactionId, receipt) in _receipts.TakeLast(MostKept))
        {
            numbers[KeyPrefix + transactionId] = receipt.IsFinished ? Finished : receipt.GrantedSteps;
            receipt.IsFinishedInProfile = receipt.IsFinished;
        }

        mission.QuestIntParams = numbers;
    }

    /// <summary>What this run already knows is newer than any level's save.</summary>
    public void ReadFrom(MissionData mission)
    {
        foreach (var (key, steps) in (mission.QuestIntParams ?? []).Where(IsReceipt))
            _receipts.TryAdd(
                key[KeyPrefix.Length..], new PurchaseReceipt { GrantedSteps = Math.Max(steps, 0), IsFinished = steps < 0 });
    }

    private static bool IsReceipt(KeyValuePair<string, int> entry) => entry.Key.StartsWith(KeyPrefix, StringComparison.Ordinal);
}

public sealed class PurchaseReceipt
{
    public int GrantedSteps { get; set; }
    public bool IsFinished { get; set; }
    public bool IsFinishedInProfile { get; set; }
}
