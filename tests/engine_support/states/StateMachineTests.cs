/*
 * Checks a plain state machine, one that keeps a history to go back through, and a button that is
 * disabled for a while. The states write each call they get into one list owned by the factory,
 * and Record returns the calls made by a single action, so a test compares the exact order of
 * steps. Start gives a history machine standing at Root. A state's Entered callback lets a test
 * throw or navigate in the middle of a transition.
 */
using States;
using States.Attributes;
using States.Exceptions;

namespace EngineSupport.Tests;

public sealed class StateMachineTests
{
    private readonly Factory _states = new(typeof(Root), typeof(Shop), typeof(Toast), typeof(Dialog), typeof(Map), typeof(Album));

    [Fact]
    public void A_change_runs_its_steps_in_order_and_reentering_does_nothing()
    {
        var machine = new BaseStateMachine<State>(_states);
        // Entered before the handlers are attached, so the first change leaves no event in the
        // list.
        machine.Enter<Root>();
        machine.OnBeforeStateChanged += (from, to, payload) => _states.Calls.Add($"before {payload}");
        machine.OnAfterStateChanged += (from, to, payload) => _states.Calls.Add($"after {payload}");

        Assert.Equal(
            "before 7, Root exit, Root close, Shop enter 7, Shop show, after 7", Record(() => machine.Enter<Shop, int>(7)));
        Assert.Equal("", Record(machine.Enter<Shop>));
        // The generic form does not match a base type of the current state, while the form taking
        // a Type does.
        Assert.Equal((false, true), (machine.IsActive<State>(), machine.IsActive(typeof(State))));
    }

    [Fact]
    public void A_wrong_payload_fails_and_so_does_a_callback_with_its_own_error()
    {
        var machine = new BaseStateMachine<State>(_states);
        _states.Get<Dialog>().Entered = () => throw new IOException();

        // The states accept an int payload and no string, so the machine has to refuse before
        // entering.
        var wrongPayload = Assert.Throws<StateException>(() => machine.Enter<Shop, string>("text"));

        Assert.EndsWith("mut be instance of IPayloadedState<String>!", wrongPayload.Message);
        // Assert.Throws wants the exact type, so the callback's error must arrive without a
        // wrapper.
        Assert.Throws<IOException>(() => machine.Enter<Dialog, int>(1));
    }

    [Fact]
    public void Going_back_skips_ignored_states_and_hands_over_the_same_payload()
    {
        var machine = Start();
        machine.Enter<Shop, int>(7);
        machine.Enter<Toast>();
        machine.Enter<Dialog>();

        // Toast is ignored in history, so Dialog goes back to Shop, with the 7 it was first
        // entered with. Going back closes the window before the exit; going forward it is the
        // other way round.
        Assert.Equal("Dialog close, Dialog exit, Shop enter 7, Shop show again", Record(machine.GoBack));
        Assert.Equal("[stack(2)=Root,Shop; current=Shop]", machine.ToString());
    }

    [Fact]
    public void Entering_a_stacked_state_cuts_the_history_and_a_payload_can_be_discarded()
    {
        var machine = Start();
        machine.Enter<Dialog, int>(7);
        machine.Enter<Shop>();
        machine.Enter<Toast>();

        // Shop is already in the stack, so it is not added twice: the stack ends at Shop again.
        machine.Enter<Shop>();

        Assert.Equal("stack(3)=Root,Dialog,Shop", machine.DumpStack());
        // Dialog was entered with 7, but its attribute drops the payload, so it comes back by the
        // plain entry.
        Assert.Equal("Shop close, Shop exit, Dialog enter, Dialog show again", Record(machine.GoBack));
        machine.GoBack();
        // At the root there is nothing to go back to, and nothing is called.
        Assert.Equal("", Record(machine.GoBack));
    }

    [Fact]
    public void Only_the_topmost_full_screen_window_stays_shown()
    {
        var machine = Start();
        machine.Enter<Map>();

        Assert.Equal("Map exit, Map close, Album show, Album enter", Record(machine.Enter<Album>));
        // Album stays open beneath Shop, which is not full screen. Hiding and showing therefore
        // covers these two, from Album upwards, and leaves out Root and the closed Map.
        Assert.Equal("Album exit, Shop enter, Shop show", Record(machine.Enter<Shop>));
        Assert.Equal("Album close, Shop close", Record(machine.HideAllWindows));
        Assert.Equal("Album show again, Shop show again", Record(machine.ShowCurrentWindows));
    }

    [Fact]
    public void A_back_request_during_back_navigation_waits_its_turn()
    {
        var machine = Start();
        machine.Enter<Shop>();
        machine.Enter<Dialog>();
        // Set after Shop's first entry, so it fires when Dialog goes back to Shop. The nested
        // request runs after Shop has been shown; otherwise the close would come before the show.
        _states.Get<Shop>().Entered = machine.GoBack;

        Assert.Equal(
            "Dialog close, Dialog exit, Shop enter, Shop show again, Shop close, Shop exit, Root enter, Root show again",
            Record(machine.GoBack));
    }

    [Fact]
    public void A_state_that_leaves_from_its_own_entry_does_not_show_its_window_afterwards()
    {
        var machine = Start();
        // Here the callback fires during the forward entry, and Shop has been left before its
        // window would be shown.
        _states.Get<Shop>().Entered = machine.GoBack;

        Assert.DoesNotContain("Shop show", Record(machine.Enter<Shop>));
        Assert.True(machine.IsActive<Root>());
    }

    /// <summary>
    /// SecondRoot has no attribute of its own but inherits Root's, so the pair counts as two roots.
    /// The check runs in the constructor, before any state is entered.
    /// </summary>
    [Theory]
    [InlineData("At least one state with [RootStateAttribute]", typeof(Shop))]
    [InlineData("attributes found: Root,SecondRoot", typeof(Root), typeof(SecondRoot))]
    [InlineData("Cannot mix", typeof(IgnoredRoot))]
    public void A_history_needs_exactly_one_root_that_is_not_ignored(string message, params Type[] types) =>
        Assert.Contains(message, Assert.Throws<StateHistoryException>(() => new History(new Factory(types))).Message);

    [Fact]
    public void A_delayed_button_comes_back_after_real_time_unless_stopped()
    {
        using var engine = new TestEngine();
        // With game time stopped, the button can return only by real time, somewhere between 1.4
        // and 1.6 seconds.
        Time.Scale = 0f;
        List<bool> reported = [];
        var button = new DelayedButtonHandler(reported.Add);

        button.Start();
        engine.Run(1.4);
        Assert.Equal([false], reported);

        engine.Run(0.2);
        button.Start();
        // Stopping reports nothing itself and cancels the pending return, so the last value stays
        // false.
        button.Stop();
        engine.Run(2);
        Assert.Equal([false, true, false], reported);
    }

    private History Start()
    {
        var machine = new History(_states);
        // With no earlier state to return to, going back leads to the default state, Root.
        machine.GoBack();
        return machine;
    }

    private string Record(Action action)
    {
        // Drops the calls made during set-up, so the result holds those of this action alone.
        _states.Calls.Clear();
        action();
        return _states.Calls.JoinToString(", ");
    }

    private sealed class History(Factory states) : StateHistoryMachine<State>(states)
    {
        protected override void EnterDefaultState() => Enter<Root>();
    }

    private sealed class Factory(params Type[] types) : IStateFactory<State>
    {
        private readonly Dictionary<Type, State> _made = [];

        public List<string> Calls { get; } = [];

        public IEnumerable<Type> GetAllTypes() => types;

        public State Get<T>() => Create(typeof(T));

        public State Create(Type stateType)
        {
            // One instance per type, so a callback set through Get is on the same object the
            // machine enters.
            var state = _made.GetOrAddValue(stateType, () => (State)Activator.CreateInstance(stateType)!);
            state.Calls = Calls;
            return state;
        }
    }

    /// <summary>
    /// Implements every state interface the tests use, so the attributes on the derived types are
    /// what set their behaviour apart.
    /// </summary>
    private abstract class State : IEnterState, IPayloadedState<int>, IExitState, IUiWindowState
    {
        public List<string> Calls { get; set; } = [];
        public Action? Entered { get; set; }

        public void OnEnter() => Note("enter", Entered);

        public void OnEnter(int payload) => Note($"enter {payload}", Entered);

        public void OnExit() => Note("exit");

        public void OnShowWindow(bool isGoingBack) => Note(isGoingBack ? "show again" : "show");

        public void OnCloseWindow() => Note("close");

        private void Note(string call, Action? then = null)
        {
            // Noted before the callback runs, so the calls of a nested transition follow the entry
            // that caused them.
            Calls.Add($"{GetType().Name} {call}");
            then?.Invoke();
        }
    }

    [RootState]
    private class Root : State;

    private sealed class SecondRoot : Root;

    [IgnoreInHistory]
    private sealed class IgnoredRoot : Root;

    private sealed class Shop : State;

    [IgnoreInHistory]
    private sealed class Toast : State;

    [DiscardPayload]
    private sealed class Dialog : State;

    [FullScreenWindow]
    private sealed class Map : State;

    [FullScreenWindow]
    private sealed class Album : State;
}
