/*
 * Plays scripts through the tutorial, the rewards and the chest, saving pictures as they go.
 * InEachLanguage is their common frame: for each look it starts a fresh game, sets the language
 * and hands the script that game with a callback for saving. A script therefore runs three times
 * from its beginning, and what it changes in one game does not reach the next. Profiles come from
 * a factory, which is called again for each run.
 */
using Controllers.Global.Shop;
using Models.RewardNotices;

namespace Mosslight.Gallery.Pages;

public static class ProgressionPages
{
    /// <summary>Every line of the first steps and of the way into the second district, as a newcomer meets them.</summary>
    [Page("tutorial")]
    public static void TutorialScenes(Studio studio) => InEachLanguage(studio, null, (game, save) =>
    {
        // The count lives outside ShowLinesUntil, so the numbers run on over both calls, but
        // inside the script, so each look starts again at 01.
        var scene = 0;
        ShowLinesUntil(() => game.Game.isTutorialPassed);
        game.Game.isDailyBonusUnlocked = false;
        // Buildings are numbered from 1, so the length of the list is the number of the last one.
        // Opening it by hand spares the script from playing the whole first district.
        game.Game.GetBuildingByNumber(game.Get<LevelsService>().Level.Buildings.Length)!.SetUnlockState(UnlockState.Opened);
        ShowLinesUntil(() => game.HasPassedStep(Saves.ArrivalStep(2)));

        void ShowLinesUntil(Func<bool> isOver)
        {
            // Starting from the text already in the bubble keeps a line left over from the earlier
            // call from being saved again.
            var shown = game.Bubble.BubbleText.Text;
            while (true)
            {
                // A line is new only if the bubble is visible and its text differs from the last
                // one saved, so the same text twice running gives one picture. The wait can also
                // end because the goal is reached, hence the second check of isOver.
                game.PlayTutorialUntil(
                    () => game.IsPlaying && (isOver() || game.Bubble.IsVisible && game.Bubble.BubbleText.Text != shown));
                if (isOver())
                    return;

                shown = game.Bubble.BubbleText.Text;
                game.Run(2.7);
                save($"{++scene:00}");
            }
        }
    });

    [Page("rewards-return")]
    public static void ComingBack(Studio studio) => InEachLanguage(studio, EarningPlayer, (game, save) =>
    {
        // The bonus is unlocked before the game is minimised, so that it can follow the
        // welcome-back window on return.
        game.Game.isDailyBonusUnlocked = true;
        game.Game.ReplaceDailyBonusProgress(2, Clock.UtcNow);
        game.MinimiseFor(TimeSpan.FromHours(1));
        game.Run(2);
        save("welcome-back");
        game.Tap(game.Window<WelcomeBackView>().CloseableView.Buttons.Last());
        game.Run(0.6);
        save("coin-shower");
        game.Run(2);
        save("daily-bonus");
    });

    [Page("rewards-notices")]
    public static void Notices(Studio studio) => InEachLanguage(studio, EarningPlayer, (game, save) =>
    {
        var (notices, finance) = (game.Get<RewardNoticeController>(), game.Get<IFinanceProcessor>());
        notices.AddToQueue(new AdsBoosterNoticeRewardModel(2, 4, 900));
        finance.Process(new HardCurrencyReward(25)).Done();
        finance.Process(new IdleTimeReward(1800)).Done();
        // The names are only labels, so they must keep the order in which the rewards were given
        // above. Dismissing a notice makes way for the next.
        foreach (var name in (string[])["booster", "gems", "idle-time"])
        {
            game.Run(1);
            save(name);
            game.DismissNotice();
        }

        // The save holds 40 gems and the reward added 25, so a price of 500 cannot be met.
        finance.Process(new HardCurrencyPrice(500)).Done();
        game.Run(1);
        save("not-enough");
        game.Screens.Enter<SystemDialogGameState>();
        game.Run(1);
        save("no-video");
    });

    [Page("rewards-chest")]
    public static void Chest(Studio studio) => InEachLanguage(studio, () => Saves.Veteran(), (game, save) =>
    {
        var item = game.Get<ShopController>().ShopItems.Last(each => each.Reward is ChestReward);
        game.Screens.Enter<ChestInfoGameState, ShopItemModel>(item);
        game.Run(1);
        save("1-info");
        game.Get<IFinanceProcessor>().Process(item.Reward).Done();
        game.Run(1);
        save("2-closed");
        game.Tap(game.Window<ChestView>().OpenChestButton);
        game.Run(0.9);
        save("3-dealing");
        game.Run(2);
        save("4-open");
    });

    private static PlayerProfileData EarningPlayer() => Saves.Veteran(opened: 3, gems: 40);

    private static void InEachLanguage(Studio studio, Func<PlayerProfileData>? profile, Action<HeadlessGame, Action<string>> play)
    {
        (string, Vector2Int)[] looks =
            [("English", Studio.Portrait), ("Russian", Studio.Portrait), ("English", Studio.Landscape)];
        foreach (var (language, size) in looks)
        {
            // Without a factory the game is started with a null profile, which is how the tutorial
            // page gets its newcomer.
            using var game =
                HeadlessGame.Start(profile?.Invoke(), new GameSetup(host => studio.Host(host) with { ScreenSize = size }));
            Localization.CurrentLanguage = language;
            // The "-wide" part keeps the two English looks apart, as in english-01 and
            // english-wide-01.
            play(game, name => studio.Save($"{language.ToLowerInvariant()}{(size == Studio.Landscape ? "-wide" : "")}-{name}"));
        }
    }
}
