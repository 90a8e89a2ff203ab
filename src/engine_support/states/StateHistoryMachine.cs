/*
 * Keeps a stack of entered states with their payloads and drives screen changes from it. Enter
 * pushes the new entry, or cuts back to an existing one, then runs the exit, window and enter
 * callbacks. GoBack pops entries through PopState until one may be returned to, and re-enters that
 * one through the same Enter. ShowWindow and HideWindow are the only places that call window
 * callbacks, and they use a shared record to avoid repeating them. Callbacks may change state in
 * the middle of a change, so the order of steps in Enter matters.
 */
using States.Attributes;
using States.Exceptions;

namespace States;

/// <summary>
/// The machine of the game's screens. It stacks the states that were entered, so that going back returns to the previous one,
/// and decides whose windows stay shown. Entering a state that is stacked already cuts the history back to it.
/// </summary>
public abstract class StateHistoryMachine<T> : StateMachineCore<T> where T : class
{
    public const int MaxHistoryDepth = 32;

    private readonly Dictionary<Type, StateTraits> _stateTraits;
    private readonly StateTraits _rootStateTraits;
    private readonly List<StackEntry> _stateStack = new(MaxHistoryDepth);

    // Whether each window was last shown or closed; one that was never touched may be in either state.
    private readonly Dictionary<Type, bool> _showedWindows = [];

    protected StateHistoryMachine(IStateFactory<T> stateFactory) : base(stateFactory)
    {
        _stateTraits = StateTypes.ToDictionary(type => type, MakeTraits);
        // Must follow the traits dictionary, which it reads. Missing, duplicate or conflicting
        // attributes therefore fail at construction.
        _rootStateTraits = InitRootState();
    }

    /// <summary>The classes in the history, bottom first.</summary>
    public IEnumerable<Type> StateStack => _stateStack.Select(entry => entry.Type);

    public IEnumerable<T> StatesInStack => StateStack.Select(GetStateInstance);

    public bool HasPreviousState => _stateStack.Count > 1;

    /// <summary>
    /// Set by GoBackToState and cleared near the end of Enter. While it is true, GoBack only counts
    /// the request.
    /// </summary>
    public bool IsGoingBack { get; private set; }

    /// <summary>Back requests that arrived during a back navigation and wait for it to end.</summary>
    public int PendingGoBackCount { get; private set; }

    public bool IsActive(Type type) => CurrentStateType == type;

    public void EnterRaw(Type stateType) => Enter(stateType, null, null);

    public void EnterRaw(Type stateType, Type payloadType, object? payload)
    {
        // A payload without a type would be lost, since a null type selects the plain enter
        // callback.
        if (payload is not null)
            ArgumentNullException.ThrowIfNull(payloadType);
        Enter(stateType, payloadType, payload);
    }

    public void GoBack()
    {
        if (IsGoingBack)
        {
            PendingGoBackCount++;
            return;
        }

        var first = true;
        // With A, B, C stacked and B ignored in history, the first pass drops C and the second
        // returns to A. C stays the current state until A is entered.
        while (!PopState(first))
            first = false;

        // Runs one waiting request; the nested call takes the next at its own end, until none is
        // left.
        if (PendingGoBackCount > 0)
        {
            PendingGoBackCount--;
            GoBack();
        }
    }

    public sealed override void HideAllWindows()
    {
        // Copied first, because HideWindow and the callbacks it runs write to the dictionary being
        // read.
        foreach (var type in _showedWindows.Where(window => window.Value).SelectToArray(window => window.Key))
            HideWindow(type);
    }

    public sealed override void ShowCurrentWindows()
    {
        ProvideVisibilityFullscreenStates(isGoingBack: true);
        // Does nothing when the current state is the full-screen one just shown, as the record
        // already says so.
        ShowWindow(CurrentStateType, isGoingBack: true);
    }

    public string DumpStack() => $"stack({_stateStack.Count})={StateStack.Select(type => type.Name).JoinToString(",")}";

    public override string ToString() => $"[{DumpStack()}; current={CurrentStateType?.Name ?? "none"}]";

    /// <summary>What going back does while the history is empty.</summary>
    protected abstract void EnterDefaultState();

    private protected sealed override void Enter(Type stateType, Type? payloadType, object? payload)
    {
        if (CurrentStateType == stateType)
            return;

        // Kept in a local because a nested Enter from a callback clears the property.
        var isGoingBack = IsGoingBack;
        var from = CurrentState;
        // Made before the stack is touched, so a factory failure leaves the history as it was.
        var to = GetStateInstance(stateType);
        // Decided before the push, because the answer depends on whether the stack was empty.
        var hideExitWindow = TryHideExitStateWindow();
        PushState(new StackEntry(TraitsOf(stateType), payloadType, payload));

        RaiseBeforeChange(from, to, payload);
        (from as IExitState)?.OnExit();
        if (hideExitWindow)
            HideWindow(CurrentStateType);

        // The new state is on the stack already, so a full-screen one shows its window here,
        // before its enter callback; other windows show after it.
        ProvideVisibilityFullscreenStates(isGoingBack);

        CurrentState = to;
        StateHelpers.NotifyEntered(to, payloadType, payload);

        // A state that left the history from its own callback would have nobody to close its window again.
        if (StateStack.Contains(stateType))
            ShowWindow(stateType, isGoingBack);

        // Cleared before the event, so that a handler calling GoBack is served at once instead of
        // queued.
        IsGoingBack = false;
        RaiseAfterChange(from, to, payload);
    }

    private static StateTraits MakeTraits(Type type)
    {
        var isRoot = type.HasAttribute<RootStateAttribute>();
        var flags = StateFlags.None
            .With(StateFlags.RootState, isRoot)
            .With(StateFlags.PersistentState, isRoot || type.HasAttribute<PersistentStateAttribute>())
            .With(StateFlags.Ignore, type.HasAttribute<IgnoreInHistoryAttribute>())
            .With(StateFlags.DiscardPayload, type.HasAttribute<DiscardPayloadAttribute>());

        // A root counts as persistent, so marking it to be ignored in history is rejected here
        // too.
        return flags.Has(StateFlags.PersistentState | StateFlags.Ignore)
            ? throw new StateHistoryException(
                $"Cannot mix [PersistentStateAttribute] and [IgnoreInHistoryAttribute] attributes ({type.Name})")
            : new StateTraits(type, flags);
    }

    private static bool IsFullScreen(Type? type) => type.HasAttribute<FullScreenWindowAttribute>();

    private StateTraits InitRootState() =>
        StateTypes.Select(TraitsOf).Where(traits => traits.Flags.Has(StateFlags.RootState)).ToArray() switch
        {
            [var root] => root,
            [] => throw new StateHistoryException(
                $"At least one state with [RootStateAttribute] attribute expected for {typeof(T).Name}"),
            var roots => throw new StateHistoryException(
                $"Duplicate [RootStateAttribute] attributes found: {roots.JoinToString(",")}"),
        };

    private StateTraits TraitsOf(Type type) => _stateTraits.TryGetValue(type, out var traits)
        ? traits
        : throw new StateHistoryException($"No {type.Name} type registered!");

    /// <summary>
    /// A full-screen window stays open under the next state; ProvideVisibilityFullscreenStates
    /// closes it once another full-screen one is above.
    /// </summary>
    private bool TryHideExitStateWindow() => _stateStack.Count == 0 || !IsFullScreen(CurrentStateType);

    private void PushState(StackEntry entry)
    {
        var index = _stateStack.FindIndex(stacked => stacked.Type == entry.Type);
        if (index >= 0 && HasPreviousState)
        {
            // Entering B with A, B, C, D stacked closes the windows of C and D and leaves A, B.
            // The old B entry goes as well, so the new payload replaces its own. The range is a
            // copy, which callbacks cannot disturb.
            foreach (var above in _stateStack[(index + 1)..])
                HideWindow(above.Type);

            _stateStack.RemoveRange(index, _stateStack.Count - index);
        }

        if (entry.Flags.Has(StateFlags.RootState))
            _stateStack.Clear();

        _stateStack.Add(entry);
        if (_stateStack.Count > MaxHistoryDepth)
            throw new StateHistoryException($"Too many history state records (max {MaxHistoryDepth}): {this}");
    }

    /// <returns>False when it only dropped the top entry, because the one below is to be skipped.</returns>
    private bool PopState(bool first)
    {
        if (_stateStack is not [.., var top])
        {
            EnterDefaultState();
            return true;
        }

        // On the first pass the top must be the current state. Later passes have dropped entries
        // without changing the current state, so a mismatch is accepted there if the top is an
        // ignored one.
        if (CurrentStateType != top.Type && (first || !top.Flags.Has(StateFlags.Ignore)))
            throw new StateHistoryException($"Expected to be active {top.Type.Name} but found {CurrentStateType?.Name}: {this}");

        // With a single entry there is nowhere to go: on the root the request ends quietly, and
        // any other state at the bottom is an error.
        if (_stateStack is not [.., var previous, _])
        {
            if (top.Type != _rootStateTraits.Type)
                throw new StateHistoryException(
                    $"First state in stack must be always {_rootStateTraits}, but found {top}: {this}");

            return true;
        }

        if (!previous.Flags.Has(StateFlags.Ignore))
        {
            GoBackToState(previous);
            return true;
        }

        HideWindow(top.Type);
        _stateStack.RemoveLast();
        return false;
    }

    private void GoBackToState(StackEntry entry)
    {
        if (entry.Flags.Has(StateFlags.DiscardPayload))
            entry = entry.DiscardPayload();

        IsGoingBack = true;
        try
        {
            Enter(entry.Type, entry.PayloadType, entry.Payload);
        }
        finally
        {
            // Covers an exception from a callback; a flag left true would make each later GoBack
            // only queue.
            IsGoingBack = false;
        }
    }

    private void ProvideVisibilityFullscreenStates(bool isGoingBack)
    {
        // Only the topmost full-screen state on the stack is shown; those beneath it are closed.
        if (StateStack.Where(IsFullScreen).ToArray() is not [.. var covered, var top])
            return;

        covered.ForEach(HideWindow);
        ShowWindow(top, isGoingBack);
    }

    private void ShowWindow(Type? type, bool isGoingBack)
    {
        // An untouched window counts as closed here but as shown in HideWindow, so the first call
        // of either kind reaches the state.
        if (type is null || _showedWindows.GetValueOrDefault(type) || GetStateInstance(type) is not IUiWindowState window)
            return;

        // Recorded first, so that a callback which changes state finds the record true to what it sees.
        _showedWindows[type] = true;
        window.OnShowWindow(isGoingBack);
    }

    private void HideWindow(Type? type)
    {
        if (type is null || !_showedWindows.GetValueOrDefault(type, true) || GetStateInstance(type) is not IUiWindowState window)
            return;

        _showedWindows[type] = false;
        window.OnCloseWindow();
    }
}
