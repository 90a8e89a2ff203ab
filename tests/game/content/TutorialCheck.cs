/*
 * Goes through the nodes of each tutorial chapter and reports ids, levels, buildings and triggers
 * that do not fit together. Run works out the chapter's levels, gives each node a place to report,
 * passes it to the reference check and then asks FindProblem for at most one problem.
 */
using Models.EcsTriggers;
using Models.Quests.Infrastructure;
using Models.Quests.Triggers.Nodes;
using Mosslight.Engine.Graphs;

namespace Mosslight.Game.Tests.ContentChecks;

/// <summary>
/// Checks the steps' ids and what their nodes name. A chapter plays in the levels that its CurrentLevel nodes name.
/// </summary>
internal sealed class TutorialCheck(
    Faults faults, ReferenceCheck references, IReadOnlyList<LevelModel> levels, TutorialConfig tutorial)
{
    /// <summary>
    /// Covers the steps of all chapters, so ids must be unique across the whole tutorial. A lookup
    /// gives an empty group for an unknown id instead of throwing.
    /// </summary>
    private readonly ILookup<int, TutorialStepNode> _steps =
        tutorial.TutorialChapters.SelectMany(chapter => chapter.EnumerateStepNodes()).ToLookup(step => step.Id);

    public void Run()
    {
        foreach (var chapter in tutorial.TutorialChapters)
        {
            // Empty for a chapter without CurrentLevel nodes, and then the building checks find
            // nothing to report.
            var settings =
                levels.IntersectBy(chapter.Nodes.OfType<CurrentLevelNode>().Select(node => node.LevelId), level => level.Id);

            // The nodes that are written inside a step follow it in the list.
            TutorialStepNode? step = null;
            foreach (var node in chapter.Nodes)
            {
                // Keeps the latest step, so that a node written inside it is reported under that
                // step's id.
                step = node as TutorialStepNode ?? step;
                var place = $"tutorial/{chapter.Name}.json, step {step?.Id}, {node.GetType().Name[..^nameof(Node).Length]}";
                references.Check(node, place);
                if (FindProblem(node, settings) is { } problem)
                    faults.Add(place, problem);
            }
        }
    }

    /// <summary>
    /// The first matching arm wins, so the order matters: two steps with id 0 are told about the
    /// id, not about the duplicate. A building number above 0 is preferred to Target, which is read
    /// as a building only for the opened trigger.
    /// </summary>
    private string? FindProblem(Node node, IEnumerable<LevelModel> settings) => node switch
    {
        TutorialStepNode { Id: <= 0 } => "A step needs an id above 0.",
        TutorialStepNode step when _steps[step.Id].Count() > 1 => "Another step has this id too.",
        TutorialStepNode step when step.IsDisconnected() || !step.Action.IsConnected => "A step needs a condition and an action.",
        StepCompletedNode passed when !_steps.Contains(passed.Id) => $"There is no step {passed.Id}.",
        CurrentLevelNode current => FindLevelProblem(current.LevelId),
        SwitchToLevelNode next => FindLevelProblem(next.LevelId),
        FocusOnBuildingNode focus => FindBuildingProblem(focus.BuildingNumber, settings),
        ClickOnBuildingNode click => FindBuildingProblem(click.BuildingNumber, settings),
        QuestTriggerNode condition when !CanBeMade(condition) => $"'{condition.EcsTrigger}' is no trigger for this kind of node.",
        TargetBuildingNode { BuildingNumber: > 0 } condition => FindBuildingProblem(condition.BuildingNumber, settings),
        TargetBuildingNode condition when condition.EcsTrigger == typeof(BuildingOpenedTrigger).FullName =>
            FindBuildingProblem(condition.Target, settings),
        _ => null,
    };

    private string? FindLevelProblem(int id) => levels.Any(level => level.Id == id) ? null : $"There is no level {id}.";

    /// <summary>
    /// The building must exist in each of the chapter's levels; the first level that lacks it is
    /// named.
    /// </summary>
    private static string? FindBuildingProblem(int number, IEnumerable<LevelModel> settings) => settings
        .Where(level => level.Buildings.All(building => building.BuildingNumber != number))
        .Select(level => $"Level {level.Id} has no building {number}.")
        .FirstOrDefault();

    /// <summary>
    /// Really builds the trigger, and takes any exception as a sign that the name does not suit the
    /// node.
    /// </summary>
    private static bool CanBeMade(QuestTriggerNode condition) => Record.Exception(condition.CreateQuestTrigger) is null;
}
