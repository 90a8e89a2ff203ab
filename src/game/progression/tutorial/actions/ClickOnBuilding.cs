/*
 * Makes the player click a building's button a set number of times before the step goes on.
 * Execute looks for the target among the building's own views, and the matching WaitFor overload
 * sets up lock, arrow and listener. OnClick counts, and on the last click undoes that setup and
 * completes the promise. The count and the promise are fields, so an instance serves a single run.
 */
namespace Tutorial;

public sealed class ClickOnBuildingNode : TutorialActionNode
{
    public int BuildingNumber { get; init; }

    public TutorialViewName Button { get; init; }

    /// <summary>Clicks are counted, not purchases: a step that asks for one must make sure of the coins.</summary>
    public int CountClicks { get; init; } = 1;

    public bool ShowArrow { get; init; } = true;

    public bool LockScreen { get; init; } = true;

    public bool UnlockScreenAfter { get; init; }

    public override ITutorialAction CreateAction() => new ClickOnBuilding(this);
}

/// <summary>Waits for clicks on a building itself or on one of the buttons over it.</summary>
public sealed class ClickOnBuilding(ClickOnBuildingNode settings) : ITutorialAction
{
    [Inject] private readonly GameContext _game = null!;
    [Inject] private readonly VisualsContext _visuals = null!;
    [Inject] private readonly Container<LockScreenView> _lockScreen = null!;
    [Inject] private readonly Container<TutorialArrowView> _arrow = null!;
    private readonly PromiseSource _done = new();
    /// <summary>
    /// Set by whichever WaitFor ran, so that OnClick can unsubscribe without knowing which event it
    /// listens to.
    /// </summary>
    private Action? _stopListening;
    private int _clicks;

    public Promise Execute()
    {
        var views = _visuals.EnumerateVisualsFor(_game.GetBuildingByNumber(settings.BuildingNumber));
        // The search uses the broad type Behaviour because the name may lead to either kind of
        // button. No match, or a view of another type, ends the action at once, with no lock or
        // arrow set.
        switch (views.FindTutorialTarget<Behaviour>(settings.Button))
        {
            case Button button:
                WaitFor(button);
                return _done.Promise;
            case BuildingButtonView building:
                WaitFor(building);
                return _done.Promise;
            default:
                TutorialTargets.LogButtonNotFound(settings.Button);
                return Promise.Completed;
        }
    }

    private void WaitFor(Button button)
    {
        if (settings.LockScreen)
            _lockScreen.Required.Lock(button);
        if (settings.ShowArrow)
            _arrow.Required.Show(button.UiRect, TutorialArrowDirection.Top).Done();

        // A button with a holder beneath it reports through OnHold here, but only when the screen
        // is not locked. Only one of the two events is subscribed, so a press is not counted
        // through both.
        if (!settings.LockScreen && button.Object.GetInChildren<HolderController>() is { } holder)
        {
            holder.OnHold += OnClick;
            _stopListening = () => holder.OnHold -= OnClick;
        }
        else
        {
            button.Clicked += OnClick;
            _stopListening = () => button.Clicked -= OnClick;
        }
    }

    private void WaitFor(BuildingButtonView building)
    {
        var (screen, arrow) = (_lockScreen.Required, _arrow.Required);
        if (settings.LockScreen)
            screen.LockByWorldButton(building);
        // The position is passed as a function, so it is worked out when the arrow view asks for
        // it, not here.
        if (settings.ShowArrow)
            arrow.Show(() => screen.WorldToUI(building, arrow.Parent), TutorialArrowDirection.Top).Done();

        building.ColliderClick += OnClick;
        _stopListening = () => building.ColliderClick -= OnClick;
    }

    private void OnClick()
    {
        // With CountClicks = 2, the first click makes 1 and returns, and the second makes 2 and
        // finishes. Zero or less behaves like 1.
        if (++_clicks < settings.CountClicks)
            return;

        _stopListening?.Invoke();
        _lockScreen.Required.DisableEventTrigger();
        if (settings is { LockScreen: true, UnlockScreenAfter: true })
            _lockScreen.Required.Unlock();
        if (settings.ShowArrow)
            _arrow.Required.Hide().Done();
        _done.Complete();
    }
}
