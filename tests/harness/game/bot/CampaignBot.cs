using Mosslight.Content.Services;

namespace Mosslight.Harness.Bot;

/// <param name="Minutes">Game time from the level's start to its last building.</param>
/// <param name="LongestWaitSeconds">The longest time between two purchases, saving up and construction included.</param>
public sealed record LevelReport(int LevelId, double Minutes, double FirstIncomeSeconds, double LongestWaitSeconds);

/// <summary>
/// Plays the campaign attentively through the UI: follows the tutorial, collects, builds and upgrades. It watches no video,
/// spends no hard currency, ignores the offers and never hurries the walkers.
/// </summary>
public sealed class CampaignBot(HeadlessGame game)
{
    private const double GiveUpAfterSeconds = 900;
    private const double ReadingSeconds = 1;
    private const double IdleSeconds = 0.5;

    // A product is worth a trip once it is this share of the coins in the wallet.
    private const double WorthCollecting = 0.02;

    private readonly BotHands _hands = new(game);
    private readonly PurchasePlanner _planner = new(game);

    private LevelsService Levels => game.Get<LevelsService>();

    private ConfirmationDialogView RatingPrompt => (ConfirmationDialogView)game.Get<IConfirmationDialog>();

    public IEnumerable<LevelReport> PlayCampaign()
    {
        while (true)
        {
            var (level, isLast) = (Levels.LevelId, !game.Get<CampaignController>().HasNextLevel);
            yield return PlayLevel();

            var deadline = Time.Elapsed + GiveUpAfterSeconds;
            game.Run(ReadingSeconds);
            while (isLast ? HandleInterruption() : Levels.LevelId == level)
            {
                if (isLast || !HandleInterruption())
                    game.Step();
                Check(deadline, () => "the level does not end");
            }

            if (isLast)
                yield break;
            game.WaitForLevel();
        }
    }

    /// <summary>Plays until every building of the current level is open.</summary>
    public LevelReport PlayLevel()
    {
        var (levelId, start) = (Levels.LevelId, Time.Elapsed);
        var (lastPurchase, longestWait, firstIncome) = (start, 0.0, (double?)null);
        var unopened = game.Game.GetGroup(GameMatcher.AllOf(GameMatcher.BuildingConfig).NoneOf(GameMatcher.Opened));
        while (unopened.Count > 0)
        {
            if (!HandleInterruption() && PlayOneMove())
                lastPurchase = Time.Elapsed;

            longestWait = Math.Max(longestWait, Time.Elapsed - lastPurchase);
            if (game.SoftCurrency > 0)
                firstIncome ??= Time.Elapsed - start;
            Check(lastPurchase + GiveUpAfterSeconds, () => $"it cannot get to {_planner.Choose()}");
        }

        return new LevelReport(levelId, (Time.Elapsed - start) / 60, firstIncome ?? 0, longestWait);
    }

    /// <summary>Deals with whatever has taken over the screen; false when the district is free to play.</summary>
    private bool HandleInterruption()
    {
        if (game.IsPlaying && !game.IsLocked && !RatingPrompt.IsOpen && game.Screens.IsActive<CoreGameState>() &&
            game.Overlay.IsActive<EmptyPauseOverlayGameState>() && !game.Get<RewardNoticeController>().IsActive)
            return false;

        game.Run(ReadingSeconds);
        if (!game.IsPlaying || game.FollowTutorial())
            return true;

        Button?[] answers =
        [
            game.Window<NoticeRewardView>().CloseItemRoot.GetInChildren<Button>(),
            game.Window<DailyBonusView>().ClaimButton,
            RatingPrompt.No,
        ];

        // What is left is a window that the bot did not mean to open.
        if (!answers.Any(_hands.TryTap) && !game.Get<TutorialController>().HasActiveStep)
            game.PressBack();
        return true;
    }

    /// <summary>Answers whether the move bought something.</summary>
    private bool PlayOneMove()
    {
        var coins = (double)game.SoftCurrency;
        var purchase = _planner.Choose();
        if (purchase?.Cost <= coins && _hands.Buy(purchase))
            return true;

        var waiting = game.Game.GetGroup(GameMatcher.AllOf(GameMatcher.AccumulatedProduct).NoneOf(GameMatcher.Automation));
        if (waiting.MaxBy(building => building.accumulatedProduct.Value) is { } richest &&
            (double)richest.accumulatedProduct.Value >= coins * WorthCollecting && _hands.Collect(richest))
            return false;

        game.Run(IdleSeconds);
        return false;
    }

    private void Check(double deadline, Func<string> problem)
    {
        game.Log.ThrowIfErrors();
        if (Time.Elapsed > deadline)
            throw new InvalidOperationException($"The bot is stuck in level {Levels.LevelId} on {game.Screens}: {problem()}.");
    }
}
