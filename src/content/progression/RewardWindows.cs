/*
 * Builds the system dialog, the notice for missing gems, the welcome-back window with its coin
 * shower, and the daily bonus calendar. The popups follow one pattern: Popup yields the title and
 * close parts, out variables catch the elements that change, and With attaches the view that
 * receives them. DailyBonus makes its cells through Day before the window, since the same cells go
 * both into the layout and to the view.
 */
namespace Mosslight.Content.Progression;

public static class RewardWindows
{
    /// <summary>
    /// Seven days in rows of 3 leave the last day alone in its row (3, 3, 1), and DailyBonus makes
    /// that one wide. Other counts must also leave one over, or the wide cell would share its row.
    /// </summary>
    private const int DaysInRow = 3;
    private const int DaysShown = 7;
    private const float DayHeight = 290f;
    private const float WideDayHeight = 200f;
    /// <summary>
    /// Centred 230 units from the middle, a text of this width spans 90 to 370 on its side, which
    /// leaves 180 between the two texts for the prize.
    /// </summary>
    private const float WideDayTextWidth = 280f;

    public static SystemDialogView SystemDialog(string icon) =>
        Popup(out var title, out var close,
                Icon(icon, Theme.LargeIcon),
                Label(out var text, Theme.Body),
                Button(out var confirm, out var confirmLabel, Theme.Primary))
            .With(new SystemDialogView(text, confirm, confirmLabel) { TitleView = title, CloseableView = close });

    public static NoticeNotEnoughResource NotEnoughGems() =>
        Popup(out var title, out var close,
                Icon("gems_medium", Theme.HeroIcon),
                Label(out var description, Theme.Body),
                Button(out var accept, Theme.Premium, "Notice/NoResources/Hard/Shop"))
            .With(new NoticeNotEnoughResource
            { TitleView = title, CloseableView = close, Description = description, AcceptButton = accept });

    public static WelcomeBackView WelcomeBack()
    {
        // Its place is kept while closing is not allowed yet, so that nothing moves when it appears.
        var collect =
            Stack(Button(out var collectButton, Theme.Primary, "Window/WelcomeBack/Collect")).Height(Theme.Primary.Height);
        var window = Popup(out var title, out var close, "Window/WelcomeBack/Title",
            Label("Window/WelcomeBack/Earned", Theme.Body),
            Spotlight(Icon("coins_large", Theme.HeroIcon), 400f),
            Label(out var earnings, Theme.Display),
            Row(
                AdButton(out var ads, out var adsLabel, Theme.Video.Tall).Fill().As(out var adsButton),
                Button(out var buy, out var buyLabel, Theme.Premium.Tall).Fill()),
            collect);
        // Collecting is also a way to close, so the button is added to the same CloseableView that
        // the window's view holds.
        close.AddButton(collectButton);
        return window.With(new WelcomeBackView
        {
            TitleView = title,
            CloseableView = close,
            EarningsText = earnings,
            AdsButton = adsButton.Object.Get<Button>()!,
            AdsButtonText = adsLabel,
            AdsStrober = ads,
            BuyButton = buy,
            BuyButtonText = buyLabel,
        });
    }

    public static WelcomeBackFX CoinShower()
    {
        // One burst of 40 coins, pulled down by gravity: at the top speed of 2100, a coin going
        // straight up turns after about 0.66 seconds. Alpha stays at 1 until three quarters of the
        // life are over, is 0.4 at nine tenths and reaches 0 at the end.
        var coins = new ParticleSystem(
            new ParticleSettings
            {
                Lifetime = (1.3f, 1.8f),
                Speed = (900f, 2100f),
                Size = (70f, 120f),
                Spin = (-120f, 120f),
                Tumble = (0.4f, 1.4f),
                Gravity = new Vector3(0f, -3200f, 0f),
                AlphaOverLife = life => MathF.Min(1f, (1f - life) * 4f),
            },
            new ParticleEmission { Bursts = [new Burst(40)], Shape = EmitterShape.Fan(radius: 60f, arcDegrees: 80f) });
        // The graphic and the view must hold the same system, or the view would control coins that
        // are not drawn.
        return Box(0f, 0f).Named("CoinShower").Also(coins).Also(new ParticleGraphic(coins, Sprites.Get("soft")))
            .With(new WelcomeBackFX(coins));
    }

    public static DailyBonusView DailyBonus()
    {
        // ToArray matters because the cells are used twice: a lazy query would build a second set
        // for the view, apart from the one in the window.
        var days = Enumerable.Range(0, DaysShown).Select(index => Day(isWide: index == DaysShown - 1)).ToArray();
        var window = Popup(out var title, out var close, "Window/DailyBonus/Title",
            Label("Window/DailyBonus/Hint", Theme.Caption),
            Column(days.Chunk(DaysInRow).Select(week => Row(week.Select(day => day.UiRect)))).Spaced(Theme.SmallGap),
            Button(out var claim, Theme.Reward, "Window/DailyBonus/Claim"));

        // The only way out is with the gift.
        close.CloseEnabled = false;
        return window.With(new DailyBonusView(claim, days) { TitleView = title, CloseableView = close });
    }

    /// <summary>
    /// Three layers of the same size lie over each other, one for each state of the day, and each
    /// has its own prize picture. All three pictures go into RewardIcons, so the view can fill them
    /// alike. The two texts stand outside the layers and do not depend on which one is shown.
    /// </summary>
    private static DailyBonusItemView Day(bool isWide)
    {
        UiRect Prize(out Image icon) => Icon(out icon, Theme.LargeIcon).Pin(Anchor.Center, y: 4f);

        // A day that has a row to itself puts its texts beside the prize.
        UiRect Text(UiRect label, Vector2 edge, float y, float besideX) =>
            isWide ? label.Width(WideDayTextWidth).Pin(Anchor.Center, besideX, 4f) : label.Pin(edge, y: y);

        // The rays of today's layer are sized from this too: 260 in a normal cell, 170 in the wide
        // one.
        var height = isWide ? WideDayHeight : DayHeight;
        return Box(0f, height,
                Layer(Prize(out var comingIcon)).On(Surfaces.Card).AsObject(out var coming),
                Layer(
                        Prize(out var collectedIcon).Tinted(Color.White.WithAlpha(0.4f)),
                        Box(84f, 88f, Icon("check", 56f).Pin(Anchor.Center, y: 4f)).On(Surfaces.Disc(Palette.Moss))
                            .Pin(Anchor.Center))
                    .On(Surfaces.Well).AsObject(out var collected),
                Layer(Icon("rays", height - 30f).Pin(Anchor.Center).Spinning(), Prize(out var todayIcon).Pulsing())
                    .On(Surfaces.Tile(Palette.Gold)).AsObject(out var today),
                Text(Label(out var day, Theme.Subheading with { Size = 34f }), Anchor.Top, -14f, besideX: -230f),
                Text(Label(out var count, Theme.SmallButtonText), Anchor.Bottom, 20f, besideX: 230f))
            .Named("Day").Fill()
            .With(new DailyBonusItemView
            {
                DayText = day,
                CountText = count,
                ClosedPanel = coming,
                CollectedPanel = collected,
                TodayPanel = today,
                RewardIcons = [comingIcon, collectedIcon, todayIcon],
            });
    }
}
