namespace Controllers.Global;

/// <summary>
/// Grants each store purchase exactly once, wherever the game is closed on the way. How far a purchase has been granted
/// is saved in the same write as the goods, and the store hears the confirmation only after that write. Until then it
/// keeps delivering the purchase, and granting goes on from where it stopped.
/// </summary>
public sealed class PurchaseDelivery
{
    private readonly IInappController _store;
    private readonly Container<IFinanceProcessor> _finance;
    private readonly Container<EcsSerializationController> _saving;
    private readonly PurchaseReceipts _receipts;
    private readonly HashSet<PurchaseReceipt> _granting = [];
    private readonly Dictionary<PurchaseReceipt, StoreProduct> _unconfirmed = [];
    private PurchaseReceipt? _arriving;

    public PurchaseDelivery(
        IInappController store,
        PlayerProfileService profile,
        PurchaseReceipts receipts,
        Container<IFinanceProcessor> finance,
        Container<EcsSerializationController> saving)
    {
        _store = store;
        _receipts = receipts;
        _finance = finance;
        _saving = saving;
        profile.Saved += ConfirmSaved;
    }

    /// <param name="handOver">
    /// Gives the goods, through <see cref="Grant"/> if they are a reward. Its argument is false for a purchase that was
    /// partly granted before. It is not called for one that is fully granted or being granted.
    /// </param>
    public void Receive(StoreProduct purchase, Action<bool> handOver)
    {
        var id = purchase.TransactionId ?? throw new ArgumentException("A purchase needs a transaction id.", nameof(purchase));
        var receipt = _receipts.GetOrAdd(id, out var isNew);
        _unconfirmed[receipt] = purchase;
        if (_granting.Contains(receipt))
            return;

        if (!receipt.IsFinished)
        {
            _arriving = receipt;
            handOver(isNew);

            // Nobody asked for a reward, so the payment itself was all that the buyer wanted.
            if (TakeArriving() is not null)
                receipt.IsFinished = true;
        }

        Save();
    }

    /// <summary>Grants what the purchase being received has paid for.</summary>
    public Promise Grant(IReward reward)
    {
        if (TakeArriving() is not { } receipt)
            return Finance.Process(reward);

        _granting.Add(receipt);
        return GrantRest(receipt, Steps(reward)).Finally(() => _granting.Remove(receipt));
    }

    /// <summary>Stops the grants under way. They go on when the store delivers their purchases again.</summary>
    public void Interrupt() => _granting.Clear();

    private IFinanceProcessor Finance => _finance.Value ?? throw new InvalidOperationException("The game has not started yet.");

    /// <summary>
    /// A pack arrives entry by entry, each after the notice of the one before, unless a chest brings it all at once.
    /// </summary>
    private static IReadOnlyList<IReward> Steps(IReward reward) =>
        reward is PackReward { Rewards.Length: > 0 } pack ? FinanceProcessor.ConvertPackRewards(pack.Rewards) : [reward];

    private Promise GrantRest(PurchaseReceipt receipt, IReadOnlyList<IReward> steps)
    {
        if (!_granting.Contains(receipt))
            return Promise.Canceled();

        // The goods change hands at once; the promise only waits for the player to dismiss their notice.
        var shown = receipt.GrantedSteps < steps.Count ? Finance.Process(steps[receipt.GrantedSteps]) : Promise.Completed;
        if (shown.IsFailed)
            return shown;

        receipt.IsFinished = ++receipt.GrantedSteps >= steps.Count;
        Save();
        return receipt.IsFinished ? shown : shown.Then(() => GrantRest(receipt, steps));
    }

    private PurchaseReceipt? TakeArriving()
    {
        var receipt = _arriving;
        _arriving = null;
        return receipt;
    }

    // When saving is suspended this writes nothing, and the confirmation waits for the next autosave.
    private void Save() => _saving.Value?.Serialize(EcsSerializationController.Options.None);

    private void ConfirmSaved()
    {
        foreach (var receipt in _unconfirmed.Keys.Where(receipt => receipt.IsFinishedInProfile).ToArray())
            if (_unconfirmed.Remove(receipt, out var purchase))
                _store.Confirm(purchase);
    }
}
