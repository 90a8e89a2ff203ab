/*
 * Points the tutorial arrow at a UI view found by name, or hides it. The nodes hold the settings
 * and create the actions, whose fields must be injected before Execute runs. Both actions return
 * the arrow view's own promise, so the chain goes on once that completes.
 */
namespace Tutorial;

public sealed class ShowUIArrowNode : TutorialActionNode
{
    public TutorialViewName TutorialButton { get; init; }

    public TutorialArrowDirection Direction { get; init; }

    public override ITutorialAction CreateAction() => new ShowUIArrow(TutorialButton, Direction);
}

public sealed class ShowUIArrow(TutorialViewName viewName, TutorialArrowDirection direction) : ITutorialAction
{
    [Inject] private readonly VisualsContext _visuals = null!;
    [Inject] private readonly Container<TutorialArrowView> _arrow = null!;

    public Promise Execute()
    {
        if (_visuals.FindTutorialTarget<UiRect>(viewName) is { } target)
            return _arrow.Required.Show(target, direction);

        // A missing target completes the action, so the rest of the step still runs, only without
        // the arrow.
        Log.Error($"[Tutorial] View not found: {viewName}");
        return Promise.Completed;
    }
}

public sealed class HideUIArrowNode : TutorialActionNode
{
    public override ITutorialAction CreateAction() => new HideUIArrow();
}

public sealed class HideUIArrow : ITutorialAction
{
    [Inject] private readonly Container<TutorialArrowView> _arrow = null!;

    public Promise Execute()
    {
        Log.Info("Hide arrow");
        return _arrow.Required.Hide();
    }
}
