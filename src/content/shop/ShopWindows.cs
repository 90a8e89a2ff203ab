/*
 * Builds the two shop windows, the pack popup and the cover shown during a purchase. Both shops go
 * through Window, which adds a section with a heading and a card grid for each id and records them
 * in ShopCategories under that id. The ids therefore have to agree with the categories of the
 * shop's items.
 */
namespace Mosslight.Content.Shop;

public static class ShopWindows
{
    private const int CardsInRow = 3;

    /// <summary>
    /// Sections appear in the order given. Packs get a single column because their card is a wide
    /// banner, while the other sections hold tall cards.
    /// </summary>
    public static ShopView Shop() => Window("Window/Shop/Title",
        ("Packs", 1), (ShopContent.TimeRewindCategory, CardsInRow), ("Boosters", CardsInRow), ("Chests", CardsInRow),
        ("Hard", CardsInRow));

    public static ShopView TimeRewindShop() => Window("Shop/IdleTime", (ShopContent.TimeRewindCategory, CardsInRow));

    /// <summary>
    /// The list scrolls once its cards pass a height of 520, which keeps the price row in view. The
    /// discount chip is held by the buy button, so it moves with it.
    /// </summary>
    public static ShopPackView Pack()
    {
        var window = Popup(out var title, out var close,
            Label(out var description, Theme.Body),
            ScrollList(out var scroll, Grid(CardsInRow).As(out var items)).AtMost(height: 520f),
            Row(
                Label(out var formerPrice, Theme.Heading.In(Palette.Loss)),
                Button(out var buy, out var price, Theme.Primary)
                    .Holding(Chip(Palette.Berry, Label(out var discount, Theme.Tag))
                        .Pin(Anchor.TopRight, Anchor.Center, -16f, -4f).Rotated(-10f)))
                .Spaced(Theme.LargeGap));

        return window.Named("Pack").With(new ShopPackView
        {
            CloseableView = close,
            TitleText = title.Label,
            DescriptionText = description,
            ScrollRect = scroll,
            ItemContent = items,
            FakePriceText = formerPrice,
            PriceText = price,
            DiscountText = discount,
            BuyButton = buy,
        });
    }

    /// <summary>
    /// The content has no button, so the player cannot dismiss it from there; code that holds the
    /// view has to hide it.
    /// </summary>
    public static IAPStroberView PurchaseCover() =>
        Modal(out _, Column(Icon("hourglass", Theme.LargeIcon).Pulsing(1.15f), Label("Window/Shop/Waiting", Theme.Number)))
            .Named("PurchaseCover")
            .With(new IAPStroberView());

    private static ShopView Window(string titleTerm, params (string Id, int Columns)[] sections)
    {
        // Filled in the loop below, because the sections can only be added once Popup has produced
        // the scroll list.
        var categories = new Dictionary<string, ShopCategory>();
        var window = Popup(out var title, out var close, titleTerm, ScrollList(out var scroll));
        foreach (var (id, columns) in sections)
        {
            scroll.Content.AddChild(
                Column(Divider(Label($"Window/Shop/Section/{id}", Theme.Heading)), Grid(columns).As(out var cards))
                    .Named(id).Spaced(Theme.SmallGap).Padded(new Insets(0f, Theme.TinyGap))
                    .Also(new UiView(), out var view));
            // A repeated id would replace the earlier entry here while both sections stayed in the
            // list, so ids must be distinct.
            categories[id] = new ShopCategory(view, cards);
        }

        // ShopCategories is attached before ShopView, so it is already on the object when the view
        // arrives.
        return window.Named("Shop").Also(new ShopCategories(categories))
            .With(new ShopView(scroll) { TitleView = title, CloseableView = close });
    }
}
