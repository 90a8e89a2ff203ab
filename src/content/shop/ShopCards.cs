/*
 * Pairs each reward type with a template that builds its shop card on demand. TallCard and Banner
 * lay out the shared parts and return the image, buy button and price label; the method for each
 * kind adds its own caption and attaches the view that fills them in. Tall cards also carry a
 * behaviour that hides a disabled buy button, which banners do not.
 */
namespace Mosslight.Content.Shop;

/// <summary>The card of each kind of reward: tall ones that stand three to a row, and banners.</summary>
public static class ShopCards
{
    /// <summary>
    /// Three of these and the gaps between them must fit across the grids in ShopWindows, which put
    /// three cards in a row.
    /// </summary>
    private const float CardWidth = 250f;

    /// <summary>
    /// A reward type without an entry here has no card to show it, so a new kind of reward needs a
    /// line in this list.
    /// </summary>
    public static ShopViewItemModel[] All() =>
    [
        For<HardCurrencyReward>(() => Currency(Palette.Plum)),
        For<SoftCurrencyReward>(() => Currency(Palette.Gold)),
        For<BoosterReward>(() => Currency(Palette.Cream)),
        For<IdleTimeReward>(TimeRewind),
        For<ChestReward>(Chest),
        For<PackReward>(Pack),
        For<NoAdsReward>(NoAds),
    ];

    /// <summary>
    /// The method is passed on without being called, so no card exists until the template makes
    /// one. The template's name comes from the type: ChestReward gives "ShopChestReward".
    /// </summary>
    private static ShopViewItemModel For<TReward>(Func<ShopBaseItemView> build) where TReward : IReward =>
        new(typeof(TReward), new Template<ShopBaseItemView>($"Shop{typeof(TReward).Name}", build));

    /// <summary>
    /// Serves three reward kinds that differ only in the hue of the tile; the view sets the
    /// picture, the count and the price.
    /// </summary>
    private static ShopBaseItemView Currency(Hue hue) =>
        TallCard(hue, out var image, out var buy, out var price, Label(out var count, Theme.Heading with { Size = 42f }))
            .With(new ShopCurrencyItemView { Button = buy, ItemImage = image, PriceLabel = price, CountLabel = count });

    /// <summary>
    /// CountLabel is the chip at the top that shows the time, while the caption under the picture
    /// holds the coins. The two price colours let the view mark whether the price can be paid.
    /// </summary>
    private static ShopBaseItemView TimeRewind() =>
        TallCard(Palette.Sky, out var image, out var buy, out var price, Label(out var coins, Theme.Subheading))
            .Holding(Chip(Palette.Sky, Label(out var time, Theme.Tag)).Pin(Anchor.Top, y: 4f))
            .With(new ShopTimeRewindItemView
            {
                Button = buy,
                ItemImage = image,
                PriceLabel = price,
                CountLabel = time,
                CountSoftReward = coins,
                PriceColorAvailable = Palette.BrightText,
                PriceColorUnavailable = Palette.DimText,
            });

    /// <summary>
    /// The info button is held over the card's corner, apart from the buy button, so each takes its
    /// own presses. The title may wrap, unlike the captions of the other tall cards.
    /// </summary>
    private static ShopBaseItemView Chest() =>
        TallCard(Palette.Gold, out var image, out var buy, out var price,
            Label(out var title, Theme.Subheading with { Size = 34f, Wraps = true }))
            .Holding(Icon("info", Theme.SmallIcon).Pressable(out var info).Pin(Anchor.TopRight, -4f, -4f))
            .With(new ShopChestItemView
            {
                Button = buy,
                ItemImage = image,
                PriceLabel = price,
                TitleLabel = title,
                InfoButton = info,
            });

    private static ShopBaseItemView Pack() =>
        Banner(Palette.Plum, out var image, out var buy, out var price, Label(out var title, Theme.Number.Left),
            "Shop/Pack/Contents")
            .With(new ShopPackItemView { Button = buy, ItemImage = image, PriceLabel = price, TitleLabel = title });

    /// <summary>
    /// Reuses the currency view, but the title is a fixed term and CountLabel is not set, since
    /// this reward has no amount.
    /// </summary>
    private static ShopBaseItemView NoAds() =>
        Banner(Palette.Sky, out var image, out var buy, out var price, Label("Shop/NoAds", Theme.Number.Left),
            "Shop/NoAds/Description")
            .With(new ShopCurrencyItemView { Button = buy, ItemImage = image, PriceLabel = price });

    /// <summary>
    /// The zero minimum width lets the button shrink to the narrow card instead of forcing the card
    /// wider. The caption is built by the caller, because each kind needs its own label from it.
    /// </summary>
    private static UiRect TallCard(Hue hue, out Image image, out Button buy, out Label price, UiRect caption) =>
        Card(
                Picture(out image, 160f).Padded(Theme.SmallGap).Fill().Height(196f).On(Surfaces.Tile(hue)),
                caption.Fill().Height(60f),
                Button(out buy, out price, Theme.Primary.Small with { MinWidth = 0f }).Fill()
                    .Padded(new Insets(14f, 22f, 14f, 6f)))
            .Width(CardWidth).Spaced(Theme.TinyGap).Padded(new Insets(14f, 20f, 14f, 14f))
            .Also(new HideUnusedButton(buy));

    /// <summary>
    /// The title comes in ready-made because a pack's is written by its view, while the no-ads
    /// banner uses a fixed term.
    /// </summary>
    private static UiRect Banner(
        Hue hue, out Image image, out Button buy, out Label price, UiRect title, string descriptionTerm) =>
        Row(
                Picture(out image, 170f),
                Column(title, Label(descriptionTerm, Theme.Tag.Left with { Wraps = true })).Spaced(0f),
                Button(out buy, out price, Theme.Primary.Small))
            .Padded(new Insets(18f, 24f, 22f, 16f)).On(Surfaces.Tile(hue));

    // The card's view gives the image its sprite's own size; filling a slot takes it back to the slot's.
    private static UiRect Picture(out Image image, float size) => Stack(Icon(out image).Fill().FillHeight()).Sized(size, size);

    /// <summary>A card that only shows what a pack holds has its button switched off, and looks better without it.</summary>
    private sealed class HideUnusedButton(Button button) : Behaviour
    {
        /// <summary>
        /// This behaviour sits on the card and not on the button, so it keeps running after it
        /// switches the button off and can bring it back. LateUpdate follows the frame's Update
        /// calls, so a change of Enabled made there shows in the same frame.
        /// </summary>
        protected override void LateUpdate() => button.Object.SetActive(button.Enabled);
    }
}
