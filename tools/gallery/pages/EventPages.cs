/*
 * Drives a headless game from a save with two buildings and saves pictures of event offers, event
 * windows and service dialogs. Each page starts a game of its own and disposes of it on return.
 * Within a page one game carries over from picture to picture, so the helpers close each window
 * with a back press before the next one opens.
 */
namespace Mosslight.Gallery.Pages;

public static class EventPages
{
    [Page("events-offers")]
    public static void Offers(Studio studio)
    {
        using var game = HeadlessGame.Start(EventPlay.Save(buildings: 2), new GameSetup(studio.Host));
        game.Run(2);
        // The group matches on EventChannelId, not on the timer, so removing timers leaves its
        // membership alone while the loop walks it.
        foreach (var resting in game.Game.GetGroup(GameMatcher.EventChannelId).Where(channel => channel.hasTimer))
            resting.RemoveTimer();
        game.Run(2);
        studio.Save("offered");

        game.OpenEventWindow<IncreaseMovementSpeedEventModel>();
        game.WatchVideo(game.EventWindow.AdsButton);
        game.Runtime.Resize(Studio.Landscape);
        game.Run(1);
        studio.Save("landscape");
    }

    [Page("events-windows")]
    public static void Windows(Studio studio)
    {
        using var game = HeadlessGame.Start(EventPlay.Save(buildings: 2), new GameSetup(studio.Host));
        Window<RewardEventModel>("reward");
        Window<BuildingsIncreaseIncomeEventModel>("income");
        Window<IncreaseCharacterPowerEventModel>("power");
        // Switching here, once the window before has been closed, makes only the last of the four
        // pictures Russian.
        Localization.CurrentLanguage = "Russian";
        Window<IncreaseMovementSpeedEventModel>("speed-russian");

        void Window<TModel>(string name) where TModel : GameEventModel
        {
            game.OpenEventWindow<TModel>();
            studio.Save(name);
            game.PressBack();
        }
    }

    [Page("services")]
    public static void Services(Studio studio)
    {
        using var game = HeadlessGame.Start(EventPlay.Save(buildings: 2), new GameSetup(studio.Host));
        game.Get<IFinanceProcessor>().Process(new InappPrice("no_ads"));
        Shoot("store");
        game.Get<IFinanceProcessor>().Process(new RewardedVideoPrice(""));
        Shoot("video");
        game.Get<EngineSupport.Platform.IRateUsController>().RequestRateUs();
        Shoot("rate-us");

        void Shoot(string name)
        {
            game.Run(2);
            studio.Save(name);
            game.PressBack();
            game.Run(1);
        }
    }
}
