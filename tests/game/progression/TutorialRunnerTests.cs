/*
 * Runs short tutorial chapters written as JSON to test triggers, order of steps, groups of actions
 * and failures apart from the real story. Step and Quest compose the JSON, WithChapter puts the
 * parsed chapter in the place of the configured tutorial, and Start or Launch opens a veteran's
 * game with it. Most steps wait for a quest, which CompleteQuest then reports. PassedInChapter
 * reads back the outcome, in the order the steps were passed.
 */
using System.Text.Json.Nodes;
using Mosslight.Content.Progression;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Progression;

/// <summary>The runner and the node kinds, each on a small chapter of its own.</summary>
public sealed class TutorialRunnerTests
{
    /// <summary>
    /// Fires without the test doing anything, for steps that should run as soon as the game begins.
    /// </summary>
    private const string AtStart = """{ "kind": "GameStart" }""";
    /// <summary>
    /// An action that takes no game time, so a step made of it alone is passed as soon as it runs.
    /// </summary>
    private const string Instant = """{ "kind": "HideUpgradePanel" }""";
    /// <summary>
    /// Keeps a step running for one second, so that a test can look at the game meanwhile or let
    /// other steps queue behind it.
    /// </summary>
    private const string Pause = """{ "kind": "Wait", "delaySec": 1 }""";

    [Fact]
    public void Waiting_steps_run_once_each_lowest_id_first()
    {
        // One quest sets off all four steps. Step 15 stands first and starts at once, and the
        // others wait during its pause; then 13 goes before 17 by id. The second 13 is dropped
        // because that id has been passed by then, which leaves 15, 13, 17.
        using var game =
            Start(Step(15, Quest(1), Pause), Step(17, Quest(1), Instant), Step(13, Quest(1), Instant), Step(13, Quest(1), Pause));

        CompleteQuest(game, 1);
        var idle = game.Get<TutorialController>().WaitForTutorialStepsFinished();
        game.RunUntil(() => idle.IsCompleted);

        Assert.Equal([15, 13, 17], PassedInChapter(game));
    }

    /// <summary>
    /// Quests are completed one at a time, so "All" has to remember 2 when 1 arrives. For
    /// "Sequence", 2 counts only after 1: in the order 2, 1 the first completion is ignored and the
    /// second only begins the sequence.
    /// </summary>
    [Theory]
    [InlineData("All", new[] { 1 }, false)]
    [InlineData("All", new[] { 2, 1 }, true)]
    [InlineData("AnyOf", new[] { 2 }, true)]
    [InlineData("Sequence", new[] { 1, 2 }, true)]
    [InlineData("Sequence", new[] { 2, 1 }, false)]
    public void Conditions_combine(string kind, int[] completedInOrder, bool fires)
    {
        using var game = Start(Step(11, $$"""{ "kind": "{{kind}}", "conditions": [{{Quest(1)}}, {{Quest(2)}}] }""", Instant));

        foreach (var id in completedInOrder)
            CompleteQuest(game, id);

        // Checked without running any time, since a trigger that fires and an instant action
        // finish within the call that completes the quest.
        Assert.Equal(fires, game.HasPassedStep(11));
    }

    [Theory]
    [InlineData("AnyOfActions", true)]
    [InlineData("ParallelActions", false)]
    public void A_group_ends_with_its_first_or_its_last_member(string kind, bool endsAtOnce)
    {
        // The group pairs a one-second pause with an instant action: the first kind ends with the
        // instant one, the second only with the pause.
        using var game = Start(Step(11, Quest(1), $$"""{ "kind": "{{kind}}", "actions": [{{Pause}}, {{Instant}}] }"""));

        CompleteQuest(game, 1);

        Assert.Equal(endsAtOnce, game.HasPassedStep(11));
        // The limit of 1.1 seconds leaves room for the one pause and little more.
        game.RunUntil(() => game.HasPassedStep(11), limitSeconds: 1.1);
    }

    [Fact]
    public void Broken_steps_are_reported_and_the_rest_of_the_chapter_runs()
    {
        // Three steps are broken in one way each: id 0 counts as not set, 12 has an empty list for
        // its trigger, and 13 has no actions. Step 14 is sound and must still run.
        using var game =
            Launch(Step(0, AtStart, Instant), Step(12, "[]", Instant), Step(13, AtStart), Step(14, AtStart, Instant));

        string[] errors = [];
        // The condition keeps the errors it takes, so the assertion can compare the very batch
        // that ended the wait.
        game.RunUntil(() => (errors = game.Log.TakeErrors()).Length > 0);

        Assert.Equal(
            ["test/0: Step ID is not set!", "test/12: Cannot build activation trigger!", "test/13: Step is empty!"], errors);
        Assert.Equal([14], PassedInChapter(game));
    }

    [Fact]
    public void A_failed_action_gives_the_screen_back_and_leaves_its_step_unpassed()
    {
        // Step 11 locks the screen and then asks for a level that does not exist, so it fails
        // while holding the lock; step 12 waits behind it.
        using var game = Start(
            Step(11, Quest(1), """{ "kind": "LockScreen", "lock": true }""", """{ "kind": "SwitchToLevel", "levelId": 99 }"""),
            Step(12, Quest(1), Instant));

        CompleteQuest(game, 1);
        // Proves that the lock was really taken, without which finding the screen free later would
        // mean nothing.
        Assert.True(game.IsLocked);
        string[] errors = [];
        game.RunUntil(() => (errors = game.Log.TakeErrors()).Length > 0);

        Assert.Contains("Level #99 not found!", Assert.Single(errors));
        Assert.False(game.IsLocked);
        // The failed step is not recorded, yet it does not block the one queued after it.
        Assert.Equal([12], PassedInChapter(game));
    }

    [Fact]
    public void A_reward_is_credited_in_its_step_and_announced_after_it()
    {
        using var game = Start(Step(11, Quest(1),
            """{ "kind": "GiveRewards", "rewards": { "kind": "HardCurrencyReward", "reward": { "amount": 7 } } }""", Pause));
        var before = game.HardCurrency;

        CompleteQuest(game, 1);
        // Half a second falls inside the one-second pause, so the step is still running: the 7
        // gems must be there already, the notice not yet.
        game.Run(0.5);
        Assert.Equal(before + 7, game.HardCurrency);
        Assert.False(game.Window<NoticeRewardView>().IsVisible);

        game.DismissNotice();
        Assert.True(game.HasPassedStep(11));
    }

    [Fact]
    public void A_level_switch_set_off_inside_the_logic_pass_is_recorded_and_starts_nothing_in_the_old_level()
    {
        // Fires when soft currency earned reaches 5. Steps 11 and 13 share this trigger, so one
        // gain sets off both.
        const string earned = """
            { "kind": "QuestTutorialTrigger",
              "trigger": { "kind": "TargetValueBigInteger", "ecsTrigger": "Models.EcsTriggers.EarnedSoftTrigger", "target": 5 } }
            """;
        using var game = Start(Step(11, earned, """{ "kind": "SwitchToLevel", "levelId": 2 }"""),
            Step(12, """{ "kind": "CurrentLevel", "levelId": 2 }""", Instant), Step(13, earned, Pause));
        // Taken before the switch so that the listener hears the runner of the old level, not one
        // that serves the new level.
        var oldRunner = game.Get<TutorialController>();
        var startedInOldLevel = new List<int>();
        oldRunner.OnStartStep += startedInOldLevel.Add;

        // Ten is past the target of 5, so 11 starts and 13 waits behind it; the switch made by 11
        // must keep 13 from starting here.
        game.Game.ReplaceSoftCurrency(10);
        game.RunUntil(() => game.IsPlaying && game.Get<LevelsService>().LevelId == 2);

        Assert.Equal([11], startedInOldLevel);
        // Step 12 is passed but missing from the old runner's list, so it ran in the new level; 11
        // was recorded despite the switch.
        Assert.Equal([11, 12], PassedInChapter(game));
    }

    [Fact]
    public void A_text_ignores_early_clicks_once_typed_and_one_without_clicks_runs_by_itself()
    {
        const string terms = """[{ "text": "Tutorial/Build" }, { "text": "Tutorial/Hello" }]""";
        using var game = Start(
            Step(11, Quest(1), $$"""{ "kind": "ShowText", "tapToContinue": true, "terms": {{terms}} }"""),
            Step(12, Quest(1), $$"""{ "kind": "ShowText", "terms": {{terms}} }"""));
        var label = game.Bubble.BubbleText;

        CompleteQuest(game, 1);
        // FollowTutorial serves as the condition itself, so the wait ends with its first
        // successful click, after which the whole line must be visible.
        game.RunUntil(game.FollowTutorial);
        Assert.Equal(label.Text.Length, label.MaxVisibleCharacters);
        // This click comes right after the line was completed, and must not turn to the second
        // term.
        game.FollowTutorial();
        Assert.Equal(Localization.Get("Tutorial/Build"), label.Text);

        game.PlayTutorialUntil(() => game.HasPassedStep(11));
        // Step 12 does not wait for taps, so its two lines must type and pass within three seconds
        // without any click.
        game.RunUntil(() => game.HasPassedStep(12), limitSeconds: 3);
    }

    [Fact]
    public void A_prompt_on_a_building_follows_it_with_the_arrow_and_counts_its_clicks()
    {
        const string prompt = """
            { "kind": "ClickOnBuilding", "buildingNumber": 1, "button": "BuildingColliderButton", "countClicks": 2,
              "unlockScreenAfter": true }
            """;
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1), WithChapter([Step(11, Quest(1), prompt)]));
        // The opening animation has to be over before the camera is turned to the building and the
        // prompt starts.
        game.Run(StartAnimationController.Duration);
        game.LookAt(game.Building(1));
        var (arrow, screen) = (game.Arrow, game.Get<Container<LockScreenView>>().Required);
        CompleteQuest(game, 1);

        // Moves the camera while the prompt is up; the hole in the lock and the arrow must both
        // follow the building, to within half a pixel.
        game.Get<CameraMove>().Position += Vector3.UnitX;
        game.Step(2);
        Assert.Equal(screen.Hole.ScreenCenter.X, arrow.UiRect.ScreenCenter.X, 0.5f);

        game.FollowTutorial();
        // The prompt asks for two clicks, so after the first the screen stays locked and the step
        // open.
        Assert.True(game.IsLocked && !game.HasPassedStep(11));
        game.FollowTutorial();
        Assert.True(!game.IsLocked && !arrow.IsVisible && game.HasPassedStep(11));
    }

    // The arrow points down at the top of the building, and that is where a player clicks.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 600)]
    [InlineData(1920, 1080)]
    public void A_prompt_on_a_building_takes_a_click_on_the_top_of_its_roof(int width, int height)
    {
        const string prompt = """
            { "kind": "ClickOnBuilding", "buildingNumber": 1, "button": "BuildingColliderButton", "unlockScreenAfter": true }
            """;
        // The same chapter setup, with the window size of the case added to it.
        using var game = HeadlessGame.Start(Saves.Veteran(opened: 1), WithChapter([Step(11, Quest(1), prompt)]) with
        {
            Host = host => host with { ScreenSize = new Vector2Int(width, height) },
        });
        game.Run(StartAnimationController.Duration);
        game.LookAt(game.Building(1));
        CompleteQuest(game, 1);
        game.RunUntil(() => game.IsLocked);

        var box = game.ViewOf<BuildingButtonView>(game.Building(1))!.Collider;
        var camera = game.Get<Camera>(GameCameraType.World);
        // A point on the top of the building's box, near the edge that stands highest on screen: the far ridge of its roof.
        Vector3 Top(float x, float z) => box.Transform.TransformPoint(box.Center + new Vector3(x, 0.5f, z) * box.Size);
        // Picks, of the four top corners, the one whose height on screen differs most from that of
        // the middle of the top.
        var ridge = new[] { Top(-0.5f, -0.5f), Top(-0.5f, 0.5f), Top(0.5f, -0.5f), Top(0.5f, 0.5f) }
            .MaxBy(corner => Math.Abs(camera.WorldToScreenPoint(corner).Y - camera.WorldToScreenPoint(Top(0, 0)).Y));
        // Goes 15 percent of the way from the corner to the middle, so from -0.5 to -0.425 of the
        // box's size, which keeps the point on the top and not on its very edge.
        var roofTop = Vector3.Lerp(ridge, Top(0, 0), 0.15f);
        game.Tap(camera.WorldToScreenPoint(roofTop).AsVector2());
        game.Step(2);

        Assert.True(game.HasPassedStep(11), $"A click on the roof at {camera.WorldToScreenPoint(roofTop)} was swallowed.");
    }

    [Fact]
    public void The_helper_arrow_keeps_to_its_coins_until_they_are_collected()
    {
        // The tutorial counts as not passed but its chapter is empty, so no step competes with the
        // helper for the arrow.
        using var game = HeadlessGame.Start(
            Saves.Veteran(opened: 3).With((player, _) => player.TutorialPassed = false), WithChapter([]));
        var (first, second) = (game.Building(1), game.Building(2));
        UiRect Button(GameEntity building) => game.ViewOf<ProductionReadyView>(building)!.CollectButton.UiRect;
        // A building may carry the product component with a value of zero, which is not something
        // to collect.
        bool HasCoins(GameEntity building) => building.hasAccumulatedProduct && !building.accumulatedProduct.Value.IsZero;

        game.RunUntil(() => HasCoins(first) && HasCoins(second) && game.Arrow.Target == Button(first), limitSeconds: 60);
        // Requests the collection directly instead of tapping; with the first building emptied,
        // the arrow has to move on to the second.
        first.isCollectRequested = true;
        game.RunUntil(() => game.Arrow.Target == Button(second));

        // The first building fills again: it comes first, but the arrow already has somewhere to point.
        game.RunUntil(() => HasCoins(first), limitSeconds: 60);
        game.Step(2);
        Assert.Same(Button(second), game.Arrow.Target);

        second.isCollectRequested = true;
        game.RunUntil(() => game.Arrow.Target == Button(first));
        // The arrow travels between the buttons of two buildings, so it is also checked to be
        // active in the scene, not just aimed.
        Assert.True(game.Arrow.IsVisible && game.Arrow.UiRect.Object.ActiveInHierarchy);
    }

    [Fact]
    public void Skipping_everything_leaves_a_playable_game()
    {
        using var game = HeadlessGame.Start();
        // Waits for the first bubble so that the skip happens while a step is under way.
        game.RunUntil(() => game.Bubble.IsVisible);

        game.Get<TutorialController>().CompleteAllTutorial();
        game.Run(1);

        Assert.True(game.Game.isTutorialPassed && game.HasPassedStep(7));
        Assert.True(game.CanTap(game.Window<BottomMainScreenView>().ShopButton));
    }

    /// <summary>
    /// The trigger goes in without quotes, so it can be an object or an empty list, and calling
    /// without actions gives a step with an empty action list.
    /// </summary>
    private static string Step(int id, string enter, params string[] actions) =>
        $$"""{ "kind": "TutorialStep", "id": {{id}}, "enter": {{enter}}, "action": [{{string.Join(',', actions)}}] }""";

    private static string Quest(int id) => $$"""{ "kind": "QuestCompleted", "id": {{id}} }""";

    /// <summary>
    /// Replaces the list rather than adding to it, so an earlier quest is no longer in it when the
    /// next one is reported.
    /// </summary>
    private static void CompleteQuest(HeadlessGame game, int id) => game.Game.ReplaceCompletedQuests([id]);

    /// <summary>
    /// Only ids 11 to 19 belong to the chapters written here; the veteran's save brings passed
    /// steps of its own. A new test must keep its steps in that range to see them.
    /// </summary>
    private static IEnumerable<int> PassedInChapter(HeadlessGame game) =>
        game.Game.passedTutorialSteps.Value.Where(id => id is > 10 and < 20);

    private static HeadlessGame Start(params string[] steps) => HeadlessGame.Start(Saves.Veteran(), WithChapter(steps));

    private static HeadlessGame Launch(params string[] steps) => HeadlessGame.Launch(Saves.Veteran(), WithChapter(steps));

    /// <summary>
    /// The name "test" becomes the prefix of reported errors, as in "test/13: Step is empty!". The
    /// steps are joined into one JSON array and go through the tutorial's own reader.
    /// </summary>
    private static GameSetup WithChapter(string[] steps) => new(Content: catalog => catalog.Replace(
        TutorialController.TutorialConfigKey,
        () => new TutorialConfig(
            [TutorialFiles.Reader.Read<TutorialChapter>("test", JsonNode.Parse($"[{string.Join(',', steps)}]")!.AsArray())])));
}
