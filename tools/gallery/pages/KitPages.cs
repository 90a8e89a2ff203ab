/*
 * Lays out the interface kit's building blocks as samples and saves one picture for each page. Two
 * pages use a bare engine and draw on a canvas of their own, while the third starts a game and
 * lays its canvas over the live world. The samples are built as nested calls, and out variables
 * hand back the parts that need text, state or values later. Each page advances the engine or the
 * game before it saves.
 */
using Mosslight.Content.Kit;
using static Mosslight.Content.Kit.Elements;

namespace Mosslight.Gallery.Pages;

public static class KitPages
{
    [Page("kit-icons")]
    public static void Icons(Studio studio)
    {
        using var engine = studio.StartEngine(new Vector2Int(2200, 1560));
        // Sorting the names gives the sheet an order that does not hang on how the sprites are
        // listed. The caption under each icon is the same name that Icon takes, so it can be
        // copied into code.
        ScreenCanvas("Icons", 0, null, Grid(13, Sprites.Names.Order().Select(name =>
                Column(Icon(name, 128f), Label(out _, Theme.Caption with { Size = 20f, Wraps = false }, name)).Spaced(0f)))
            .Padded(Theme.SmallGap).Cover().Also(new Image { Color = Palette.DarkPaper }));
        engine.Step();
        studio.Save();
    }

    /// <summary>The lit world, particles, a clipped list and rich text in two scripts, all in one frame.</summary>
    [Page("kit-engine")]
    public static void Engine(Studio studio)
    {
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 3), new GameSetup(studio.Host));
        string[] lines =
        [
            "<b>Mosslings</b> bring <sprite name=soft> <color=#3C8F2B>coins</color>",
            "<b>Моховички</b> несут <size=130%>монеты</size> <sprite=1>",
            "Съешь же ещё этих <s>мягких</s> булок",
            "Sphinx of black quartz, judge my vow",
        ];
        // Sorting order 900 draws the sample over canvases with lower orders. The limit of 380 on
        // the height sets where the list clips its cards.
        ScreenCanvas("Sample", sortingOrder: 900, null,
            Bubble(ScrollList(out _, lines.Select(line => Card(Label(out _, Theme.Body, line)))).AtMost(height: 380f))
                .Width(Theme.PopupWidth).Pin(Anchor.Bottom, y: 360f));
        game.Run(3);
        game.Get<Container<WelcomeBackFX>>().Required.ShowFX();
        // ShowFX comes first and this wait decides how far the effect has got in the picture, so
        // changing it changes what is seen.
        game.Run(0.7);
        studio.Save();
    }

    [Page("kit-elements")]
    public static void Elements(Studio studio)
    {
        using var engine = studio.StartEngine();
        // The out variables are assigned while the arguments are evaluated, so the parts are all
        // at hand once Popup returns. The tuple assignment further down fills them by position:
        // the bar gets 0.6 and the ring 0.7.
        var window = Popup(out var title, out _,
            Label(out _, Theme.Body,
                "Mosslings earn <sprite name=soft> <b>1.25K</b> while you are <color=#D0402F>away</color>. " +
                "Съешь ещё этих <size=130%>мягких</size> булок!"),
            Row(Button(out _, Theme.Primary, "<sprite name=soft> 250"), Button(out var locked, Theme.Primary, "Закрыто")),
            Row(AdButton(out var ads, out var adText, Theme.Video.Small), Button(out _, Theme.Premium.Small, "<sprite=1> 40"),
                Button(out _, Theme.Reward.Small, "Claim").Holding(AlertBadge()), Switch(out _, out _, out _)),
            Row(ProgressBar(out var bar, Palette.Gold), ProgressRing(out var ring, Palette.Sky, 80f),
                Chip(Palette.Berry, Label(out _, Theme.Tag, "-30%")),
                Pill(Icon("clock", 56f), Label(out _, Theme.Tag, "12:30"))),
            Well(Row(Spotlight(Icon("gift", Theme.LargeIcon), 260f), Bubble(Label(out _, Theme.Subheading, "x2 <sprite=6> x4")))
                .Spaced(80f)),
            Divider(Label("Upgrades", Theme.Heading)),
            ScrollList(out _, Enumerable.Range(1, 8).Select(number => Card(Row(
                IconTile(out _, Palette.Sky, name: "house"),
                Column(Label($"Bakery {number}", Theme.Subheading.Left),
                    Label("Doubles the income of this building", Theme.Caption.Left)).Spaced(0f),
                Button(out _, Theme.Primary.Small, "<sprite name=soft> 1.2M"))))));
        // The plain layer is passed before the window, so that the window draws on top of it.
        ScreenCanvas("Kit", 0, null, Layer().Also(new Image { Color = Palette.Moss.Main }), window);

        (title.TitleText, adText.Text, locked.Interactable, bar.FillAmount, ring.FillAmount) =
            ("Welcome back!", "<sprite name=ads> x2", false, 0.6f, 0.7f);
        ads.SetAdsView(true);
        // Showing the window has to come before the run, which gives it time to come up for the
        // picture.
        window.Object.Get<UiView>()!.Show();
        engine.Run(1);
        studio.Save();
    }
}
