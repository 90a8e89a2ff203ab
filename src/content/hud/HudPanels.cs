/*
 * Builds the bottom tray with its doors and upgrade cards, the settings button and the income
 * boost. The boost has to be built first, because BottomPanel takes it as an argument and makes it
 * a child of the tray; KeepToCorner depends on that, reading the tray as its parent and the screen
 * as its grandparent. Door and Upgrade make the tray's pieces and pass their controls out, and
 * each panel's view then receives them.
 */
namespace Mosslight.Content.Hud;

/// <summary>
/// The panels around the playing field. Each knows its own place and starts hidden.
/// </summary>
public static class HudPanels
{
    /// <summary>
    /// Also feeds AboveTray, so a taller tray lifts the boost with it. The cards reach 14 + 276 =
    /// 290, above the tray itself, and the panel's slide of 380 has to clear them as well.
    /// </summary>
    private const float TrayHeight = 250f;
    private const float DoorWidth = 176f;

    /// <param name="boost">Rides above the panel, so that a new player meets it no sooner than the panel itself.</param>
    public static BottomMainScreenView BottomPanel(IncomeBoostView boost) =>
        Row(
                boost.UiRect,
                Door(out var shop, out var shopBadge, Palette.Sky, "shop", "Hud/Shop"),
                Upgrade(out var count, "mosslings", "Hud/Count"),
                Upgrade(out var power, "power", "Hud/Power"),
                Upgrade(out var chance, "mossling_power", "Hud/SuperChance"),
                Door(out var upgrades, out var upgradesBadge, Palette.Gold, "upgrades", "Hud/Upgrades"))
            .Named("BottomPanel").Sized(Theme.CanvasSize.X, TrayHeight).Spaced(Theme.TinyGap).Aligned(Anchor.Bottom)
            .Padded(new Insets(20f, 14f)).On(Surfaces.Tray).Pin(Anchor.Bottom)
            .AsView(SlideFrom(0f, -380f))
            .With(new BottomMainScreenView
            {
                CharacterCount = count,
                Power = power,
                SuperCharacter = chance,
                ShopButton = shop,
                ShopBadge = shopBadge,
                BuildingUpgradesButton = upgrades,
                HyperUpgradesBadge = upgradesBadge,
                ActivePriceColor = Palette.BrightText,
                InactivePriceColor = Palette.DimText,
            });

    public static EnterSettingsView SettingsButton() =>
        Stack(RoundButton(out var button, Palette.Wood, "gear", 104f))
            .Named("EnterSettings").Pin(Anchor.TopRight, -Theme.Gap, -22f).AsView(SlideFrom(200f, 0f))
            .With(new EnterSettingsView(button));

    /// <summary>
    /// The two looks of the button are stacked in one place and handed to the view separately, as
    /// are the timer's pill and its text. The fixed width of the timer's label keeps the pill
    /// steady while the digits change.
    /// </summary>
    public static IncomeBoostView IncomeBoost() =>
        Column(
                Pill(Label(out var current, Theme.Tag.In(Palette.Gold.Light)), Label(out var timer, Theme.Tag).Width(104f))
                    .AsObject(out var timerRoot),
                Button(out var button, Theme.Video with { Height = 150f, MinWidth = 310f },
                    Stack(
                        Stack(Icon("ads", 84f).Pulsing(1.18f)).AsObject(out var firstLook),
                        Icon("booster", 84f).AsObject(out var laterLook)),
                    Column(
                        Row(Label("Hud/Income", Theme.Tag).AsObject(out var income), Label(out var next, Theme.SmallButtonText))
                            .Spaced(Theme.TinyGap),
                        Label(out var info, Theme.Tag)).Spaced(0f)))
            .Named("IncomeBoost").Spaced(Theme.TinyGap).Pin(Anchor.BottomRight).Also(new KeepToCorner())
            .AsView(new ViewTransition { HiddenScale = 0.5f })
            .With(new IncomeBoostView
            {
                AdButton = button,
                AdElementActive = firstLook,
                AdElementNormal = laterLook,
                Timer = timerRoot,
                TimerText = timer,
                CurrentBoostMultiplierText = current,
                NextBoostMultiplierText = next,
                IncomeText = income,
                BoostInfoText = info,
            });

    /// <summary>
    /// The offset is where the panel rests while hidden, relative to its shown place: negative y is
    /// down, positive x is right. With no fade, it must be large enough to carry the panel off the
    /// screen.
    /// </summary>
    private static ViewTransition SlideFrom(float x, float y) =>
        new() { Fades = false, HiddenOffset = new Vector2(x, y), Duration = 0.35f };

    /// <summary>A large button that leads to a window.</summary>
    private static UiRect Door(out Button button, out Badge badge, Hue hue, string icon, string term) =>
        Column(Icon(icon, 124f), Label(term, Theme.Tag with { Size = 30f }), AlertBadge().AsObject(out var mark))
            .Named(term).Sized(DoorWidth, 212f).Spaced(0f).Padded(new Insets(14f, 26f, 14f, 12f))
            .On(Surfaces.Key(hue)).Pressable(out button)
            .Also<Badge>(new BadgeController(mark), out badge);

    /// <summary>
    /// The price button and the "max" chip share one spot. The chip starts inactive, and the slot
    /// carries both so that the view can swap them. A minimum width of 0 lets the card, not the
    /// button's style, decide how wide the button is.
    /// </summary>
    private static UiRect Upgrade(out BottomMainScreenView.UpgradeSlot slot, string icon, string term)
    {
        var card = Bubble(
                Icon(icon, 108f).Pin(Anchor.Top, Anchor.Center, y: -4f),
                Label(term, Theme.Caption with { Size = 30f, Bold = true, Wraps = false }),
                Label(out var value, Theme.Heading with { Size = 42f }),
                Stack(
                    Button(out var button, out var price,
                        Theme.Primary.Small with { MinWidth = 0f, Height = 98f, Text = Theme.Tag with { Size = 36f } })
                        .Fill().Padded(new Insets(12f, 22f, 12f, 6f)).AsObject(out var offer),
                    Chip(Palette.Gold, Label("Hud/Max", Theme.Tag)).AsObject(out var max).Inactive()).Fill().Height(98f))
            .Named(term).Fill().Height(276f).Spaced(0f).Aligned(Anchor.Bottom).Padded(new Insets(14f, 26f, 14f, 0f));
        slot = new BottomMainScreenView.UpgradeSlot(button, price, value, offer, max);
        return card;
    }

    /// <summary>Keeps to the right edge of the screen: beside the tray where there is room, and otherwise above it.</summary>
    private sealed class KeepToCorner : UiBehaviour
    {
        /// <summary>
        /// Comes to 250 + 104 = 354, measured from the bottom of the tray.
        /// </summary>
        private const float AboveTray = TrayHeight + 104f;

        protected override void LateUpdate()
        {
            // Without both a parent and a grandparent there is nothing to measure, and the
            // position stays as it was.
            if (UiRect.Parent is not { Parent: { } screen } tray)
                return;

            // The free strip on one side of a centred tray. With a tray 1080 wide on a screen of
            // 2400 it is 660; with equal widths it is 0.
            var margin = (screen.Size.X - tray.Size.X) / 2;
            // Room for the boost itself and a gap on either side of it.
            var fitsBeside = margin >= UiRect.Size.X + 2 * Theme.Gap;
            // The x counts from the tray's right edge, so adding the margin reaches the screen's
            // edge, and the gap steps back from it. Where the margin is 0, the boost ends one gap
            // inside the tray's edge and has to sit above it. Being set at each LateUpdate, the
            // position follows a resized screen.
            UiRect.AnchoredPosition = new Vector2(margin - Theme.Gap, fitsBeside ? Theme.Gap : AboveTray);
        }
    }
}
