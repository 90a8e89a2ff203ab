/*
 * Draws two pictures of UI parts, one of effects and one of views, with sample values in place of
 * game logic. Each page starts its own engine, builds its elements, puts them on a canvas with
 * Show, sets their state, lets time run and only then saves. The out variables in the builder
 * chains carry inner labels and buttons to the view that drives them.
 */
using Mosslight.Content.Kit;
using Mosslight.Content;
using static Mosslight.Content.Kit.Elements;

namespace Mosslight.Gallery.Pages;

/// <summary>The UI pieces that no window of the game shows at present.</summary>
public static class EffectPages
{
    [Page("kit-effects")]
    public static void Effects(Studio studio)
    {
        using var engine = studio.StartEngine();
        // Wave hands out its curve before With is evaluated, so the path can follow the very
        // spline that sits on its own box.
        var path = Wave(out var pathCurve).With(new UISplinePath
        {
            Spline = pathCurve,
            Texture = Sprites.Get("star").ToTexture(32, 32),
            PointSize = new Vector2(56f),
            StepDelaySec = 0.15f,
            ColorGradient = filled => Color.Lerp(Palette.Ink.WithAlpha(0.3f), Color.White, filled),
        });
        // The texture is half one colour and half the other and repeats, which makes bands along
        // the ribbon. The fill stays below 1 to show a partly filled state.
        var strip = Wave(out var stripCurve).With(new UISplineMeshStrip
        {
            Spline = stripCurve,
            Texture = Texture.Paint(16, 16, at => at.X < 0.5f ? Palette.Berry.Main : Palette.Gold.Main, repeats: true),
            Width = 20f,
            VertexStepSize = 12f,
            UvScale = 6f,
            FillAmount = 0.8f,
        });
        // Zero saturation takes the colour out of whatever is drawn with this material.
        var grey = new Material(Shader.Find("sprite"));
        grey.SetFloat(Shader.PropertyToId("_Saturation"), 0f);
        // Kept in a variable, unlike its neighbour, because its material is replaced after the
        // page is shown.
        var greyed = Button(out _, Theme.Reward, "<sprite name=soft> Replaced");

        Show(
            Card(Label("Dotted path and ribbon", Theme.Caption), path.UiRect, strip.UiRect),
            Card(Label("Curved label with a gradient", Theme.Caption), Wave(out var textCurve).Holding(
                Label(out _, Theme.Title, "Up hill and down dale we go")
                    .Also(new UICurvedLabel(textCurve)).Also(UIGradient.Vertical(Color.White, Palette.Sky.Main)))),
            Card(Label("Gradient and slicer", Theme.Caption), Row(
                Box(200f, 200f).Also(new Image()).Also(new UIGradient
                {
                    TopLeftColor = Palette.Berry.Main,
                    TopRightColor = Palette.Gold.Main,
                    BotLeftColor = Palette.Plum.Main,
                    BotRightColor = Palette.Sky.Main,
                }),
                Icon("soft", 200f).Also(new UIMeshSlicer()),
                Icon("hard", 200f).Also(new UIMeshSlicer(new Vector2(0f, -10f), 30f, invert: true)))),
            Card(Label("Material replacement", Theme.Caption),
                Row(Button(out _, Theme.Reward, "<sprite name=soft> Normal"), greyed)));

        // Covers the button's object and, through TextMaterial, its text. The normal button beside
        // it keeps its material for comparison.
        greyed.With(new UIMaterialReplace([new UIMaterialReplace.ReplaceData(greyed.Object, true)], grey) { TextMaterial = grey })
            .SetReplaced();
        // One frame with the page on the canvas comes before the animation is started.
        engine.Step();
        path.FillPathWithAnim();
        // Spans ten whole delays of 0.15 seconds, so the dots have had time to fill one after
        // another.
        engine.Run(1.6);
        studio.Save();
    }

    [Page("kit-dormant")]
    public static void Dormant(Studio studio)
    {
        using var engine = studio.StartEngine();
        GameContent.Install();
        // The lambda makes new labels on each call, so no two items share a name or a count.
        var bonusItem = new Template<PrestigeBonusItem>("Bonus", () =>
            Chip(Palette.Plum, Label(out var name, Theme.Tag), Label(out var count, Theme.Tag))
                .With(new PrestigeBonusItem(name, count)));

        var prestige =
            Card(Row(Label(out var fame, Theme.Heading), Label(out var multiplier, Theme.Caption),
                Button(out var go, Theme.Primary.Small, "Go")))
            .AsView(startsHidden: false).With(new PrestigeView(fame, multiplier, go, []));
        // Evaluation runs from left to right: the card sets the labels and the bonus row, Also
        // then builds the bonus view from that row, and With can finally pass everything to the
        // outer view. Moving With ahead of Also would not compile.
        var type = Card(
                Row(Label(out var typeFame, Theme.Heading), Label(out var income, Theme.Heading),
                    Button(out var buy, out var price, Theme.Premium.Small))
                    .Spaced(Theme.LargeGap),
                Row().As(out var bonuses))
            .AsView(startsHidden: false)
            .Also(new PrestigeBonusView(bonusItem, bonuses), out var bonusView)
            .With(new PrestigeTypeView(typeFame, income, price, buy, bonusView));
        // The view gets the cargo row and the video button; the button's text stays outside it and
        // is set by hand below.
        var helicopter =
            Card(Row(Row(Icon("coins_medium"), Icon("gems_small")).As(out var cargo),
                AdButton(out var ads, out var adText, Theme.Video.Small)))
            .AsView(startsHidden: false).With(new AdsHeliBonusView(cargo, [], ads));
        // This view takes its parts through properties instead of a constructor. The price label
        // and the label for the highest level are both built, and the view holds both.
        var power = Card(Row(
                Icon("power"), Label(out var action, "Hud/Power", Theme.Heading.Left), Label(out var stats, Theme.Heading),
                Button(out var upgrade, out var cost, Theme.Primary.Small),
                Label("Hud/Max", Theme.Heading).AsObject(out var max)))
            .With(new PowerUpgradeView
            {
                UpgradeButton = upgrade,
                UpgradeLabel = action,
                PriceLabel = cost,
                MaxLevel = max,
                StatsLabel = stats,
                StatsCurrentColor = Palette.Ink,
                StatsAdditionalColor = Palette.Gain,
            });
        var perSecond = Pill(Icon("soft", Theme.SmallIcon), Label(out var rate, Theme.Number)).AsView(startsHidden: false)
            .With(new IdleIncomeView(rate));
        var loss = Pill(Label(out var percent, Theme.Number)).Pressable(out var warning)
            .With(new DecreasedIncomeView(percent, warning, Palette.Gold.Main, Palette.Berry.Main));
        // The clip cuts the headline off at the edges of the 500 x 76 box. The box itself is
        // handed to the view along with the label.
        var news = Box(500f, 76f, Label(out var headline, Theme.Tag)).On(Surfaces.Pill).Also(new RectClip()).AsView()
            .As(out var ticker)
            .With(new NewsFeedView(headline, ticker));
        // Everything is on the canvas before the setters below are called; keep that order when
        // adding a view.
        Show(prestige.UiRect, type.UiRect, helicopter.UiRect, power.UiRect,
            Row(perSecond.UiRect, loss.GetRectTransform(), news.UiRect));

        // Made-up values, passed straight to the views because no controller runs on this page.
        prestige.SetFame(12_500, 4);
        type.SetFameLabel(480);
        type.SetIncomeLabel(2, 3.5);
        type.SetPriceLabel("<sprite name=hard> 50");
        bonusView.SetRewards(["Potion", "Chest"]);
        helicopter.SetAvailableAds(true);
        adText.Text = "<sprite name=ads> Take";
        power.SetStats(12, 3);
        power.SetPrice("<sprite name=soft> 950");
        perSecond.SetValue(1240);
        loss.Show(0.45f);
        news.ShowText("The mill is turning again after forty years", null);
        // Time for the ticker and any other movement to get under way, since the picture catches a
        // single moment.
        engine.Run(5);
        studio.Save();
    }

    /// <summary>
    /// The curve runs the full width of the box, from -450 to 450, and its inner points at 45 and
    /// -45 leave room within the half height of 95 for dots and letters. The spline is returned
    /// separately so that the caller can give it to a component.
    /// </summary>
    private static UiRect Wave(out BezierSpline spline) => Box(900f, 190f).Also(
        new BezierSpline(BezierCurve.Through(
            [new(-450f, -40f, 0f), new(-170f, 45f, 0f), new(170f, -45f, 0f), new(450f, 40f, 0f)])), out spline);

    /// <summary>
    /// Needs a started engine. All cards go into one column that covers the screen, over a dark
    /// background.
    /// </summary>
    private static void Show(params UiRect[] cards) =>
        ScreenCanvas("Page", 0, null, Column(cards).Padded(Theme.LargeGap).Cover().Also(new Image { Color = Palette.DarkPaper }));
}
