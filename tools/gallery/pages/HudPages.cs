/*
 * Takes pictures of the loading screen and of a launched game's main windows. The loader page
 * needs only an engine and the installed content, while the other launches a whole game for each
 * pairing of language and screen size. Tour opens the windows in a fixed order and names each
 * stop; the callback it gets runs the game on and saves the picture. The order matters, because
 * some stops open from a window that an earlier stop left on screen.
 */
using Mosslight.Content.Shell;
using Mosslight.Content;

namespace Mosslight.Gallery.Pages;

/// <summary>The loading screen, and the heads-up display with the windows that it leads to, in the running game.</summary>
public static class HudPages
{
    [Page("loader")]
    public static void Loader(Studio studio)
    {
        using var engine = studio.StartEngine();
        GameContent.Install();
        LoadingScreen.Build().Object.GetInChildren<LoaderView>()!.SetProgressValue(0.6f);
        engine.Run(1);
        studio.Save("portrait");
        engine.Runtime.Resize(new Vector2Int(1600, 720));
        engine.Step();
        studio.Save("landscape");
    }

    [Page("hud")]
    public static void Hud(Studio studio)
    {
        (string, Vector2Int)[] variants =
            [("English", Studio.Portrait), ("Russian", Studio.Portrait), ("English", Studio.Landscape)];
        foreach (var (language, size) in variants)
        {
            using var game = HeadlessGame.Launch(
                Saves.Veteran(opened: 3, coins: 4200, gems: 60),
                new GameSetup(host => studio.Host(host) with { ScreenSize = size }));
            Localization.CurrentLanguage = language;
            game.WaitForLevel();
            game.Game.isStarterPackAvailable = true;
            Tour(game, name =>
            {
                game.Run(1);
                // Portrait names end in the language and the rest in "wide", giving field-English,
                // field-Russian and field-wide. A second landscape language would therefore reuse
                // the same names.
                studio.Save($"{name}-{(size == Studio.Portrait ? language : "wide")}");
            });
        }
    }

    private static void Tour(HeadlessGame game, Action<string> shoot)
    {
        void Leave()
        {
            game.PressBack();
            game.Run(0.5);
        }

        game.Run(3);
        shoot("field");

        game.Open<HyperUpgradesView>(game.Window<BottomMainScreenView>().BuildingUpgradesButton);
        shoot("upgrades");
        Leave();

        var shop = game.OpenShop().ScrollView;
        // Height 0 is the end of the list and 1 its top, so the shop is back at the top before the
        // purchase.
        foreach (var (name, height) in new[] { ("shop-end", 0f), ("shop-middle", 0.5f), ("shop-top", 1f) })
        {
            shop.NormalizedPosition = new Vector2(0f, height);
            shoot(name);
        }

        game.BuyInShop(item => item.Reward is PackReward);
        shoot("pack");
        // The first press leaves the pack, the second the shop beneath it.
        Leave();
        Leave();

        var settings = game.OpenSettings();
        shoot("settings");
        var languages = game.Open<LanguagesView>(settings.LanguageButton);
        shoot("languages");
        // Only the language window is closed here, since the next step needs the button on the
        // settings window.
        game.Tap(languages.CloseableView.Buttons.First());
        game.Open<QualitySettingsView>(settings.QualityButton);
        shoot("quality");
    }
}
