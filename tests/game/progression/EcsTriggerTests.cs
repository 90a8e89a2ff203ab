/*
 * Checks the triggers that turn changes in the game context into reports, and the quests and
 * conditions built on them. Most tests pass a trigger to Watch, which collects its reports in a
 * list, then change entities or counters and compare the list with the expected sequence. Open
 * supplies buildings at level 1. The rest cover disposal or changes made during a report, quest
 * progress, relative targets and the refusal of wrong class names.
 */
using Models.EcsTriggers;
using Models.EcsTriggers.Infrastructure;
using Models.Quests;
using Models.Quests.Triggers;
using Models.Quests.Triggers.Nodes;
using Mosslight.Harness;

namespace Mosslight.Game.Tests.Progression;

public sealed class EcsTriggerTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly EcsContexts _contexts = new();

    public EcsTriggerTests() => _contexts.InitializeGameContexts();

    private GameContext Game => _contexts.GameContext!;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Building_triggers_follow_a_level_from_its_creation_on()
    {
        var level = Watch(new UpgradeBuildingTrigger(2));
        var opened = Watch(new BuildingOpenedTrigger());
        var allLevels = Watch(new UpgradeAllBuildingsTrigger());
        var (automated, allAutomated) =
            (Watch(new AutomatizationBuildingTrigger(2)), Watch(new AutomatizationAllBuildingsTrigger()));
        var earned = Watch(new EarnedSoftPerBuildingTrigger(2));

        // Building 3 is opened before building 2, so the expected lists show the order of opening
        // and not that of the numbers.
        var (third, second) = (Open(3), Open(2));
        second.ReplaceBuildingConfig(3);
        third.isAutomation = second.isAutomation = true;
        third.AddBuildingEarnedProduction(5);
        second.AddBuildingEarnedProduction(7);

        // Level 1 of building 2 is not reported, since its config is set before it has a number to
        // be matched by.
        Assert.Equal([0, 3], level);
        Assert.Equal([0, 3, 3], opened);
        // The sum of levels: 1 after the first building, 2 after the second, then 1 + 3 = 4.
        Assert.Equal([0, 1, 2, 4], allLevels);
        Assert.Equal([0, 1], automated);
        Assert.Equal([0, 1, 2], allAutomated);
        // Only building 2 is watched, so the 5 earned by building 3 is left out.
        Assert.Equal([0, 7], earned);
        // A trigger started later still reports the buildings already open, after its zero.
        Assert.Equal([0, 3, 2], Watch(new BuildingOpenedTrigger()));
    }

    [Fact]
    public void Event_triggers_report_zero_and_then_one()
    {
        var (offers, nextCity) = (Watch(new NewOfferTrigger()), Watch(new AvailableNextCityTrigger()));

        Game.CreateEntity().AddGameEventModelId("gifts", 1);
        Game.isAvailableGoToNextCity = true;

        Assert.Equal([0, 1], offers);
        Assert.Equal([0, 1], nextCity);
    }

    [Fact]
    public void A_trigger_disposed_by_its_first_report_stays_off_its_group()
    {
        var trigger = new AvailableNextCityTrigger();
        // The first report is raised inside Initialize, so the trigger is disposed before that
        // call has returned. The test passes if the change below throws nothing.
        trigger.OnTriggered += _ => trigger.Dispose();
        trigger.Initialize(_contexts);

        // Left listening, it would read the context that it has let go of, in the middle of this change.
        Game.isAvailableGoToNextCity = true;
    }

    [Fact]
    public void Currency_triggers_report_their_own_counter_until_disposed()
    {
        Game.ReplaceEarnedSoft(4);
        var balance = new HasSoftTrigger();
        var (has, earned, spent) = (Watch(balance), Watch(new EarnedSoftTrigger()), Watch(new SpentSoftTrigger()));

        Game.ReplaceSoftCurrency(1);
        Game.ReplaceSpentSoft(2);
        balance.Dispose();
        Game.ReplaceSoftCurrency(3);

        // The 3 is missing because it was set after Dispose.
        Assert.Equal([0, 1], has);
        // The counter had its value before the trigger started and did not change, so the starting
        // value is the only report.
        Assert.Equal([4], earned);
        Assert.Equal([0, 2], spent);
    }

    [Fact]
    public void An_id_is_reported_once_however_often_its_list_is_replaced()
    {
        Game.ReplacePassedTutorialSteps([5]);
        var passed = Watch(new TutorialStepCompletedTrigger());

        Game.ReplacePassedTutorialSteps([5, 9, 2]);
        Game.ReplacePassedTutorialSteps([5, 9, 2]);

        // The 5 was reported at the start. From the longer list only 9 and 2 are new, in list
        // order, and the repeated list adds nothing.
        Assert.Equal([5, 9, 2], passed);
    }

    // Only the id triggers and those that count over all buildings listen before they first report.
    [Theory]
    [InlineData(nameof(UpgradeBuildingTrigger), new[] { 0 })]
    [InlineData(nameof(UpgradeAllBuildingsTrigger), new[] { 0, 1, 2 })]
    [InlineData(nameof(AutomatizationAllBuildingsTrigger), new[] { 0, 1, 1 })]
    [InlineData(nameof(TutorialStepCompletedTrigger), new[] { 5, 1 })]
    public void A_change_made_in_answer_to_the_first_report_is_heard_only_by_a_trigger_that_listens_first(
        string kind, int[] expected)
    {
        Game.ReplacePassedTutorialSteps([5]);
        // The default case watches building 1, the very one opened in the handler, so its lone 0
        // comes from not listening yet and not from a wrong number.
        IEcsTrigger<int> trigger = kind switch
        {
            nameof(UpgradeAllBuildingsTrigger) => new UpgradeAllBuildingsTrigger(),
            nameof(AutomatizationAllBuildingsTrigger) => new AutomatizationAllBuildingsTrigger(),
            nameof(TutorialStepCompletedTrigger) => new TutorialStepCompletedTrigger(),
            _ => new UpgradeBuildingTrigger(1),
        };
        var reports = new List<int>();
        trigger.OnTriggered += value =>
        {
            reports.Add(value);
            // Only the first report is answered. Otherwise the changes below would raise reports
            // that open further buildings, and so on without end.
            if (reports.Count > 1)
                return;

            Game.ReplacePassedTutorialSteps([5, 1]);
            var building = Open(1);
            building.isAutomation = true;
            building.ReplaceBuildingConfig(2);
        };

        trigger.Initialize(_contexts);

        Assert.Equal(expected, reports);
    }

    [Fact]
    public void A_flying_bonus_reports_only_when_its_countdown_ends()
    {
        var reports = Watch(new StartHeliTrigger());
        var bonus = Game.CreateEntity();
        bonus.isHeliBonus = true;
        bonus.AddTimer(2, 2);
        bonus.ReplaceTimer(1, 2);
        // Leaving and rejoining the bonuses with the timer still running must not pass for the end
        // of a countdown.
        bonus.isHeliBonus = false;
        bonus.isHeliBonus = true;
        Assert.Equal([0], reports);

        bonus.RemoveTimer();
        Assert.Equal([0, 1], reports);
    }

    [Fact]
    public void A_quest_reports_progress_and_completes_once()
    {
        var building = Open(2);
        // The trigger is named by its full class name, and BuildingNumber ties it to the building
        // opened above.
        var node =
            new TargetBuildingNode { EcsTrigger = "Models.EcsTriggers.UpgradeBuildingTrigger", Target = 4, BuildingNumber = 2 };
        var quest = new Quest(1, "", "", QuestIconType.UpgradeFarm, node.CreateQuestTrigger(), null);
        var heard = new List<string>();
        quest.OnProgress += (current, target, fill) => heard.Add($"{current}/{target} {fill}");
        quest.OnCompleted += _ => heard.Add("done");

        quest.Initialize(_contexts);
        building.ReplaceBuildingConfig(4);
        building.ReplaceBuildingConfig(5);

        // Level 1 of 4 gives a fill of 0.25. Level 5 comes after completion and adds neither
        // progress nor a second "done".
        Assert.Equal(["1/4 0.25", "4/4 1", "done"], heard);
    }

    [Fact]
    public void A_relative_target_counts_from_where_the_player_first_stood()
    {
        var building = Open(1);
        building.ReplaceBuildingConfig(10);
        // This first run fixes the starting level at 10. The trigger is not kept, so that start
        // has to be remembered outside it.
        new TargetAllTrigger(new UpgradeAllBuildingsTrigger(), 3, fromCurrentPlayerValue: true).Initialize(_contexts);
        building.ReplaceBuildingConfig(12);

        var again = new TargetAllTrigger(new UpgradeAllBuildingsTrigger(), 3, fromCurrentPlayerValue: true);
        string? progress = null;
        again.Progress += (current, _, _) => progress = current;
        again.Initialize(_contexts);

        // 12 - 10 = 2. Counted from its own start, the second trigger would show 0.
        Assert.Equal("2", progress);
    }

    /// <summary>
    /// A name that matches no class fails when it is looked up, while an existing class of the
    /// wrong kind fails at the cast, even if it is a trigger.
    /// </summary>
    [Theory]
    [InlineData("Models.EcsTriggers.Nothing", typeof(TypeLoadException))]
    [InlineData("Models.EcsTriggers.HasSoftTrigger", typeof(InvalidCastException))]
    [InlineData("System.Object", typeof(InvalidCastException))]
    public void A_condition_refuses_a_class_that_is_not_its_kind_of_trigger(string className, Type failure) =>
        Assert.Throws(failure, () => new TargetValueQuestNode { EcsTrigger = className }.CreateQuestTrigger());

    private List<T> Watch<T>(IEcsTrigger<T> trigger)
    {
        var reports = new List<T>();
        // Subscribed before Initialize, which raises the first report. The returned list keeps
        // growing as long as the trigger listens, so tests can read it at the end.
        trigger.OnTriggered += reports.Add;
        trigger.Initialize(_contexts);
        return reports;
    }

    // In the order of a real level: a building has its config before its number.
    private GameEntity Open(int number)
    {
        var building = Game.CreateEntity();
        // Every building starts at level 1, which is the first step in the sums and the quest
        // progress above.
        building.AddBuildingConfig(1);
        building.AddBuildingNumber(number);
        building.isOpened = true;
        return building;
    }
}
