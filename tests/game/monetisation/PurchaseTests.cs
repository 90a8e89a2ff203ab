/*
 * Tests purchases from the shop card or the purchase tracker through to the gems, the ledger and
 * the saved profile. Each test gets a fresh game, scripts the local store's answers in advance,
 * and compares the balance with the one at the start. Many tests then restart the game at an
 * awkward moment, to show that a paid product arrives once and is confirmed only after it is
 * saved. Outcomes have to be enqueued before the purchase that uses them.
 */
using Controllers.Global.Shop;
using Mosslight.Content.Services;
using Mosslight.Harness;
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class PurchaseTests : IDisposable
{
    private const string Gems = "gems_1";
    private const string Pack = "builder_pack";

    private readonly HeadlessGame _game = HeadlessGame.Start(Saves.Veteran(opened: 1));
    private readonly double _gemsAtStart;

    public PurchaseTests() => _gemsAtStart = _game.HardCurrency;

    /// <summary>
    /// Looked up on each use instead of being kept in a field, so that a test which restarts the
    /// game asks the running game for its store.
    /// </summary>
    private LocalStore Store => _game.Get<LocalStore>();

    private double GemsGained => _game.HardCurrency - _gemsAtStart;

    private double GemsPerPurchase => ((HardCurrencyReward)Item(Gems).Reward).Amount;

    /// <summary>
    /// Two signs of a purchase under way: the processor's flag and the overlay that covers the
    /// screen. Either one left behind would keep the player waiting.
    /// </summary>
    private bool IsBusy => _game.Get<IFinanceProcessor>().IsPurchaseProcessing || !_game.Window<IAPStroberView>().View.IsHidden;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("buy", 1)]
    [InlineData("cancel", 0)]
    [InlineData("back", 0)]
    public void The_store_asks_before_it_sells(string answer, int purchases)
    {
        var dialog = _game.Get<ConfirmationDialogView>();
        TapInShop(Gems);
        _game.RunUntil(() => _game.CanTap(dialog.Yes), limitSeconds: 2);
        Assert.Contains("No money is charged", dialog.Message.Text);
        Assert.StartsWith($"<b>{GemsPerPurchase} gems</b> for $", dialog.Message.Text);

        if (answer == "back")
            _game.PressBack();
        else
            _game.Tap(answer == "buy" ? dialog.Yes : dialog.No);
        _game.Run(1);

        Assert.Equal(purchases * GemsPerPurchase, GemsGained);
        // Compares the number of ledger entries and their confirmation together: with no purchases
        // the ledger must be empty.
        Assert.Equal(Enumerable.Repeat(true, purchases), Store.Ledger.Select(entry => entry.IsConfirmed));
        Assert.True(_game.Screens.IsActive<ShopGameState>());
    }

    /// <summary>
    /// The first purchase comes from a shop card, the second straight from the controller with its
    /// result ignored. Both are declined, and neither may leave the screen blocked.
    /// </summary>
    [Fact]
    public void A_declined_payment_grants_nothing_whether_or_not_somebody_waits_for_it()
    {
        Store.Script.Enqueue(PurchaseOutcome.Decline);
        Store.Script.Enqueue(PurchaseOutcome.Decline);

        TapInShop(Gems);
        _game.Get<IInappController>().Buy(Gems);
        _game.Run(1);

        Assert.Equal((0, false), (GemsGained, IsBusy));
        Assert.Contains(_game.Log.Warnings, warning => warning.Contains(nameof(PurchaseFailureReason.PaymentDeclined)));
    }

    [Fact]
    public void A_silent_store_frees_the_screen_after_ten_seconds()
    {
        Store.Script.Enqueue(PurchaseOutcome.Silence);

        var card = TapInShop(Gems);
        // Checks on both sides of the ten seconds: the card is still blocked after 9 and free
        // again after 11.
        _game.Run(9);
        Assert.False(_game.CanTap(card.Button));

        _game.Run(2);
        Assert.True(_game.CanTap(card.Button));
    }

    [Fact]
    public void Asking_twice_for_a_pending_product_is_one_purchase()
    {
        Store.Script.Enqueue(PurchaseOutcome.Pay);
        // A second payment is ready, so if the repeated request did reach the store, the ledger
        // would show two entries.
        Store.Script.Enqueue(PurchaseOutcome.Pay);

        Buy(Gems);
        Assert.True(Buy(Gems).IsCanceled);
        Assert.True(_game.Get<IFinanceProcessor>().IsPurchaseProcessing);
        _game.Run(1);
        _game.DismissNotice();
        _game.Run(1);

        Assert.Equal((GemsPerPurchase, 1, false), (GemsGained, Store.Ledger.Count, IsBusy));
    }

    [Fact]
    public void Without_a_store_a_purchase_fails_at_once()
    {
        _game.Relaunch();
        _game.Step(3);
        // Set after the relaunch, so that it applies to the new run's store, and before the level
        // has loaded.
        Store.IsReachable = false;
        _game.WaitForLevel();

        Assert.IsType<PurchaseFailureException>(Buy(Gems).Exception);
        _game.Run(1);
        Assert.False(IsBusy);
    }

    [Fact]
    public void A_purchase_paid_just_before_the_game_closed_arrives_once()
    {
        Store.Script.Enqueue(PurchaseOutcome.PayInSilence);
        TapInShop(Gems);
        _game.Run(1);
        Assert.Equal(0, GemsGained);

        // The first restart delivers the purchase that got no answer; the second shows that it is
        // not delivered again.
        for (var start = 0; start < 2; start++)
        {
            _game.Restart();
            _game.Run(1);
            Assert.Equal((GemsPerPurchase, true), (GemsGained, Store.Ledger.Single().IsConfirmed));
        }
    }

    [Fact]
    public void A_purchase_is_confirmed_only_once_it_is_saved()
    {
        Store.Script.Enqueue(PurchaseOutcome.Pay);
        // With saving switched off the gems are granted in memory, but the purchase must stay
        // unconfirmed. The restart loses those gems, and the store's open entry brings them back,
        // so the gain is still one purchase.
        _game.Game.isAllowSerialization = false;
        Buy(Gems);
        _game.Run(10);
        Assert.Equal((GemsPerPurchase, false), (GemsGained, Store.Ledger.Single().IsConfirmed));

        _game.Restart();
        _game.Run(1);

        Assert.Equal((GemsPerPurchase, true), (GemsGained, Store.Ledger.Single().IsConfirmed));
    }

    [Fact]
    public void A_saved_purchase_whose_confirmation_was_lost_is_not_granted_again()
    {
        Store.Script.Enqueue(PurchaseOutcome.Pay);
        Buy(Gems);
        _game.Run(1);
        var ledger = Path.Combine(_game.DataPath, "store-ledger.json");

        // Edits the ledger between two runs, as if the confirmation had never reached the store
        // although the profile already holds the gems.
        _game.Relaunch(() => File.WriteAllText(ledger, File.ReadAllText(ledger).Replace("true", "false")));
        _game.Step(3);
        // Makes sure that the edit took effect before the level loads; otherwise the final check
        // would prove nothing.
        Assert.False(Store.Ledger.Single().IsConfirmed);
        _game.WaitForLevel();
        _game.Run(1);

        Assert.Equal((GemsPerPurchase, true), (GemsGained, Store.Ledger.Single().IsConfirmed));
    }

    /// <summary>
    /// The pack's first reward is gems, and its notice holds up the rest. After the restart the
    /// remaining entry must follow, seen here as a running booster, without the gems being paid a
    /// second time.
    /// </summary>
    [Fact]
    public void A_pack_cut_short_by_closing_the_game_goes_on_with_its_next_entry()
    {
        var gemsInPack = ((HardCurrencyReward)((PackReward)Item(Pack).Reward).Rewards[0]).Amount;
        Store.Script.Enqueue(PurchaseOutcome.Pay);
        Buy(Pack);
        _game.Run(1);
        Assert.Equal((gemsInPack, false), (GemsGained, Store.Ledger.Single().IsConfirmed));

        _game.Restart();
        _game.DismissNotice();
        _game.Run(1);

        Assert.Equal((gemsInPack, true), (GemsGained, Store.Ledger.Single().IsConfirmed));
        Assert.NotEmpty(_game.Game.GetGroup(GameMatcher.AllOf(GameMatcher.Booster, GameMatcher.Timer)));
    }

    [Fact]
    public void A_purchase_answered_between_two_levels_arrives_in_the_second()
    {
        Store.Script.Enqueue(PurchaseOutcome.Pay);
        Buy(Gems);

        _game.Get<ChangeLevelController>().StartNewLevel(2);
        _game.Step(3);
        // Between levels nothing can receive the reward, so the purchase must stay unconfirmed
        // until the second level is up.
        Assert.False(Store.Ledger.Single().IsConfirmed);
        _game.WaitForLevel();
        _game.RunUntil(() => Store.Ledger.Single().IsConfirmed, limitSeconds: 10);

        Assert.Equal(GemsPerPurchase, GemsGained);
    }

    [Fact]
    public void Receipts_add_no_kind_of_record_to_the_profile_and_outlast_a_level_change()
    {
        Store.Script.Enqueue(PurchaseOutcome.Pay);
        Buy("no_ads");
        _game.Run(1);
        var modules = _game.Get<PlayerProfileService>().RawProfile.GetMission(LevelType.Campaign)!.ModuleData!;
        // Receipts must not appear as a new type among the profile's module records, so only the
        // two event records are accepted.
        Assert.All(modules, record => Assert.True(record is EventChannelsData or AdditionalGameEventsData));

        // The flag is cleared by hand as a probe: if the receipt were lost in the level change,
        // restoring would set it again.
        _game.Game.isNoAdsPurchased = false;
        _game.Get<ChangeLevelController>().StartNewLevel(2);
        _game.Restart();
        _game.Get<IInappController>().RestorePurchases();
        _game.Run(1);

        Assert.False(_game.Game.isNoAdsPurchased);
    }

    [Fact]
    public void Restoring_brings_back_what_is_kept_for_good_and_nothing_twice()
    {
        foreach (var product in new[] { Gems, "no_ads" })
        {
            Store.Script.Enqueue(PurchaseOutcome.Pay);
            Buy(product);
            _game.Run(1);
        }

        _game.Game.isNoAdsPurchased = false;
        _game.Get<IInappController>().RestorePurchases();
        _game.Run(1);
        // Still false, because this profile already holds the receipt for the product.
        Assert.False(_game.Game.isNoAdsPurchased);

        // Deleting the data folder and writing a new profile removes the receipts but keeps the
        // store's ledger. Restoring then returns the permanent product, while the gems, which are
        // used up, stay at zero.
        _game.Relaunch(() => Directory.Delete(Path.Combine(_game.DataPath, "Data"), recursive: true));
        new PlayerProfileService().WriteToLocalStorage(Saves.Veteran(opened: 1));
        _game.WaitForLevel();
        _game.Get<IInappController>().RestorePurchases();
        _game.Run(1);

        Assert.Equal((true, 0), (_game.Game.isNoAdsPurchased, GemsGained));
    }

    /// <summary>
    /// The rows damage the ledger in three ways: text that is not JSON, a valid list with a null
    /// entry, and the single byte FF, which UTF-8 does not allow. Replace changes each match, not
    /// just the first.
    /// </summary>
    [Theory]
    [InlineData("[", "[x")]
    [InlineData("[", "[null,")]
    [InlineData("-1\"", "-1\u00ff\"")]
    public void A_damaged_ledger_is_kept_aside_and_what_can_be_read_of_it_still_counts(string find, string damage)
    {
        foreach (var product in new[] { "no_ads", Gems })
        {
            Store.Script.Enqueue(PurchaseOutcome.Pay);
            Buy(product);
            _game.Run(1);
        }

        var ledger = Path.Combine(_game.DataPath, "store-ledger.json");
        var damaged = File.ReadAllText(ledger).Replace(find, damage);
        _game.Relaunch(() =>
        {
            // One byte a letter, so that a row can put in a byte that no text holds.
            File.WriteAllBytes(ledger, System.Text.Encoding.Latin1.GetBytes(damaged));
            Directory.Delete(Path.Combine(_game.DataPath, "Data"), recursive: true);
        });
        new PlayerProfileService().WriteToLocalStorage(Saves.Veteran(opened: 1));
        _game.WaitForLevel();
        Store.Script.Enqueue(PurchaseOutcome.Pay);
        Buy(Gems);
        _game.Run(1);

        // The file kept aside must match the damaged one byte for byte, so nothing is lost by
        // rewriting the ledger.
        Assert.Equal(System.Text.Encoding.Latin1.GetBytes(damaged), File.ReadAllBytes(ledger + ".kept-1"));
        Assert.Contains(_game.Log.Warnings, warning => warning.Contains(ledger + ".kept-1"));
        // The two old entries were recovered in order, and the purchase made after the damage
        // follows them.
        Assert.Equal(["no_ads", Gems, Gems], Store.Ledger.Select(entry => entry.ProductId));
        Assert.All(Store.Ledger, entry => Assert.True(entry.IsConfirmed));

        _game.Get<IInappController>().RestorePurchases();
        _game.Run(1);
        Assert.True(_game.Game.isNoAdsPurchased);
    }

    /// <summary>
    /// Single makes a missing or repeated product id fail here with an exception.
    /// </summary>
    private ShopItemModel Item(string productId) =>
        _game.Get<ShopController>().ShopItems.Single(item => item.ProductId == productId);

    /// <summary>
    /// Buys without the shop screen and returns the promise, so a test can inspect a cancellation
    /// or failure directly.
    /// </summary>
    private Promise Buy(string productId) =>
        _game.Get<IPurchaseTracker>().Process(Item(productId).Price, Item(productId).Reward, null);

    /// <summary>
    /// Opens the product's category and gives the screen a second before finding the card. No time
    /// passes after the tap, so the caller decides how long the purchase runs.
    /// </summary>
    private ShopBaseItemView TapInShop(string productId)
    {
        _game.Screens.Enter<ShopGameState, string>(Item(productId).CategoryId);
        _game.Run(1);
        var card = _game.Get<ShopMediator>().FindCard(ShopType.DefaultShop, Item(productId))!;
        _game.Tap(card.Button);
        return card;
    }
}
