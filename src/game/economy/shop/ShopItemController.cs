namespace Controllers.Game;

/// <summary>Turns a shop item into a card and keeps the card's button in step with what the player can afford.</summary>
public sealed class ShopItemController(IFinanceProcessor finance, IAssetProvider assetProvider, EcsContexts contexts)
{
    public const string ViewsAddress = "ShopViews";
    public const string HardTerm = "Shop/Hard";
    public const string SoftTerm = "Shop/Soft";

    // A pooled card may come back for another item, and must then stop hearing about its former price.
    private readonly Dictionary<ShopBaseItemView, IPrice> _watchedPrices = [];
    private ShopViewItemModel[] _views = [];

    public Promise Initialize() => assetProvider.Load<ShopViewsHolder>(ViewsAddress).Then(holder =>
    {
        _views = holder.Item;
        foreach (var view in _views)
            view.ItemView.CreatePool(1);
    });

    public Template<ShopBaseItemView> GetView(ShopItemModel item) =>
        _views.First(view => view.BindedType == item.Reward.GetType()).ItemView;

    /// <param name="onBought">To be run after a successful purchase; null when there is nothing to do.</param>
    public Promise<ShopBaseItemView> SpawnShopItem(ShopItemModel item, SceneObject parent, out Action? onBought)
    {
        var card = GetView(item).Spawn();
        return SetItem(card, item, out onBought).Then(() =>
        {
            card.Object.SetParent(parent);
            card.Transform.LocalPosition = Vector3.Zero;
            card.Transform.LocalRotation = Quaternion.Identity;
            card.Transform.LocalScale = Vector3.One;
            return Promise.FromResult(card);
        });
    }

    /// <summary>Fills or refreshes a card; completes when its picture has arrived.</summary>
    /// <inheritdoc cref="SpawnShopItem"/>
    public Promise SetItem(ShopBaseItemView card, ShopItemModel item, out Action? onBought)
    {
        card.SetPrice(Localization.Get("Window/Shop/LoadingPrice"));
        finance.GetLabel(item.Price).Done(card.SetPrice);
        if (_watchedPrices.Remove(card, out var formerPrice))
            finance.UnsubscribeEnoughChanged(formerPrice, card.SetEnough);

        onBought = null;
        if (Describe(item.Reward) is not var (titleTerm, iconId, count))
        {
            Log.Error($"{item.Reward.GetType()} does not have a processing function");
            return Promise.Completed;
        }

        if (count is not null)
            card.SetCount(count);
        if (card is ShopTimeRewindItemView rewindCard && item.Reward is IdleTimeReward idleTime)
            finance.GetLabel(idleTime.ToBigSoftCurrencyReward(contexts.Game)).Done(rewindCard.SetSoftReward);
        if (item.Price is RewardedVideoPrice && item.Reward is not PackReward)
            onBought = () => StartCooldown(item);

        card.SetEnough(finance.IsEnough(item.Price) && item.IsAvailable(contexts));
        finance.SubscribeEnoughChanged(item.Price, card.SetEnough);
        _watchedPrices.Add(card, item.Price);
        card.SetLabel(Localization.Get(titleTerm));
        card.SetEnabledButton(true);
        return assetProvider.Load<Sprite>(iconId).Then(card.SetImage);
    }

    /// <summary>Lets an item that is free for a video rest; any other item has no cooldown.</summary>
    public void StartCooldown(ShopItemModel item)
    {
        if (item.Price is RewardedVideoPrice)
            contexts.Game.StartFreeItemCooldown(item.Reward);
    }

    private static (string TitleTerm, string IconId, string? Count)? Describe(IReward reward) => reward switch
    {
        HardCurrencyReward hard => (HardTerm, hard.ViewId, $"{hard.Amount}"),
        SoftCurrencyReward soft => (SoftTerm, soft.ViewId, soft.Amount.ToShortString()),
        IdleTimeReward time => ("Shop/IdleTime", time.ViewId, time.IdleTime.SecondsToTime(canBeShort: true)),
        ChestReward chest => (chest.Term, chest.ViewId + "_closed", null),
        PackReward pack => (pack.Term, pack.ViewId, null),
        BoosterReward { BoosterModel: var booster } =>
            ("Shop/Booster", booster.ViewName,
                $"x{booster.Multiplier} · {booster.DurationInSec.SecondsToTime(canBeShort: true)}"),
        NoAdsReward noAds => ("Shop/NoAds", noAds.ViewId, null),
        _ => null,
    };
}
