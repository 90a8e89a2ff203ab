/*
 * Fills the shop windows with cards and keeps one container of them per shop type, which outlives
 * the closing of the window. Initialize has to finish first, since spawning reads the stocked
 * models. Open then spawns the cards or refreshes those already there, while Show and Close touch
 * only the window and its close handler. Ended countdowns and finished currency or chest purchases
 * lead back to the same refresh. The container's Filling promise guards it: no refresh starts
 * while it is pending, and Scroll waits for it.
 */
namespace Controllers.Game;

/// <summary>Fills the shop windows from their configs, keeps the cards current and routes their buttons.</summary>
public sealed class ShopMediator(
    IAssetProvider assets,
    EcsContexts contexts,
    IPurchaseTracker purchases,
    ShopItemController cards,
    GameStateMachine gameMachine,
    UIWindowContainer windows,
    IFinanceProcessor finance)
{
    private readonly Dictionary<ShopType, ShopModel> _shopModels = [];
    private readonly Dictionary<ShopType, ShopSpawnedContainer> _spawnedContainers = [];

    public IReadOnlyDictionary<ShopType, ShopModel> ShopModels => _shopModels;

    public Promise Initialize() => Promise.All(
        assets.Load<ShopHolder>("ShopHolder").Then(holder => Stock(ShopType.DefaultShop, holder.Item)),
        assets.Load<TimeRewindShopHolder>("TimeRewindShopHolder").Then(holder => Stock(ShopType.TimeRewindShop, holder.Item)));

    public void Open(ShopType type) => UpdateOpenedViews(type);

    public void Show(ShopType type, Action onClose)
    {
        GetShopView(type).Show();
        GetShopView(type).CloseClick = onClose;
    }

    public void Close(ShopType type)
    {
        GetShopView(type).CloseClick = null;
        GetShopView(type).Hide();
    }

    /// <summary>Brings a section into view, as soon as the cards have given the sections their sizes.</summary>
    public void Scroll(ShopType type, string categoryId)
    {
        var view = GetShopView(type);
        var section = view.Categories[categoryId].UIView;
        // Open has to come before this: a new container's Filling is already complete, so the
        // callback would run at once, on empty sections.
        GetContainer(type).Filling.Done(() =>
        {
            // While the sections were empty there was nothing to scroll, and scrolling was switched off.
            UpdateScrollState(type);
            view.ScrollView.ScrollToView(section);
        });
    }

    public void UpdateScrollState(ShopType type)
    {
        var scroll = GetShopView(type).ScrollView;
        scroll.Vertical = scroll.NeedVerticalScroll();
    }

    public void UpdateTimerViews(ShopType type)
    {
        var container = GetContainer(type);
        var countdownEnded = false;
        foreach (var (card, item) in container.UpdateableItems)
        {
            var isAvailable = item.IsAvailable(contexts);
            // Both conditions count: the button of an unavailable item stays off even when the
            // player can pay for it.
            card.SetEnough(isAvailable && finance.IsEnough(item.Price));
            if (!isAvailable && item.GetTime(contexts) is > 0f and var secondsLeft)
            {
                card.SetPrice(secondsLeft.SecondsToTime(canBeShort: true));
                container.CountingDown.Add(card);
            }
            else
            {
                // Remove returns true only for a card that was counting, so the end of a countdown
                // asks for one refresh and later calls ask for none.
                countdownEnded |= container.CountingDown.Remove(card);
            }
        }

        // Waits for the end of the loop, because the refresh rebuilds the UpdateableItems being
        // enumerated.
        if (countdownEnded)
            UpdateOpenedViews(type);
    }

    /// <summary>The card that shows an item, once it has been spawned.</summary>
    public ShopBaseItemView? FindCard(ShopType type, ShopItemModel item) =>
        GetContainer(type).SpawnedItems.FirstOrDefault(pair => pair.Value == item).Key;

    private void Stock(ShopType type, ShopModel shop)
    {
        _shopModels[type] = shop;

        // A booster can be granted only to a level that has its entity.
        var rewards = shop.ShopItems.SelectMany(item => item.Reward is PackReward pack ? pack.Rewards : [item.Reward]);
        // Packs are opened one level deep. The lookup is made for each booster in turn, so one
        // sold both alone and in a pack gets a single entity, with the values met first.
        foreach (var model in rewards.OfType<BoosterReward>().Select(reward => reward.BoosterModel))
            if (contexts.Game.FindBooster(model.ViewName) is null)
                contexts.Game.CreateEntity()
                    .AddBooster(model.ViewName, model.Multiplier, model.DurationInSec, model.IsMultiplier);
    }

    /// <summary>Shows a section only while it has cards. Nothing calls it: every section has an item that never goes.</summary>
    internal static void UpdateCategoryVisibility(ShopSpawnedContainer container, string categoryId, ShopCategory section)
    {
        // Having the key means having cards, because UpdateCategories removes the keys of emptied
        // lists.
        if (container.GeneratedCategories.ContainsKey(categoryId))
            section.UIView.Show(instant: true);
        else
            section.UIView.Hide(instant: true);
    }

    /// <summary>Keeps every item: what is sold only once hides itself through its view filter.</summary>
    internal static IEnumerable<ShopItemModel> FilterBoughtItems(IEnumerable<ShopItemModel> items) => items;

    private ShopView GetShopView(ShopType type) => windows.GetWindow<ShopView>(type.ToString())!;

    private ShopSpawnedContainer GetContainer(ShopType type) =>
        _spawnedContainers.TryGetValue(type, out var container) ? container : _spawnedContainers[type] = new();

    private void UpdateOpenedViews(ShopType type)
    {
        var container = GetContainer(type);
        // The fill in progress ends with its own rebuild of the lists; a second one started now
        // could find no cards yet and spawn them twice.
        if (container.Filling.IsPending)
            return;

        foreach (var (card, item) in container.SpawnedItems.ToArray())
        {
            if (item.IsVisible(contexts))
            {
                // The cooldown starter is discarded, because the click handler made at spawning
                // already holds one.
                cards.SetItem(card, item, out _).Done();
            }
            else
            {
                // Undone before Recycle, or finance could still switch the button of a card that
                // has been given back.
                finance.UnsubscribeEnoughChanged(item.Price, card.SetEnough);
                container.SpawnedItems.Remove(card);
                container.GeneratedCategories[item.CategoryId].Remove(card);
                card.Recycle();
            }
        }

        // Spawning happens only when no card is left, as on the first opening. Filling covers the
        // whole chain, so it completes only after the layout has been rebuilt.
        container.Filling = (container.SpawnedItems.Count > 0 ? Promise.Completed : SpawnItems(type)).Then(() =>
        {
            SetUpdateableList(container);
            UpdateCategories(type);
        });
    }

    private Promise SpawnItems(ShopType type) => Promise
        .All(_shopModels[type].ShopItems.Where(item => item.IsVisible(contexts)).Select(item => SpawnItem(type, item)))
        .Then(() => SortSpawnedItemsById(GetContainer(type)));

    private Promise SpawnItem(ShopType type, ShopItemModel item) => cards
        .SpawnShopItem(item, GetShopView(type).Categories[item.CategoryId].Content.Object, out var startCooldown)
        .Then(card =>
        {
            card.OnClickBuy = RouteClicks(type, card, item, startCooldown);
            var container = GetContainer(type);
            container.SpawnedItems.Add(card, item);
            container.GeneratedCategories.TryAdd(item.CategoryId, []);
            container.GeneratedCategories[item.CategoryId].Add(card);
        });

    private Action? RouteClicks(ShopType type, ShopBaseItemView card, ShopItemModel item, Action? startCooldown)
    {
        if (card is ShopChestItemView chest)
            chest.OnInfoBtnClick = () => gameMachine.Enter<ChestInfoGameState, ShopItemModel>(item);

        // The kind of card decides what a click does: a time rewind is bought without a refresh,
        // currency and chests refresh the window after the purchase, and a pack only enters its
        // own state.
        switch (card)
        {
            case ShopTimeRewindItemView:
                return () => OnBuy(item, startCooldown).Done();
            case ShopCurrencyItemView or ShopChestItemView:
                return () => OnBuy(item, startCooldown).Done(() => RefreshAfterPurchase(type));
            case ShopPackItemView:
                return () => gameMachine.Enter<ShopPackGameState, ShopItemModel>(item);
            default:
                Log.Error($"Type {card.GetType()} not corresponding with any of the existing item views. ");
                return null;
        }
    }

    private Promise OnBuy(ShopItemModel item, Action? startCooldown) =>
        purchases.Process(item.Price, item.Reward, item, startCooldown);

    // A purchase can outlast its level.
    private void RefreshAfterPurchase(ShopType type)
    {
        if (!gameMachine.IsActive<ExitLevelGameState>())
            UpdateOpenedViews(type);
    }

    private static void SortSpawnedItemsById(ShopSpawnedContainer container)
    {
        // Cards may arrive in any order, so they are sent to the end one by one: ids 3, 1, 2 are
        // moved as 1, 2, 3. Sorting the whole shop also orders each section, whose cards share a
        // parent.
        foreach (var (card, _) in container.SpawnedItems.OrderBy(pair => pair.Value.Id))
            card.Object.SiblingIndex = int.MaxValue;
    }

    private void SetUpdateableList(ShopSpawnedContainer container)
    {
        container.UpdateableItems.Clear();
        // Chosen anew after each refresh, so an item whose time has run out is no longer polled
        // unless it is paid for with a video.
        foreach (var (card, item) in container.SpawnedItems)
            if (item.GetTime(contexts) > 0f || item.Price is RewardedVideoPrice)
                container.UpdateableItems.Add(card, item);
    }

    private void UpdateCategories(ShopType type)
    {
        var categories = GetContainer(type).GeneratedCategories;
        // A Dictionary allows Remove while it is being enumerated, but not Add.
        foreach (var (categoryId, cardsInIt) in categories)
            if (cardsInIt.Count == 0)
                categories.Remove(categoryId);
        // Comes last, with the cards in place, because scrolling is judged by the sizes this
        // produces.
        GetShopView(type).UiRect.RebuildLayout();
    }
}
