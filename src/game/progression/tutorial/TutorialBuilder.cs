/*
 * Turns the step nodes of the tutorial's chapters into runnable steps, each with one trigger and a
 * chain of actions. Add every chapter first and call BuildAndRun once afterwards, since it arms
 * whatever has been collected so far. A step whose trigger fires is passed to stepActivated.
 */
namespace Tutorial;

/// <summary>Compiles the steps that are not passed yet and arms their triggers.</summary>
public sealed class TutorialBuilder(
    EcsContexts contexts,
    Action<ITutorialStep> stepActivated,
    Func<int, bool> isStepPassed,
    TutorialActionFactory actionFactory,
    TutorialTriggerFactory triggerFactory)
{
    private readonly List<TutorialStepInstance> _steps = [];

    /// <summary>
    /// A reported problem is logged and drops only that step. An unsupported trigger node throws
    /// instead and stops the loop.
    /// </summary>
    public void AddChapter(TutorialChapter chapter)
    {
        foreach (var node in chapter.EnumerateStepNodes())
            if (Compile(node) is { } problem)
                Log.Error($"{chapter.Name}/{node.Id}: {problem}");
    }

    /// <summary>A trigger that is already satisfied hands its step over before the later ones are armed.</summary>
    public void BuildAndRun()
    {
        foreach (var step in _steps)
            step.InitializeTrigger(contexts).Done();
    }

    /// <summary>
    /// Creates and injects a fresh set of actions just to read their types; the collected steps are
    /// not touched.
    /// </summary>
    public Type[] GetActionTypes(TutorialStepNode node) => [.. BuildActionsFor(node).Select(action => action.ActionType)];

    /// <returns>What is wrong with the step, if anything.</returns>
    private string? Compile(TutorialStepNode node)
    {
        if (node.Id <= 0)
            return "Step ID is not set!";
        if (isStepPassed(node.Id))
            return null;
        if (MakeTriggerFor(node) is not { } trigger)
            return "Cannot build activation trigger!";

        // Injection also registers a disposable trigger for disarming, even if the step then turns
        // out to be empty.
        triggerFactory.Inject(trigger);
        var actions = BuildActionsFor(node);
        if (actions.Length == 0)
            return "Step is empty!";

        _steps.Add(new TutorialStepInstance(node, stepActivated, actions, trigger));
        return null;
    }

    private static ITutorialTrigger? MakeTriggerFor(TutorialStepNode node) => node.Enter.FirstConnection?.Node switch
    {
        null => null,
        ITutorialTriggerFactoryNode source => source.CreateTutorialTrigger(),
        var other => throw new ArgumentOutOfRangeException(
            $"Cannot create trigger: Unsupported src node type {other.GetType().FullName}"),
    };

    private TutorialActionInstance[] BuildActionsFor(TutorialStepNode node)
    {
        var actions = new List<TutorialActionInstance>();
        // Follows the links from port to port until one is unconnected or leads to something other
        // than an action, so A linked to B gives A, B in running order. The chain must not loop
        // back on itself.
        for (var port = node.Action; port.FirstConnection?.Node is TutorialActionNode next; port = next.Next)
            actions.Add(next.CreateActionInstance());

        actionFactory.Inject(actions.Select(instance => instance.Action));
        return [.. actions];
    }
}
