/*
 * Drives a headless game to a series of named stops and hands each name to the visit callback. The
 * public methods are separate tours: each launches games of its own through Start, from a save
 * made for what it shows, and disposes them before it returns. Between stops they tap, drag and
 * wait as a player would, or set entity flags and call controllers directly. Stop lets game time
 * pass and then calls visit. Names are told apart only within one method, as LateGame and Menus
 * both have a stop called upgrades.
 */
using Controllers.Global.Shop;
using EngineSupport.DependentRandom.Infrastructure;
using EngineSupport.Platform;
using Mosslight.LocalServices;
using Models.RewardNotices;

namespace Mosslight.Harness;

/// <summary>
/// Walks to every window, overlay and tutorial line of the running game, for the gallery to photograph and a test to measure.
/// </summary>
/// <param name="language">The language to play in.</param>
/// <param name="host">Sets the screen size, and may add a graphics device.</param>
/// <param name="visit">Called with a name at each stop, once it has come to rest.</param>
public sealed partial class ScreenTour(string language, Func<EngineHost, EngineHost> host, Action<string> visit)
{
    public static readonly string[] Languages = ["English", "Russian"];

    private const double TypingSeconds = 2.7;

    // The dialog about a damaged save names its file.
    private const string LongFolder = "home/alexandra.konstantinopolskaya/Library/Application Support/Mosslight";

    /// <summary>
    /// Camera is not among these and has to be called by itself.
    /// </summary>
    public void All()
    {
        Tutorial();
        Overlays();
        Edges();
        LateGame();
        Menus();
        Events();
        Rewards();
        Dialogs();
    }

    /// <summary>Every line from the first steps to the farewell; each district is finished by opening its last building.</summary>
    public void Tutorial()
    {
        using var game = Start(null);
        var line = 0;
        FollowUntil(() => game.Game.isTutorialPassed);
        // The bonus and rating windows could cover the bubble, so one is kept locked and the other
        // marked as shown.
        game.Game.isDailyBonusUnlocked = false;
        game.Game.isRateUsShowed = true;
        for (var isLast = false; !isLast;)
        {
            var levels = game.Get<LevelsService>();
            // Read before the district is finished, because finishing it can change the level. A
            // district with a successor, say 2, is over when the greeting of the next is passed,
            // step 301; the last one, say 5, when its own closing step 502 is.
            isLast = !game.Get<CampaignController>().HasNextLevel;
            var step = isLast ? Saves.ClosingStep(levels.LevelId) : Saves.ArrivalStep(levels.LevelId + 1);
            game.Building(levels.Level.Buildings.Length).SetUnlockState(UnlockState.Opened);
            FollowUntil(() => game.HasPassedStep(step));
        }

        // Stops once for each new text until isOver holds. The text on screen is remembered first,
        // so play goes on until a visible bubble shows another; a line that repeats the one before
        // it is clicked past without a stop. The counter lives outside, so numbers run on between
        // districts.
        void FollowUntil(Func<bool> isOver)
        {
            while (true)
            {
                var shown = game.Bubble.BubbleText.Text;
                game.PlayTutorialUntil(
                    () => game.IsPlaying && (isOver() || game.Bubble.IsVisible && game.Bubble.BubbleText.Text != shown));
                if (isOver())
                    return;
                Stop(game, $"{++line:00}", TypingSeconds);
            }
        }
    }

    public void Overlays()
    {
        using var game = Start(Saves.Veteran(opened: 2, coins: 900));
        var (bakery, windmill) = (game.Building(1), game.Building(3));
        Stop(game, "1-start", 4);
        game.LookAt(windmill);
        Stop(game, "2-ruin");

        // Only buildings 1 and 2 start open, so number 3 can still be tapped to open. Waiting for
        // its first collected power makes sure that work has begun before the stop.
        game.Tap(game.ViewOf<BuildingReadyToOpenView>(windmill)!);
        game.RunUntil(() => windmill.fillPower.CollectedPower > 0);
        bakery.isCollectRequested = true;
        Stop(game, "3-site", 0.4);

        game.RunUntil(() => windmill.isOpened, limitSeconds: 200);
        game.Run(4);
        game.LookAt(game.Quarter(1));
        Stop(game, "4-quarter");

        game.LookAt(bakery);
        // Setting the flag brings up the upgrade panel without a tap. LookAt then moves the camera
        // with no drag, so the panel is still open when building 5 is in the middle.
        bakery.isMidUpgrade = true;
        Stop(game, "5-upgrade");
        game.LookAt(game.Building(5));
        Stop(game, "6-upgrade-at-edge");
    }

    /// <summary>Overlays pushed to the screen's edges, where the heads-up display and an offer's badge are.</summary>
    public void Edges()
    {
        using var game = Start(
            Saves.Veteran(opened: 2, coins: 900).With((player, _) => player.AvailableOffers = true),
            EventPlay.Only<IncreaseCharacterPowerEventModel>(restSeconds: 1));
        var (bakery, windmill) = (game.Building(1), game.Building(3));
        game.WaitForOffer<IncreaseCharacterPowerEventModel>();

        // The power offer's badge stands at the left edge; closer in, the map reaches further past the screen's sides.
        game.Wheel((Vector2)Screen.Size / 2, 4);
        game.Run(1);
        game.DragTo(bakery, new Vector2(0.08f, 0.55f));
        // Set after DragTo, because a drag closes an open panel, and cleared again before the next
        // one.
        bakery.isMidUpgrade = true;
        Stop(game, "upgrade-by-badge");
        bakery.isMidUpgrade = false;

        game.DragTo(windmill, new Vector2(0.42f, 0.88f));
        Stop(game, "unlock-top");
    }

    /// <summary>The longest names and the largest numbers.</summary>
    public void LateGame()
    {
        using var game = Start(Saves.Veteran(level: 5, opened: 23, coins: 8.88e30, gems: 12345)
            .With((_, mission) => Array.ForEach(mission.Buildings!, building => building.UpgradeCount = short.MaxValue)));
        game.Run(4);
        game.LookAt(game.Building(23));
        game.Building(23).isMidUpgrade = true;
        Stop(game, "highest-level");
        game.Open<HyperUpgradesView>(game.Window<BottomMainScreenView>().BuildingUpgradesButton);
        Stop(game, "upgrades");
    }

    public void Menus()
    {
        UpgradesBought();
        using var game = Start(Saves.Veteran(opened: 3, coins: 4200, gems: 60));
        game.Game.isStarterPackAvailable = true;
        game.Run(3);
        game.Open<HyperUpgradesView>(game.Window<BottomMainScreenView>().BuildingUpgradesButton);
        Stop(game, "upgrades");
        Leave(game);

        var shop = game.OpenShop().ScrollView;
        // Visited from the end to the top, but numbered from the top, so that sorted names read
        // down the shop.
        foreach (var (name, height) in new[] { ("3-end", 0f), ("2-middle", 0.5f), ("1-top", 1f) })
        {
            shop.NormalizedPosition = new Vector2(0f, height);
            Stop(game, $"shop-{name}");
        }

        game.BuyInShop(item => item.Reward is PackReward);
        Stop(game, "shop-pack");
        Leave(game);
        Leave(game);

        var settings = game.OpenSettings();
        Stop(game, "settings");
        game.Tap(settings.SoundToggle);
        game.Tap(settings.MusicToggle);
        Stop(game, "settings-off");
        var languages = game.Open<LanguagesView>(settings.LanguageButton);
        Stop(game, "settings-languages");
        game.Tap(languages.CloseableView.Buttons.First());
        game.Open<QualitySettingsView>(settings.QualityButton);
        Stop(game, "settings-quality");
    }

    /// <summary>
    /// The upgrades window after the top Buy has been clicked at one place, at a player's pace, until some rows have gone:
    /// the panel stays where it was, and the room that they leave is at its foot.
    /// </summary>
    private void UpgradesBought()
    {
        const int RowsLeft = 2;
        using var game = Start(Saves.Veteran(opened: 3, coins: 1e7));
        var window = game.Open<HyperUpgradesView>(game.Window<BottomMainScreenView>().BuildingUpgradesButton);
        game.Run(1);
        // Found once and kept: later clicks land on this same spot, whichever row lies there by
        // then.
        var buy = PointerScript.FindPlace(Rows().First().UpgradeButton)!.Value;
        // The cap of 20 clicks keeps the loop finite when a click buys nothing.
        for (var click = 0; click < 20 && Rows().Count() > RowsLeft; click++)
        {
            game.Tap(buy);
            game.Run(0.7);
        }

        Stop(game, "upgrades-bought");

        // Runs afresh at each call, so the count follows the purchases: a row that is no longer
        // active counts as gone.
        IEnumerable<HyperUpgradeView> Rows() =>
            window.RootContainer.Object.Children.Where(row => row.ActiveSelf).Select(row => row.Get<HyperUpgradeView>()!);
    }

    public void Events()
    {
        Window<BuildingsIncreaseIncomeEventModel>("income");
        Window<IncreaseCharacterPowerEventModel>("power");
        Window<IncreaseMovementSpeedEventModel>("speed");
        Window<RewardEventModel>("gift");
        OverBuilding<SingleBuildingIncreaseIncomeEventModel>("income");
        OverBuilding<SingleBuildingIncreaseSpeedEventModel>("speed");
        OverBuilding<SingleBuildingLevelUpEventModel>("levels");

        using var game = Start(EventPlay.Save(buildings: 2));
        game.Run(2);
        // Without their timers the resting channels need not wait to bring their offers. The list
        // is taken before the first timer goes, so the removals cannot disturb the walk.
        foreach (var resting in game.Game.GetGroup(GameMatcher.EventChannelId).Where(channel => channel.hasTimer).ToList())
            resting.RemoveTimer();
        game.OpenEventWindow<IncreaseMovementSpeedEventModel>();
        game.WatchVideo(game.EventWindow.AdsButton);
        Stop(game, "all-offers");

        void Window<TModel>(string name) where TModel : GameEventModel
        {
            using var game = StartWithOnly<TModel>();
            game.OpenEventWindow<TModel>();
            Stop(game, $"window-{name}");
        }

        // Looks at the offer over the building instead of opening its window, so it waits for the
        // event itself and then moves the camera.
        void OverBuilding<TModel>(string name) where TModel : GameEventModel
        {
            using var game = StartWithOnly<TModel>();
            game.RunUntil(() => game.FindEvent<TModel>() is not null);
            game.Run(3);
            game.LookAt(game.Building(1));
            Stop(game, $"building-{name}");
        }

        HeadlessGame StartWithOnly<TModel>() where TModel : GameEventModel =>
            Start(EventPlay.Save(), EventPlay.Only<TModel>(restSeconds: 1));
    }

    public void Rewards()
    {
        using var game = Start(Saves.Veteran(opened: 3, gems: 40));
        var finance = game.Get<IFinanceProcessor>();
        // Veteran leaves the daily bonus locked. It is unlocked before the hour away, as its
        // window follows once the welcome window is closed.
        game.Game.isDailyBonusUnlocked = true;
        game.Game.ReplaceDailyBonusProgress(2, Clock.UtcNow);
        game.MinimiseFor(TimeSpan.FromHours(1));
        Stop(game, "welcome-back", 2);
        game.Tap(game.Window<WelcomeBackView>().CloseableView.Buttons.Last());
        Stop(game, "daily-bonus-1-arriving");
        Stop(game, "daily-bonus-2", 2);
        game.Tap(game.Window<DailyBonusView>().ClaimButton);
        Notice("gems");

        game.Get<RewardNoticeController>().AddToQueue(new AdsBoosterNoticeRewardModel(2, 4, 900));
        Notice("booster");
        finance.Process(new IdleTimeReward(1800)).Done();
        Notice("idle-time");

        var chest = game.Get<ShopController>().ShopItems.Last(each => each.Reward is ChestReward);
        game.Screens.Enter<ChestInfoGameState, ShopItemModel>(chest);
        Stop(game, "chest-1-info");
        // Only the reward is processed, not the price, so the player's 40 gems do not matter.
        finance.Process(chest.Reward).Done();
        Stop(game, "chest-2-closed", 1);
        game.Tap(game.Window<ChestView>().OpenChestButton);
        Stop(game, "chest-3-open", 3);

        void Notice(string name)
        {
            Stop(game, $"notice-{name}", 1.5);
            game.DismissNotice();
            game.Run(1);
        }
    }

    public void Dialogs()
    {
        using var game = Start(Saves.Veteran(opened: 2));
        var finance = game.Get<IFinanceProcessor>();
        // The calls are not waited for with Done: the dialog must stand open at the stop, and
        // Leave then presses back on it.
        Dialog("store", () => finance.Process(new InappPrice("no_ads")));
        Dialog("video", () => finance.Process(new RewardedVideoPrice("")));
        Dialog("rate-us", () => game.Get<IRateUsController>().RequestRateUs());
        // Veteran has 0 gems by default, so a price of 500 cannot be paid.
        Dialog("not-enough-gems", () => finance.Process(new HardCurrencyPrice(500)));
        Dialog("no-video", () => game.Screens.Enter<SystemDialogGameState>());

        // The profile is overwritten in the course of the relaunch, so the game comes up with a
        // file it cannot read. Relaunch is not followed by Start, so the language is set again
        // here.
        game.Relaunch(() => File.WriteAllText(game.ProfilePath, "damaged"));
        Localization.CurrentLanguage = language;
        game.RunUntil(() => game.SaveProblemDialog is not null);
        Stop(game, "save-problem");
        game.Tap(game.SaveProblemDialog!.ConfirmButton);
        game.Log.TakeErrors();

        // A folder where the profile belongs makes the next autosave fail.
        game.WaitForLevel();
        game.RunUntil(() => Directory.GetFiles(game.SaveFolder, "Profile-*.save").Length == 1);
        var profile = game.ProfilePath;
        // The file has to go first: a folder cannot be created where a file of that name exists.
        File.Delete(profile);
        Directory.CreateDirectory(profile);
        game.RunUntil(() => game.SaveProblemDialog is not null, limitSeconds: 20);
        Stop(game, "cannot-save");
        game.Tap(game.SaveProblemDialog!.ConfirmButton);
        Directory.Delete(profile);
        game.Log.TakeErrors();

        // So does a folder in the place of a file beside the profile, at that file's next write.
        Blocked("cannot-keep-draws", Directory.GetFiles(game.SaveFolder, "RollHistory-*.save").Single(),
            () => game.Get<IDependentRandom>().Dispose());
        Blocked("cannot-record", Path.Combine(game.DataPath, "store-ledger.json"), () =>
        {
            // The queued outcome settles the purchase in advance, so that it reaches the write
            // that the folder blocks.
            var gems = game.Get<ShopController>().ShopItems.First(item => item.ProductId == "gems_1");
            game.Get<LocalStore>().Script.Enqueue(PurchaseOutcome.Pay);
            game.Get<IPurchaseTracker>().Process(gems.Price, gems.Reward, null);
        });

        // Puts a folder in place of the file, calls write to make the game touch it, and waits for
        // the dialog. File.Delete accepts a file that does not exist, so the ledger need not have
        // been written yet. The folder is removed at the end, so the next case fails for its own
        // reason only.
        void Blocked(string name, string file, Action write)
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
            write();
            game.RunUntil(() => game.SaveProblemDialog is not null, limitSeconds: 20);
            Stop(game, name);
            game.Tap(game.SaveProblemDialog!.ConfirmButton);
            Directory.Delete(file);
            game.Log.TakeErrors();
        }

        void Dialog(string name, Action open)
        {
            open();
            Stop(game, name, 2);
            Leave(game);
        }
    }

    private static void Leave(HeadlessGame game)
    {
        game.PressBack();
        game.Run(1);
    }

    /// <summary>
    /// Sets the language after the launch and before waiting for the level. The caller owns the
    /// game and must dispose it. A Host given in setup is replaced by the local one.
    /// </summary>
    private HeadlessGame Start(PlayerProfileData? save, GameSetup? setup = null)
    {
        var game = HeadlessGame.Launch(save, (setup ?? new GameSetup()) with { Host = Host });
        Localization.CurrentLanguage = language;
        game.WaitForLevel();
        return game;

        // The long folder is added first and the tour's host applied to the result, so host has
        // the last word on the path. LongFolder must stay without a leading slash, or Path.Combine
        // would drop the plain path.
        EngineHost Host(EngineHost plain) =>
            host(plain with { PersistentDataPath = Directory.CreateDirectory(Path.Combine(plain.PersistentDataPath, LongFolder)).FullName });
    }

    /// <summary>
    /// Time passes before the callback, so that what was just opened can settle; give more than the
    /// default where an animation takes longer.
    /// </summary>
    private void Stop(HeadlessGame game, string name, double afterSeconds = 0.6)
    {
        game.Run(afterSeconds);
        visit(name);
    }
}
