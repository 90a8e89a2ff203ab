/*
 * Restricts input to one named button until it is clicked, then either lifts the lock or only
 * disables its event trigger. The click handler is a local function that holds the button and the
 * promise, so the class keeps no state of its own between calls.
 */
namespace Tutorial;

public sealed class ClickOnButtonNode : TutorialActionNode
{
    public TutorialViewName TutorialButton { get; init; }

    public bool UnlockAfter { get; init; } = true;

    public override ITutorialAction CreateAction() => new ClickOnButton(TutorialButton, UnlockAfter);
}

/// <summary>Locks everything but one button and waits for a click on it.</summary>
public sealed class ClickOnButton(TutorialViewName viewName, bool unlockAfter) : ITutorialAction
{
    [Inject] private readonly VisualsContext _visuals = null!;
    [Inject] private readonly Container<LockScreenView> _lockScreen = null!;

    public Promise Execute()
    {
        if (_visuals.FindTutorialTarget<Button>(viewName) is not { } button)
        {
            TutorialTargets.LogButtonNotFound(viewName);
            // The lock is still updated as after a click, so a lock set by an earlier action does
            // not outlive this one when unlockAfter is true.
            UpdateLock();
            return Promise.Completed;
        }

        var clicked = new PromiseSource();
        _lockScreen.Required.Lock(button);
        button.Clicked += OnClick;
        return clicked.Promise;

        void OnClick()
        {
            // Unsubscribing comes first, so a later click cannot complete the promise again.
            button.Clicked -= OnClick;
            UpdateLock();
            clicked.Complete();
        }
    }

    private void UpdateLock()
    {
        if (unlockAfter)
            _lockScreen.Required.Unlock();
        else
            _lockScreen.Required.DisableEventTrigger();
    }
}
