/*
 * Simulates a store from a product catalogue and a ledger of payments on disk. Connect stores the
 * listener and the offered products, then delivers unconfirmed payments; BeginPurchase checks the
 * product and takes an outcome from Script or asks the player, and Conclude turns that into a
 * ledger entry, a refusal or silence. Connect, BeginPurchase and Restore post their work to the
 * next frame, so the answer comes through the listener or callback and not from the call itself.
 * Until a connection succeeds nothing is offered and no listener is set, so a purchase ends
 * without a report.
 */
using System.Globalization;

namespace Mosslight.LocalServices;

public enum PurchaseOutcome
{
    AskPlayer,
    Pay,
    Cancel,
    Decline,
    Silence,

    /// <summary>Takes the payment and says nothing, as when the game is closed before the answer arrives.</summary>
    PayInSilence,
}

/// <summary>A store that charges nothing. It keeps a ledger, so purchases outlive the run as real ones do.</summary>
public sealed class LocalStore(NextFrame nextFrame, Lazy<IConfirmationDialog> dialog)
    : IStore, IStoreSession, IPurchaseRestorer, IWatchedSave
{
    public const string CatalogFile = "balance/store_products.json";

    /// <summary>
    /// ToDictionary throws on a repeated key, so two listings with the same id stop the store from
    /// being constructed.
    /// </summary>
    private readonly Dictionary<string, Listing> _listings = DataFile.Read<Listing[]>(CatalogFile).ToDictionary(each => each.Id);
    private readonly StoreLedger _ledger = new(Path.Combine(Application.PersistentDataPath, StoreLedger.FileName));
    private HashSet<string> _offered = [];
    private IStoreListener? _listener;

    /// <summary>How the next purchases end. With none scripted the player is asked.</summary>
    public Queue<PurchaseOutcome> Script { get; } = [];

    public bool IsReachable { get; set; } = true;

    public IReadOnlyList<LedgerEntry> Ledger => _ledger.Entries;

    public SaveWatch Saving => _ledger.Saving;

    public IReadOnlyList<ProductDefinition> LoadCatalog() =>
        [.. _listings.Values.Select(each => new ProductDefinition(each.Id, each.Kind))];

    public void Connect(IStoreListener listener, IReadOnlyList<ProductDefinition> products) => nextFrame.Post(() =>
    {
        if (!IsReachable)
        {
            listener.OnConnectionFailed(StoreConnectionFailure.StoreUnavailable);
            return;
        }

        // The listener and the offered ids are set before OnConnected, so that FindProduct already
        // works if the listener calls it from there. Unconfirmed payments follow afterwards, once
        // the listener has its session, and come again at every connection until Confirm marks
        // them.
        _listener = listener;
        _offered = [.. products.Select(product => product.Id)];
        listener.OnConnected(this, this);
        Deliver(entry => !entry.IsConfirmed);
    });

    /// <summary>
    /// A product must be both offered at Connect and listed in the catalogue. The invariant culture
    /// keeps the decimal point whatever the player's locale: a price of 1.5 reads "$1.50".
    /// </summary>
    public StoreProduct? FindProduct(string id) => _offered.Contains(id) && _listings.TryGetValue(id, out var listing)
        ? new StoreProduct(id, id, listing.Price, "USD", "$" + listing.Price.ToString("0.00", CultureInfo.InvariantCulture))
        : null;

    /// <summary>
    /// Both refusals come before the script is read, so a refused purchase leaves the scripted
    /// outcome for the next one. Only non-consumables can be already owned, and for them even an
    /// unconfirmed entry counts.
    /// </summary>
    public void BeginPurchase(string productId) => nextFrame.Post(() =>
    {
        if (FindProduct(productId) is not { } product)
            Refuse(StoreProduct.Unknown(productId), PurchaseFailureReason.ProductUnavailable);
        else if (IsKept(productId) && Ledger.Any(entry => entry.ProductId == productId))
            Refuse(product, PurchaseFailureReason.AlreadyOwned);
        else
            Conclude(product, Script.TryDequeue(out var outcome) ? outcome : PurchaseOutcome.AskPlayer);
    });

    public void Confirm(StoreProduct purchase) => _ledger.Confirm(purchase.TransactionId);

    public void Restore(Action<bool> finished) => nextFrame.Post(() =>
    {
        // Restoring repeats confirmed and unconfirmed entries alike, but only of non-consumables.
        // The callback runs after the deliveries, and gets false with no deliveries when the store
        // is unreachable.
        if (IsReachable)
            Deliver(entry => IsKept(entry.ProductId));
        finished(IsReachable);
    });

    /// <summary>
    /// An id missing from the catalogue gives null here, which counts as not kept.
    /// </summary>
    private bool IsKept(string productId) => _listings.GetValueOrDefault(productId)?.Kind == ProductKind.NonConsumable;

    private void Conclude(StoreProduct product, PurchaseOutcome outcome)
    {
        // Silence has no case on purpose of its meaning: neither the ledger nor the listener hears
        // of the purchase.
        switch (outcome)
        {
            case PurchaseOutcome.AskPlayer:
                dialog.Value.Show(
                    Question(product),
                    agreed => nextFrame.Post(() => Conclude(product, agreed ? PurchaseOutcome.Pay : PurchaseOutcome.Cancel)));
                break;
            // The guard itself records the payment. If the ledger cannot be written it yields
            // null, and the same outcome drops to the plain Pay case and is refused, so nothing is
            // delivered that is not on record.
            case PurchaseOutcome.Pay when _ledger.Record(product.Id) is { } paid:
                Deliver(entry => entry == paid);
                break;
            case PurchaseOutcome.Pay:
                Refuse(product, PurchaseFailureReason.StoreUnavailable);
                break;
            case PurchaseOutcome.PayInSilence:
                // The entry stays unconfirmed, so the next successful Connect delivers it.
                _ledger.Record(product.Id);
                break;
            case PurchaseOutcome.Cancel:
                Refuse(product, PurchaseFailureReason.Cancelled);
                break;
            case PurchaseOutcome.Decline:
                Refuse(product, PurchaseFailureReason.PaymentDeclined);
                break;
        }
    }

    private Confirmation Question(StoreProduct product) => new(
        Localization.Get("SimulatedStore/Title"),
        Localization.Get("SimulatedStore/Message", _listings[product.Id].Title, product.PriceText),
        Localization.Get("SimulatedStore/Buy"),
        Localization.Get("SimulatedStore/Cancel"));

    private void Refuse(StoreProduct product, PurchaseFailureReason reason) => _listener?.OnPurchaseFailed(product, reason);

    private void Deliver(Func<LedgerEntry, bool> which)
    {
        // The matches are collected before the first callback, so a Confirm made inside
        // OnPurchased does not change what this loop delivers. Entries whose product is not on
        // offer are passed over and stay in the ledger.
        foreach (var entry in Ledger.Where(which).ToArray())
            if (FindProduct(entry.ProductId) is { } product)
                _listener?.OnPurchased(product with { TransactionId = entry.TransactionId });
    }

    /// <param name="Amount">How many of a thing the product holds, written into its title.</param>
    public sealed record Listing(string Id, ProductKind Kind, decimal Price, string TitleTerm, int? Amount = null)
    {
        public string Title => Amount is { } amount ? Localization.Get(TitleTerm, amount) : Localization.Get(TitleTerm);
    }
}
