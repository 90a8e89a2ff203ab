/*
 * Builds the element trees of the overlays and wires them to their views. A template's function
 * composes the tree from the inside out, catches the parts that change through out variables and
 * hands them to the view that it attaches to the root. OverBuilding and Root supply that root with
 * its binding, while Callout, PriceButton and CycleBar are the pieces that the templates share.
 * Parts that start inactive are passed to the view as well, or lie inside something that is, so
 * that it can reach them.
 */
namespace Mosslight.Content.Overlays;

/// <summary>What floats over buildings and quarters. Each template's origin is put on its anchor in the world.</summary>
public static class OverlayTemplates
{
    /// <summary>
    /// Used for the box in ProductionProgress and for the bars in CycleBar, which have to agree.
    /// </summary>
    private const float BarWidth = 210f;
    private const float PanelWidth = 420f;

    // The rounded end of a bubble's side, which its tail keeps off.
    private const float BubbleCorner = 32f;

    // How far a callout's tail reaches out from under its bubble.
    private const float TailReach = 19f;

    // Longer than an unhurried click, which should not turn into a hold.
    private const float HoldDelay = 0.3f;

    private static readonly StateColors OnButton = new(Palette.BrightText, Palette.DimText);
    /// <summary>
    /// A changed copy of the theme's style, made tall enough for PriceButton's two lines, the
    /// caption and the price.
    /// </summary>
    private static readonly ButtonStyle Offer = Theme.Primary.Small with { Height = 138f, MinWidth = 230f };

    /// <summary>
    /// The free label lies on the button in the same place as the price and starts inactive. The
    /// view holds both texts, and as the coin hangs on the price label, hiding the price leaves no
    /// coin beside the free one.
    /// </summary>
    public static Template<BuildingReadyToOpenView> ReadyToOpen { get; } = new("ReadyToOpen", () =>
        OverBuilding(
                Callout(PriceButton(out var button, Offer, out var caption, out var price,
                        Label(out var free, "Upgrades/Unlock", Offer.Text).Inactive()))
                    .Holding(Icon("hammer").Pin(Anchor.TopLeft, Anchor.Center, 16f, -12f)))
            .With(new BuildingReadyToOpenView
            {
                OpenButton = button,
                UpgradeText = caption,
                PriceText = price,
                FreeText = free,
                PriceColors = OnButton,
                UpgradeColors = OnButton,
            }));

    /// <summary>
    /// Nothing in here can be pressed, so the whole box lets clicks through. The bar and its text
    /// are inset on the left to leave room for the icon that overlaps their end.
    /// </summary>
    public static Template<BuildingOpeningView> Opening { get; } = new("Opening", () =>
        OverBuilding(Box(320f, 90f,
                ProgressBar(out var fill, Palette.Gold).Cover(new Insets(52f, 16f, 0f, 16f)),
                Label(out var text, Theme.Tag).Cover(new Insets(66f, 0f, 16f, 0f)),
                Icon("power", 90f).Pin(Anchor.Left, Anchor.Center, x: 24f).Pulsing()).ClickThrough())
            .With(new BuildingOpeningView
            {
                Progress = fill,
                ProgressText = text,
                CurrentColor = Palette.BrightText,
                TotalCountColor = Palette.Gold.Light,
            }));

    /// <summary>
    /// Three bars lie on top of each other, one for each state, and differ in colour and badge. The
    /// layer round them takes the press, so one button serves whichever bar is shown. FillImages
    /// lists the fills in the order of the states: normal, gear, bonus. A new state needs its bar,
    /// its fill and its root added together.
    /// </summary>
    public static Template<ProductionProgressView> ProductionProgress { get; } = new("ProductionProgress", () =>
        OverBuilding(Box(BarWidth, 84f,
                Layer(
                    CycleBar(out var normalFill, Palette.Gold).AsObject(out var normal),
                    CycleBar(out var gearFill, Palette.Sky, Icon("automation", Theme.SmallIcon).Spinning(2f))
                        .AsObject(out var gear),
                    CycleBar(out var bonusFill, Palette.Plum, Chip(Palette.Berry, Label(out var bonusText, Theme.Tag)).Pulsing())
                        .AsObject(out var bonus)).AsObject(out var progress).Pressable(out var button),
                Label(out var level, Theme.Tag).Pin(Anchor.Top, y: -2f).AsObject(out var levelRoot)))
            .With(new ProductionProgressView
            {
                UpgradesButton = button,
                ProgressRoot = progress,
                LevelRoot = levelRoot,
                LevelLabel = level,
                BonusText = bonusText,
                FillImages = [normalFill, gearFill, bonusFill],
                StateNormal = [normal],
                StateGear = [gear],
                StateTextBonus = [bonus],
            }));

    public static Template<ProductionReadyView> ProductionReady { get; } = new("ProductionReady", () =>
    {
        // The bubble bobs and starts inactive, while the income root hangs on the outer root
        // beside it. Whatever is put there therefore neither hops with the bubble nor vanishes
        // when the bubble is hidden.
        var root = OverBuilding(Stack(Callout(Row(Icon("soft", 68f), Label(out var amount, Theme.Heading))
                    .Spaced(Theme.TinyGap).Padded(new Insets(0f, 0f, Theme.TinyGap, 0f)))
                .Pressable(out var button).Holding(Glint())).Bobbing().AsObject(out var content).Inactive())
            .Holding(Box(0f, 0f).Pin(Anchor.Center, y: 120f).As(out var incomeRoot));

        // Once the coins are taken, the building's bar and then its panel come up where they were, under a hand that goes on
        // tapping.
        button.KeepsTaps = true;
        return root.With(new ProductionReadyView
        {
            CollectButton = button,
            ResourcePerIterationText = amount,
            Content = content,
            CollectedProductRoot = incomeRoot.Transform,
        });
    });

    public static Template<BuildingUpgradeView> Upgrade { get; } = new("Upgrade", () =>
    {
        // The mark for the highest level lies on the buy button and starts inactive, to take the
        // place of caption and price. The holder sits on that same button, so a tap and a hold
        // share one target.
        var root = OverBuilding(Callout(Column(
            Label(out var name, Theme.Heading).Fill(),
            Box(0f, 76f,
                ProgressBar(out var fill, Palette.Sky).Cover(new Insets(0f, 9f, 24f, 9f)),
                Label(out var level, Theme.Tag).Cover(new Insets(24f, 0f, 48f, 0f)),
                Icon("star", 76f).Pin(Anchor.Right, y: 3f)).Fill(),
            PriceButton(out var buy, Offer, out var caption, out var price, MaxLevelMark().AsObject(out var max).Inactive())
                .Fill().Also(new HolderController { PointerDownDefaultDelay = HoldDelay }, out var holder))
            .Width(PanelWidth).Spaced(Theme.TinyGap)));

        // PriceButton creates its caption without a text, so the fixed term is attached here.
        caption.Object.Add(new LocalizedLabel { Term = "Upgrades/Upgrade" });
        // Gives a hold the same sound as a click on the button.
        holder.OnHold += buy.PlayClickSound;
        return root.With(new BuildingUpgradeView
        {
            BuildingName = name,
            CountUpgradeText = level,
            CurrentFiller = fill,
            BuyButton = buy,
            HolderButton = holder,
            UpgradeText = caption,
            PriceText = price,
            UpgradeColors = OnButton,
            PriceColors = OnButton,
            MaxValueMark = max,
        });
    });

    /// <summary>
    /// Takes Root directly, because it is bound to a quarter and not to a building. The box round
    /// the lock is only 44 high, less than the icon, so the picture rises out of the bubble instead
    /// of stretching it. The gold style is a copy, which leaves Offer as it is for the other
    /// templates.
    /// </summary>
    public static Template<QuarterStatusView> QuarterStatus { get; } = new("QuarterStatus", () =>
        Root(new QuarterViewBinding(), Callout(
                    Box(0f, 44f, Spotlight(Icon("lock", 128f), 280f).Pin(Anchor.Bottom, y: -4f)),
                    Label("Upgrades/NewQuarter", Theme.Subheading),
                    PriceButton(out var button, Offer with { Hue = Palette.Gold }, out var caption, out var price).Fill()))
            .With(new QuarterStatusView
            {
                Button = button,
                UpgradeText = caption,
                PriceText = price,
                PriceColors = OnButton,
                UpgradeColors = OnButton,
            }));

    /// <summary>
    /// A bare label without Root, so it has neither a binding nor a SceneEcsObject of its own.
    /// </summary>
    public static Template<Label> FloatingIncomeText { get; } = new("FloatingIncomeText", () =>
    {
        Label(out var label, Theme.Title.In(Palette.Gold.Light)).PoppingIn();
        return label;
    });

    private static UiRect OverBuilding(UiRect content) => Root(new BuildingViewBinding(), content);

    /// <summary>
    /// The root has no size and serves as the origin. The content is pinned to it by the middle of
    /// its bottom edge, so it grows upwards from the anchor whatever its height. Only the content
    /// pops in; the root keeps its scale.
    /// </summary>
    private static UiRect Root(ViewBinding binding, UiRect content) =>
        Box(0f, 0f, content.Pin(Anchor.Center, Anchor.Bottom).PoppingIn()).Also(binding).Also(new SceneEcsObject());

    /// <summary>A bubble that points down at the anchor.</summary>
    private static UiRect Callout(params UiRect[] content) => Tailed(Bubble(content).Padded(new Insets(20f, 30f, 20f, 18f)));

    /// <summary>
    /// A bubble with a tail that points at the anchor: down from under it at rest, and from the side that faces the anchor
    /// once the bubble has been moved aside.
    /// </summary>
    /// <param name="lift">How far above the anchor the tail's tip stands at rest, in the bubble's units.</param>
    public static UiRect Tailed(UiRect bubble, float lift = 0f) =>
        Stack(bubble, Icon("bubble_tail").Sized(64f, 40f).Pin(Anchor.Bottom).Also(new CalloutTail(BubbleCorner, TailReach, lift)))
            .Padded(new Insets(0f, TailReach, 0f, 0f));

    /// <summary>A caption over a price in coins. The coin is part of the price label, so that it is hidden with it.</summary>
    private static UiRect PriceButton(
        out Button button, ButtonStyle style, out Label caption, out Label price, params UiRect[] instead) =>
        Button(out button, style, Column([
            Label(out caption, Theme.Tag with { Size = 30f }),
            Row(Label(out price, style.Text).Holding(Icon("soft", 46f).Pin(Anchor.Left, Anchor.Right, x: -4f)))
                .Hug().Padded(new Insets(50f, 0f, 0f, 0f)),
        ]).Hug().Spaced(-4f)).Holding(instead.Select(each => each.Pin(Anchor.Center, y: 8f)));

    /// <summary>
    /// The bar and its badge come back in one layer, so that a caller can switch them on and off as
    /// one object. The badge is centred on the bar's right end and juts out over it. With no badge
    /// given, the layer holds just the bar.
    /// </summary>
    private static UiRect CycleBar(out Image fill, Hue hue, params UiRect[] badge) =>
        Layer(ProgressBar(out fill, hue, 40f).Width(BarWidth).Pin(Anchor.Bottom).ClickThrough())
            .Holding(badge.Select(each => each.Pin(Anchor.BottomRight, Anchor.Center, x: 10f, y: 22f)));

    /// <summary>
    /// Made to fit the buy button: it uses the text style of Offer, as the price does.
    /// </summary>
    private static UiRect MaxLevelMark() =>
        Row(Icon("fame", Theme.SmallIcon), Label("Upgrades/Max", Offer.Text)).Spaced(Theme.TinyGap);

    private static UiRect Glint() => Icon("sparkle", 48f).Pin(Anchor.TopRight, Anchor.Center, -12f, -8f).Pulsing(1.25f);
}
