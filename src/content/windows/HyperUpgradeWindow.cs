/*
 * Supplies both the looks of the upgrade cards and the window that lists them. Register adds a
 * config whose factory pairs each upgrade type and target with a card template, icon and text
 * terms. Build makes the window with an empty list and gives its content to the view, and the
 * cards themselves come from the templates.
 */
using static Models.HyperUpgradeAffectedType;
using static Models.HyperUpgradeViewConfig;

namespace Mosslight.Content.Windows;

public static class HyperUpgradeWindow
{
    private const string Terms = "Window/HyperUpgrades";

    /// <summary>
    /// Yields eight descriptions from four templates: three targets each for Income and Duration,
    /// and one each for Automation and AutoPurchase. A combination of type and target that is not
    /// listed here has no look.
    /// </summary>
    public static void Register(AssetCatalog catalog) => catalog.Add(AssetName, () => new HyperUpgradeViewConfig(
    [
        .. Looks(HyperUpgradeType.Income, Palette.Gold, "income", Building, Quarter, Global),
        .. Looks(HyperUpgradeType.Duration, Palette.Sky, "clock", Building, Quarter, Global),
        .. Looks(HyperUpgradeType.Automation, Palette.Plum, "automation", Building),
        .. Looks(HyperUpgradeType.AutoPurchase, Palette.Moss, "mosslings", Global),
    ]));

    public static HyperUpgradesView Build()
    {
        // The list takes at least 420 even when it has few rows, and scrolls once they pass 1090.
        var window = Popup(out var title, out var close, $"{Terms}/Title",
                Label($"{Terms}/Hint", Theme.Caption),
                ScrollList(out var list).AtLeast(height: 420f).AtMost(height: 1090f))
            .Named("HyperUpgrades");

        // The panel keeps its height while it is open, and the room that rows leave behind them stays at its bottom.
        list.UiRect.Parent!.Aligned(Anchor.Top);
        // The view also gets the popup's StackLayout, and the null-forgiving Get relies on Popup
        // having put one on the window's own object.
        return window.With(new HyperUpgradesView(list, list.Content, window.Object.Get<StackLayout>()!)
        {
            TitleView = title,
            CloseableView = close,
            LightColor = Color.White,
            DarkColor = Palette.Paper,
        });
    }

    /// <summary>
    /// The type gives the title and the target extends it for the description: Income with Quarter
    /// reads "Window/HyperUpgrades/Income" and "Window/HyperUpgrades/Income/Quarter".
    /// </summary>
    private static IEnumerable<ViewDesc> Looks(
        HyperUpgradeType type, Hue hue, string icon, params HyperUpgradeAffectedType[] targets)
    {
        // Made once outside the Select, so all targets of a type share one template. Only the hue
        // is fixed in the card; the icon and texts belong to the description, which lets one card
        // serve any target.
        var template = new Template<HyperUpgradeView>($"HyperUpgrade{type}", () => UpgradeCard(hue));
        return targets.Select(
            target => new ViewDesc(type, target, template, Sprites.Get(icon), $"{Terms}/{type}", $"{Terms}/{type}/{target}"));
    }

    /// <summary>
    /// Builds the buy button and the "max" chip side by side in every card and gives both to the
    /// view, which can then switch between them without rebuilding the row.
    /// </summary>
    private static HyperUpgradeView UpgradeCard(Hue hue)
    {
        var card = Card(Row(
            IconTile(out var icon, hue, 132f),
            Column(Label(out var title, Theme.Subheading.Left), Label(out var description, Theme.Caption.Left)).Spaced(0f),
            Button(out var button, Theme.Primary with { MinWidth = 0f },
                    Column(
                        Label(out var action, $"{Terms}/Buy", Theme.Tag with { Size = 28f }),
                        Row(Icon("soft", 46f), Label(out var price, Theme.SmallButtonText)).Spaced(Theme.TinyGap)).Spaced(-4f))
                .Width(236f),
            Chip(Palette.Gold, Label("Hud/Max", Theme.Tag)).AsObject(out var max)));

        // Background is the Image on the card's own object, so Card has to keep putting one there.
        // The view also receives the colours for active and inactive states, which keeps the
        // palette out of it.
        return card.With(new HyperUpgradeView
        {
            Background = card.Object.Get<Image>()!,
            Icon = icon,
            Title = title,
            Description = description,
            UpgradeButton = button,
            UpgradeLabel = action,
            PriceLabel = price,
            MaxLevel = max,
            ActiveInfoColor = Palette.Gain,
            InactiveInfoColor = Palette.SoftInk,
            PriceInactiveColor = Palette.DimText,
            UpgradeInactiveColor = Palette.DimText,
        });
    }
}
