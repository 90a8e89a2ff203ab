/*
 * Plays live events in a headless game, from the offer through payment to the channel's rest. Most
 * tests start a game whose channels offer a single kind of event, wait for the offer, take or
 * ignore it, and then check the effect, the screen and the channel state. PlayBoost holds the
 * common course of the timed multipliers, and AssertResting the state that a finished event must
 * leave. Time passes only as the tests run frames, so the order of runs, taps and readings
 * matters.
 */
using System.Text.RegularExpressions;
using Mosslight.Content.Services;
using Mosslight.Harness;
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class LiveEventTests
{
    /// <summary>
    /// Seconds that a channel rests between events. Start puts it in the channel's settings and
    /// AssertResting expects it back as the timer's maximum, so both must use this constant.
    /// </summary>
    private const int Rest = 20;

    [Fact]
    public void The_income_event_multiplies_the_income_for_its_duration() =>
        PlayBoost<BuildingsIncreaseIncomeEventModel>(game => game.Game.summaryIncome.Value);

    /// <summary>
    /// Without a running event the measure is 1, so the ratio taken in PlayBoost is the multiplier
    /// itself.
    /// </summary>
    [Fact]
    public void The_power_event_multiplies_what_mosslings_carry() => PlayBoost<IncreaseCharacterPowerEventModel>(
        game => game.Game.hasIncreaseCharacterPowerEvent ? game.Game.increaseCharacterPowerEvent.Value : 1);

    [Fact]
    public void The_speed_event_multiplies_how_fast_mosslings_walk() => PlayBoost<IncreaseMovementSpeedEventModel>(
        game => game.Game.hasIncreaseMovementSpeedEvent ? game.Game.increaseMovementSpeedEvent.Value : 1);

    [Fact]
    public void A_building_income_event_multiplies_what_its_building_makes_and_its_bar_says_so() =>
        PlayBoost<SingleBuildingIncreaseIncomeEventModel>(
            game => (double)Building(game).productionConfig.IncomePerIteration, badge: bar => bar.StateTextBonus);

    /// <summary>
    /// The event shortens the duration, so the measure is its inverse: a cycle going from 4 to 2
    /// seconds reads as 0.25 and then 0.5, a ratio of 2.
    /// </summary>
    [Fact]
    public void A_building_speed_event_shortens_the_cycle_and_its_bar_says_so() =>
        PlayBoost<SingleBuildingIncreaseSpeedEventModel>(
            game => 1 / Building(game).productionConfig.Duration, badge: bar => bar.StateGear);

    [Fact]
    public void A_level_event_raises_its_building_and_is_gone()
    {
        using var game = Start<SingleBuildingLevelUpEventModel>();
        var offered = game.WaitForOffer<SingleBuildingLevelUpEventModel>();
        // Read before paying, because the level count changes and the event is gone once the video
        // has been watched.
        var expected =
            Building(game).buildingConfig.UpgradeCount + ((SingleBuildingLevelUpEventModel)offered.gameEventModel.Value).Levels;

        game.WatchVideo(game.FindOffer(offered)!.Button);

        Assert.Equal(expected, Building(game).buildingConfig.UpgradeCount);
        AssertResting(game, Rest);
    }

    [Fact]
    public void A_flying_gift_drifts_pays_its_reward_and_is_gone()
    {
        using var game = Start<RewardEventModel>();
        var balloon = UiRect.Of(game.FindOffer(game.WaitForOffer<RewardEventModel>())!.Object);
        var start = balloon.ScreenCenter;
        // Two seconds of drifting must move the balloon by more than 10 units on screen, which a
        // motionless one would fail.
        game.Run(2);
        Assert.True(Vector2.Distance(start, balloon.ScreenCenter) > 10f);

        var reward = (IdleTimeReward)((RewardEventModel)game.OpenEventWindow<RewardEventModel>().gameEventModel.Value).Reward;
        var before = game.SoftCurrency;
        game.WatchVideo(game.EventWindow.BigAdsButton);
        game.DismissNotice();

        // The comparison is "at least", since the balance may also gain from other income between
        // the two readings.
        Assert.True(game.SoftCurrency - before >= reward.ToBigSoftCurrencyReward(game.Game).Amount);
        // The return to the core screen may take up to a second after the notice closes; two more
        // frames then let the channel settle before it is checked.
        game.RunUntil(game.Screens.IsActive<CoreGameState>, limitSeconds: 1);
        game.Step(2);
        AssertResting(game, Rest);
    }

    /// <summary>
    /// The game is closed after the video but before the reward notice is dismissed. The event must
    /// already count as used by then, or the player could collect it again after each restart.
    /// </summary>
    [Fact]
    public void Quitting_while_a_gift_is_on_show_does_not_offer_it_again()
    {
        using var game = Start<RewardEventModel>();
        game.OpenEventWindow<RewardEventModel>();
        game.WatchVideo(game.EventWindow.BigAdsButton);
        game.RunUntil(() => game.Window<NoticeRewardView>().IsVisible);

        game.Restart();

        Assert.Null(game.FindEvent<RewardEventModel>());
    }

    [Fact]
    public void An_open_window_stops_the_offer_and_closing_it_skips_the_event()
    {
        using var game = Start<IncreaseCharacterPowerEventModel>();
        var offered = game.OpenEventWindow<IncreaseCharacterPowerEventModel>();
        // The offer's countdown stands still while its window is open, so the value must be
        // exactly equal after three seconds, not merely close.
        var left = offered.timer.Current;
        game.Run(3);
        Assert.Equal(left, offered.timer.Current);

        game.PressBack();
        game.Step(2);

        Assert.True(game.Screens.IsActive<CoreGameState>() && !game.Game.hasIncreaseCharacterPowerEvent);
        // A skipped event leads to the plain rest of 20 seconds, not the doubled one that follows
        // a boost that was played.
        AssertResting(game, Rest);
    }

    [Fact]
    public void An_ignored_offer_expires_and_the_next_one_reuses_its_view_for_a_single_tap()
    {
        using var game = Start<SingleBuildingLevelUpEventModel>();
        var first = game.FindOffer(game.WaitForOffer<SingleBuildingLevelUpEventModel>())!;
        // Longer frames get through the offer's whole lifetime in fewer steps.
        game.FrameTime = 0.25f;
        game.RunUntil(() => game.FindEvent<GameEventModel>() is null, limitSeconds: 120);
        AssertResting(game, Rest);
        // The view is checked two frames after the event has gone, as hiding it may lag behind the
        // removal of the entity.
        game.Step(2);
        Assert.False(first.Object.ActiveSelf);

        var second = game.FindOffer(game.WaitForOffer<SingleBuildingLevelUpEventModel>())!;
        game.WatchVideo(second.Button);

        // A second handler would start a second video, which is logged as an error.
        Assert.Same(first, second);
        Assert.Equal(1, game.Game.countShowedAds.Value);
    }

    /// <summary>
    /// Two restarts are tested, one while the event is offered and one while it runs. After each,
    /// the countdown must go on from about where it stood instead of starting over.
    /// </summary>
    [Fact]
    public void An_offered_event_and_then_a_running_one_survive_a_restart()
    {
        using var game = Start<SingleBuildingIncreaseIncomeEventModel>();
        game.WaitForOffer<GameEventModel>();
        game.Run(10);
        var left = game.FindEvent<GameEventModel>()!.timer.Current;

        game.Restart();
        var offered = game.WaitForOffer<GameEventModel>();
        // The timer counts down, so it may have lost up to four seconds to loading and waiting,
        // but may not have gained any.
        Assert.InRange(offered.timer.Current, left - 4f, left);
        game.WatchVideo(game.FindOffer(offered)!.Button);
        // Paying switched the event to its running time, so the earlier value is no longer
        // comparable and has to be read again.
        left = offered.timer.Current;

        game.Restart();
        game.Run(2);
        // Looked up anew, since the entity held from before the restart belongs to the previous
        // run.
        var running = game.FindEvent<GameEventModel>()!;
        Assert.InRange(running.timer.Current, left - 5f, left);
        Assert.True(Building(game).hasSingleBuildingIncreaseIncomeEvent);
        // Passes when the running event has no offer view, and also when it has one that cannot be
        // tapped.
        Assert.False(game.FindOffer(running) is { } popup && game.CanTap(popup.Button));
    }

    [Fact]
    public void A_video_closed_early_leaves_the_window_open_and_gems_can_pay_instead()
    {
        using var game = Start<IncreaseCharacterPowerEventModel>();
        var offered = game.OpenEventWindow<GameEventModel>();
        game.Game.ReplaceHardCurrency(100);

        game.Tap(game.EventWindow.AdsButton);
        game.Run(1);
        // Closing the video before its end must give no reward: the window stays, the event stays
        // inactive and the video is not counted.
        game.Tap(game.Get<VideoPanelView>().CloseButton);
        game.Run(1);
        Assert.True(
            game.Window<GameEventWindowView>().IsVisible && !offered.isGameEventActive && !game.Game.isRewardedVideoActive);
        Assert.Equal(0, game.Game.countShowedAds.Value);

        game.Tap(game.EventWindow.BuyButton);
        Assert.True(offered.isGameEventActive);
        // The balance was set to 100 above, so the remainder shows that the price was taken
        // exactly once.
        Assert.Equal(100 - ((HardCurrencyPrice)offered.gameEventModel.Value.AnotherPrice!).Amount, game.HardCurrency);
    }

    [Fact]
    public void A_detour_to_the_shop_for_gems_comes_back_to_the_waiting_event()
    {
        using var game = Start<IncreaseCharacterPowerEventModel>();
        var offered = game.OpenEventWindow<GameEventModel>();
        var left = offered.timer.Current;

        // The save must hold fewer gems than the event costs; otherwise the purchase would go
        // through and no notice would appear to accept.
        game.Tap(game.EventWindow.BuyButton);
        game.Window<NoticeNotEnoughResource>().AcceptClick!();
        game.Run(3);
        game.Game.ReplaceHardCurrency(100);
        game.PressBack();
        game.Run(1);
        // The countdown has to stand still during the stay in the shop too, not only while the
        // event window is in front.
        Assert.Equal(left, offered.timer.Current);

        game.Tap(game.EventWindow.BuyButton);
        Assert.True(offered.isGameEventActive && game.Screens.IsActive<CoreGameState>());
    }

    /// <summary>
    /// Three channels compete for two open buildings. Shortly after the first offer there is still
    /// one event, so channels do not all fire together; ten seconds later there are two, on
    /// buildings 1 and 2, and the third channel is still waiting for a free building.
    /// </summary>
    [Fact]
    public void Waiting_channels_take_turns_and_never_share_a_building()
    {
        using var game = HeadlessGame.Start(
            EventPlay.Save(buildings: 2), EventPlay.Only<SingleBuildingLevelUpEventModel>(restSeconds: 3, channels: 3));
        var events = game.Game.GetGroup(GameMatcher.GameEventModel);

        game.RunUntil(() => events.Count > 0);
        game.Run(0.4);
        Assert.Single(events);
        game.Run(10);

        Assert.Equal([1, 2], events.Select(each => each.buildingNumber.Value).Order());
    }

    [Fact]
    public void The_window_cannot_be_closed_while_it_is_being_paid_for()
    {
        using var game = Start<IncreaseCharacterPowerEventModel>();
        game.OpenEventWindow<GameEventModel>();
        game.Tap(game.EventWindow.AdsButton);

        // The handler and the state are called directly, not by tapping, so the refusal has to
        // come from the game's logic and not from a covered button.
        game.Window<GameEventWindowView>().CloseClick!();
        game.Get<IncreaseCharacterPowerEventGameState>().GoBack();
        Assert.True(game.Screens.IsActive<IncreaseCharacterPowerEventGameState>());
        game.Screens.Enter<SettingsGameState>();
        // One second more than the video lasts, so that it ends while the settings are open. The
        // boost must still be granted, and its arrival must not pull the player out of the
        // settings.
        game.Run(LocalVideoNetwork.VideoSeconds + 1);

        Assert.True(game.Game.hasIncreaseCharacterPowerEvent);
        Assert.True(game.Screens.IsActive<SettingsGameState>());
    }

    [Fact]
    public void Paying_for_an_event_that_has_vanished_leaves_no_multiplier_behind()
    {
        using var game = Start<BuildingsIncreaseIncomeEventModel>();
        var offered = game.OpenEventWindow<GameEventModel>();
        // The event is removed behind the open window, so the payment completes for something that
        // no longer exists. It must leave no multiplier, because no event timer would be left to
        // end it.
        game.Get<IEventChannelsController>().RemoveEvent(offered.gameEventInstanceId.Value);

        game.WatchVideo(game.EventWindow.AdsButton);

        Assert.False(game.Game.hasBuildingsIncreaseIncomeEvent);
        Assert.True(game.Screens.IsActive<CoreGameState>());
    }

    [Fact]
    public void A_saved_popup_whose_building_is_gone_has_no_view_and_expires()
    {
        using var game = Start<SingleBuildingLevelUpEventModel>();
        // No building has the number 99, so once the game is restarted the saved event points at
        // nothing.
        game.WaitForOffer<GameEventModel>().ReplaceBuildingNumber(99);

        game.Restart();
        game.Run(3);
        // IsType fails on null, so this proves that the event itself survived and only its view is
        // missing.
        Assert.Null(game.FindOffer(Assert.IsType<GameEntity>(game.FindEvent<GameEventModel>())));

        game.FrameTime = 0.25f;
        // Without a view nobody can tap the offer, so it must run out by itself or it would hold
        // its channel forever.
        game.RunUntil(() => game.FindEvent<GameEventModel>() is null, limitSeconds: 120);
    }

    [Fact]
    public void Video_buttons_follow_the_network_until_videos_are_bought_away()
    {
        using var game = Start<IncreaseCharacterPowerEventModel>();
        var offered = game.OpenEventWindow<GameEventModel>();
        var network = game.Get<LocalVideoNetwork>();
        // One scripted failure to display and failing loads together leave no video ready, so the
        // button has to become untappable.
        network.Loading = VideoLoadOutcome.Fail;
        network.Script.Enqueue(VideoOutcome.FailToDisplay);

        game.Tap(game.EventWindow.AdsButton);
        game.Run(1);
        Assert.False(game.CanTap(game.EventWindow.AdsButton));

        game.Game.isNoAdsPurchased = true;
        // With videos bought away, the same button grants the event at once: no frame runs before
        // the check and no video is counted.
        game.Tap(game.EventWindow.AdsButton);
        Assert.True(offered.isGameEventActive);
        Assert.Equal(0, game.Game.countShowedAds.Value);
    }

    [Fact]
    public void An_event_is_reported_from_its_offer_to_its_purchase()
    {
        using var game = Start<IncreaseCharacterPowerEventModel>();
        game.OpenEventWindow<GameEventModel>();

        game.WatchVideo(game.EventWindow.AdsButton);

        // The order is part of the check. Lines are kept only if they start with "stats" and
        // mention the power event, so other analytics cannot disturb the comparison.
        Assert.Equal(
            [
                "stats OfferShowed {Type:IncreaseCharacterPower}",
                "stats OfferClicked {Type:IncreaseCharacterPower}",
                "stats RewardedVideoAds {Proposal:Offer_IncreaseCharacterPower}",
                "stats RewardedVideoAds {Start:Offer_IncreaseCharacterPower}",
                "stats RewardedVideoAds {Success:Offer_IncreaseCharacterPower}",
                "stats InGamePurchase {RewardedVideoPrice:IncreaseCharacterPowerEvent}",
            ],
            ServiceRig.ReadAnalytics(game.DataPath).Where(line => line.StartsWith("stats") && line.Contains("CharacterPower")));
    }

    /// <summary>What each kind of offer says in Russian: a bubble over a building, or a badge's title. A balloon has no words.</summary>
    public static TheoryData<string, string[]> Wordings => new()
    {
        { nameof(SingleBuildingIncreaseIncomeEventModel), [@"^Доход x\d+ на \d+с$", "^Даром$"] },
        { nameof(SingleBuildingIncreaseSpeedEventModel), [@"^Скорость x\d+ на \d+с$", "^Даром$"] },
        { nameof(SingleBuildingLevelUpEventModel), [@"^Уровни: \+\d+$", "^Даром$"] },
        { nameof(IncreaseCharacterPowerEventModel), ["^Сила$"] },
    };

    /// <summary>
    /// A row added to Wordings needs its own case in the switch, because a kind not named there
    /// starts the power event.
    /// </summary>
    [Theory]
    [MemberData(nameof(Wordings))]
    public void An_offer_on_show_speaks_the_language_chosen_in_the_settings(string kind, string[] russian)
    {
        using var game = kind switch
        {
            nameof(SingleBuildingIncreaseIncomeEventModel) => Start<SingleBuildingIncreaseIncomeEventModel>(),
            nameof(SingleBuildingIncreaseSpeedEventModel) => Start<SingleBuildingIncreaseSpeedEventModel>(),
            nameof(SingleBuildingLevelUpEventModel) => Start<SingleBuildingLevelUpEventModel>(),
            _ => Start<IncreaseCharacterPowerEventModel>(),
        };
        var offer = game.FindOffer(game.WaitForOffer<GameEventModel>())!;
        var english = Words(offer);

        var settings = game.OpenSettings();
        game.Tap(game.Open<LanguagesView>(settings.LanguageButton).RussianToggle);
        game.PressBack();
        game.Run(1);
        game.PressBack();
        game.Run(1);

        // The offer must still be on show, or its labels would be inactive and Words would return
        // nothing to compare.
        Assert.True(game.CanTap(offer.Button));
        var shown = Words(offer);
        // The counts are compared first because Zip stops at the shorter sequence and would let a
        // missing or extra text pass.
        Assert.Equal(russian.Length, shown.Length);
        Assert.All(russian.Zip(shown), pair => Assert.Matches(pair.First, pair.Second));
        // No English text may remain, which catches a label that was not refreshed after the
        // language change.
        Assert.DoesNotContain(english, shown.Contains);

        // The texts that the offer shows, without their markup, leaving out those with no letters, such as its timer.
        static string[] Words(OfferButtonView offer) =>
        [
            .. offer.Object.GetAllInChildren<Label>().Where(label => label.Object.ActiveInHierarchy)
                .Select(label => Regex.Replace(label.Text, "<[^>]*>", "").Trim()).Where(text => text.Any(char.IsLetter)),
        ];
    }

    /// <summary>
    /// Starts a game in which one channel offers nothing but the given kind of event.
    /// </summary>
    private static HeadlessGame Start<TModel>() where TModel : GameEventModel =>
        HeadlessGame.Start(EventPlay.Save(), EventPlay.Only<TModel>(restSeconds: Rest));

    /// <summary>
    /// Single throws unless exactly one building is open, so this works for games made by Start but
    /// not for a save with two buildings.
    /// </summary>
    private static GameEntity Building(HeadlessGame game) =>
        game.Game.GetGroup(GameMatcher.AllOf(GameMatcher.BuildingConfig, GameMatcher.Opened)).Single();

    /// <summary>
    /// The ring must show each value directly after the call, with no frames run in between. The
    /// values fall from 90 to 30 and then rise to 120, as when a used badge gets a new offer; 120
    /// of 100 seconds is capped at a full ring.
    /// </summary>
    [Fact]
    public void A_badge_s_ring_shows_the_time_left_at_once_even_when_a_reused_badge_starts_afresh()
    {
        using var engine = new TestEngine();
        var ring = new Image { Type = ImageType.Filled, FillAmount = 0.1f };
        var badge = new OfferScreenBadgeView(new Button(), new Image(), new LocalizedLabel(), new Label(), ring);

        foreach (var (left, fill) in new[] { (90f, 0.9f), (30f, 0.3f), (120f, 1f), (0f, 0f) })
        {
            badge.UpdateTimer(left, maxSec: 100);
            Assert.Equal(fill, ring.FillAmount);
        }
    }

    /// <param name="badge">The look that the building's bar takes while the event runs, for an event on one building.</param>
    private static void PlayBoost<TModel>(Func<HeadlessGame, double> measure, Func<ProductionProgressView, SceneObject[]>? badge = null)
        where TModel : BoostEventModel
    {
        using var game = Start<TModel>();
        var offered = game.WaitForOffer<TModel>();
        // The usual value is measured before paying, as the base for the ratio and for the check
        // that the effect is gone afterwards.
        var (model, usual) = ((TModel)offered.gameEventModel.Value, measure(game));
        // The button is taken before the window opens, because it is needed again later to show
        // that the offer can no longer be tapped.
        var button = game.FindOffer(offered)!.Button;
        if (model.OfferModel is IOfferWithWindowModel)
            game.OpenEventWindow<TModel>();

        // Offers with a window are paid for inside it; a popup over a building starts the video
        // from its own button.
        game.WatchVideo(model.OfferModel is IOfferWithWindowModel ? game.EventWindow.AdsButton : button);
        Assert.True(game.Screens.IsActive<CoreGameState>() && !game.CanTap(button));

        game.FrameTime = 0.25f;
        // Stops about two seconds before the end, and the later run of three seconds goes past it.
        // For a 60-second boost the checks fall near 58 and 61 seconds.
        game.Run(model.AppliedDurationSec - 2);
        // The tolerance of 0.05 is on the ratio; after the event, the measure must match the usual
        // value exactly.
        Assert.Equal(model.Multiplier, measure(game) / usual, 0.05);
        AssertBadge(shown: true);

        game.Run(3);
        Assert.Equal(usual, measure(game));
        AssertBadge(shown: false);
        // A boost that was played doubles the channel's rest, here to 40 seconds, unlike an
        // ignored, skipped or instant event.
        AssertResting(game, Rest * 2);

        // The multiplier is shown rounded up, on the bar's own look for the kind of event.
        void AssertBadge(bool shown)
        {
            if (badge is null)
                return;
            var bar = game.ViewOf<ProductionProgressView>(Building(game))!;
            // The event's look and the normal look must swap together. A multiplier of 1.5 would
            // read "x2", and the text must be empty again once the event is over.
            Assert.Equal(
                (shown, !shown, shown ? $"x{Math.Ceiling(model.Multiplier)}" : ""),
                (badge(bar).All(look => look.ActiveSelf), bar.StateNormal.All(look => look.ActiveSelf), bar.BonusText!.Text));
        }
    }

    /// <summary>
    /// Needs a game with a single channel. It compares the timer's maximum, not its current value,
    /// because the countdown may already have begun, and it also requires that no event entity is
    /// left.
    /// </summary>
    private static void AssertResting(HeadlessGame game, float seconds)
    {
        var channel = game.Game.GetGroup(GameMatcher.EventChannelId).Single();
        Assert.Equal(
            (EventChannelState.Timeout, seconds, false), (channel.eventChannelState.Value, channel.timer.Max, channel.isPaused));
        Assert.Null(game.FindEvent<GameEventModel>());
    }
}
