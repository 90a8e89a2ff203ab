/*
 * Builds the screens around a chest: the cards for its contents, the popup that describes it and
 * the stage on which it opens. Each method lays out its elements, catches the ones that change
 * through out variables and hands them to a view. The cards are returned as templates, the two
 * windows as finished views.
 */
namespace Mosslight.Content.Progression;

public static class ChestWindows
{
    private const float CardWidth = 250f;
    private const float CardHeight = 300f;

    /// <summary>
    /// The view gets the inner box as its pin, apart from the outer box that carries the view
    /// itself and keeps the card's size.
    /// </summary>
    public static Template<RewardItemView> RewardCard() => new("RewardCard", () => Box(CardWidth, CardHeight,
            Box(CardWidth, CardHeight,
                    Layer(Icon("leaf", Theme.LargeIcon)).On(Surfaces.Tile(Palette.Moss)).AsObject(out var back),
                    Label(out var count, Theme.Tag).Pin(Anchor.BottomRight))
                .As(out var pin))
        .With(new RewardItemView(pin, back, count)));

    public static Template<CurrencyItemView> CurrencyCard() => new("CurrencyCard", () =>
    {
        var face = Column(
                Label(out var name, Theme.Subheading with { Size = 32f }),
                Icon(out var icon, Theme.LargeIcon),
                Label(out var amount, Theme.Number))
            .Spaced(4f).Padded(Theme.SmallGap).Sized(CardWidth, CardHeight).On(Surfaces.Card).Pressable(out var button);

        // Drawn at its true size inside a root that the card factory shrinks.
        face.Transform.LocalScale = new Vector3(1 / RewardItemViewFactory.ContentScale);
        return Box(0f, 0f, face).With(new CurrencyItemView(button, name, icon, amount));
    });

    /// <summary>
    /// The pin for effects has no size, so it takes no room beside the chest picture that shares
    /// its box.
    /// </summary>
    public static ChestInfoView Info() =>
        Popup(out var title, out var close,
                Box(0f, 480f, Box(0f, 0f).As(out var fxPin), Icon(out var chest, 420f)).Fill(),
                Well(Row(Icon("gems_small", Theme.LargeIcon), Label("Window/Chest/Contents", Theme.Body.Left))),
                Button(out var buy, Theme.Premium,
                    Icon("ads", Theme.SmallIcon).AsObject(out var adMark),
                    Label(out var price, Theme.ButtonText)))
            .With(new ChestInfoView
            {
                TitleView = title,
                CloseableView = close,
                ChestImage = chest,
                FxPin = fxPin,
                BuyButton = buy,
                BuyButtonText = price,
                AdImage = adMark,
            });

    public static ChestView Opening()
    {
        var glow = Box(0f, 0f).AsObject(out var glowContainer);
        // The scale is on the inner box, so what is put into the container grows with it (a glow
        // of 560 shows as 1008), while topPin around it keeps a scale of 1.
        glow.Transform.LocalScale = new Vector3(1.8f);
        // The two pins lie 236 units apart, from 40 above the centre to 196 below it.
        var stage = Box(Theme.PopupWidth, 1260f,
            Box(0f, 0f, glow).Pin(Anchor.Center, y: 40f).As(out var topPin),
            Box(0f, 0f).Pin(Anchor.Center, y: -196f).As(out var bottomPin),
            Box(0f, 0f).As(out var chest),
            Ribbon(Palette.Gold, Label(out var name, Theme.Title)).Pin(Anchor.Top),
            Layer(Label("Window/Chest/Open", Theme.Number).Pin(Anchor.Center, y: -400f).Pulsing(1.06f)).AsView()
                .As(out var closed),
            Layer(Grid(3).Pin(Anchor.Center, y: 280f).As(out var cards)).AsView().As(out var opened),
            Button(out var collect, Theme.Reward, "Window/Chest/Collect").Pin(Anchor.Bottom));
        // bottomPin serves twice, as the chest's lower pin and as the point where cards spawn, so
        // moving it moves both. The Get calls fetch the views that AsView put on the two layers
        // above, so those calls must stay.
        return Showcase(out var anywhere, stage).With(new ChestView
        {
            OpenChestButton = anywhere,
            CollectButton = collect,
            ClosedView = closed.Object.Get<UiView>()!,
            OpenedView = opened.Object.Get<UiView>()!,
            ChestTransform = chest,
            Container = cards,
            CardSpawnPoint = bottomPin,
            TopChestPin = topPin,
            ChestBottomPin = bottomPin,
            DropDuration = 0.35f,
            ChestName = name,
            GlowContainer = glowContainer,
        });
    }
}
