using System.Globalization;
using System.Text.RegularExpressions;

namespace Controllers.Game;

/// <summary>
/// Fills the pack window: the rewards as cards that only show, the texts, the price and a crossed-out former price.
/// </summary>
public sealed partial class ShopPackMediator(
    IFinanceProcessor finance,
    ViewContainer<ShopPackView> view,
    ShopItemController cards,
    GameStateMachine gameMachine)
{
    private readonly List<(ShopBaseItemView Card, IPrice Price)> _spawnedItems = new(4);

    // Counts the closings, so that a card that arrives late is not left in the next pack.
    private int _visit;

    /// <summary>The store's price text with its number multiplied; empty when no number can be read in it.</summary>
    public static string ProcessFakePrice(string priceText, float factor)
    {
        var written = PriceNumber().Match(priceText).Value;
        var digits = written.Replace(" ", "");

        // With both separators present the last is the decimal one, and the other groups thousands.
        if (digits.Contains(',') && digits.Contains('.'))
            digits = digits.Replace(digits.LastIndexOf(',') > digits.LastIndexOf('.') ? "." : ",", "");

        return decimal.TryParse(digits.Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out var price)
            ? priceText.Replace(written, Math.Round(price * (decimal)factor, price.Scale).ToString(CultureInfo.CurrentCulture))
            : "";
    }

    public void SetPack(ShopItemModel item)
    {
        var (pack, window, visit) = ((PackReward)item.Reward, view.Get(), _visit);
        Promise.Sequence(pack.Rewards.Select(Func<Promise> (reward, index) => () => SpawnReward(reward, index, visit))).Done();

        window.SetFakePrice(Localization.Get("Window/Shop/LoadingPrice"));
        window.SetTitle(Localization.Get(pack.Term));
        window.SetDescription(Localization.Get(pack.TermDescription));
        window.SetDiscountBadge(pack.PercentOff);
        finance.GetLabel(item.Price, LabelOptions.Default).Done(price =>
        {
            window.SetPrice(price);
            window.SetFakePrice(ProcessFakePrice(price, pack.FakePriceMult));
        });
        window.SetScrollState(pack.Rewards.Length);
    }

    public void RecycleItems()
    {
        _visit++;
        foreach (var (card, price) in _spawnedItems)
            Recycle(card, price);
        _spawnedItems.Clear();
    }

    [GeneratedRegex(@"([+-]?\d+[ \d\.?\,?]+\d+)")]
    private static partial Regex PriceNumber();

    private Promise SpawnReward(IReward reward, int index, int visit)
    {
        var item = new ShopItemModel(0, new RewardPrice(), reward);
        return cards.SpawnShopItem(item, view.Get().ItemContent.Object, out _).Then(card =>
        {
            if (visit != _visit)
            {
                Recycle(card, item.Price);
                return Promise.Canceled();
            }

            if (card is ShopChestItemView chest)
                chest.OnInfoBtnClick = () => gameMachine.Enter<ChestInfoGameState, ChestReward>((ChestReward)reward);
            card.Object.Name = $"#{index} - {reward.GetType().Name}";
            card.OnClickBuy = null;
            card.SetEnabledButton(false);
            _spawnedItems.Add((card, item.Price));
            return Promise.Completed;
        });
    }

    private void Recycle(ShopBaseItemView card, IPrice price)
    {
        finance.UnsubscribeEnoughChanged(price, card.SetEnough);
        card.Recycle();
    }
}
