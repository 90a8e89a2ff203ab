/*
 * Each update either enters the waiting state or moves the current one on, then poses it and tells
 * its behaviours. A trigger only records its target, so the last one set between two updates wins.
 * Progress is counted in loops, whole ones included, and only the pose reduces it to a phase.
 */
namespace Mosslight.Engine.Animation;

/// <summary>Plays one of its states at a time, starting with the first. A trigger takes effect in the next update.</summary>
public sealed class Animator(params AnimatorState[] states) : Behaviour
{
    private const int Layer = 0;

    private readonly Dictionary<string, float> _floats = [];
    private AnimatorState? _current;
    private AnimatorState? _next = states.FirstOrDefault();

    // Double, because a walker stays in one state for hours.
    private double _loops;

    /// <summary>At 0 the pose is held; triggers still switch states.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Null before the first update.</summary>
    public AnimatorStateInfo? CurrentState => _current is null ? null : new AnimatorStateInfo(_current.Name, (float)_loops);

    /// <summary>
    /// A trigger is a state's name. Naming the current state leaves and re-enters it from the
    /// start.
    /// </summary>
    public void SetTrigger(string trigger)
    {
        if (Array.Find(states, state => state.Name == trigger) is { } target)
            _next = target;
        else
            Log.Warning($"The animator of '{Object.Name}' has no trigger '{trigger}'.");
    }

    public void SetFloat(string parameter, float value) => _floats[parameter] = value;

    public float GetFloat(string parameter) => _floats.GetValueOrDefault(parameter);

    public T[] GetBehaviours<T>() where T : AnimatorStateBehaviour =>
        [.. states.SelectMany(state => state.Behaviours).OfType<T>().Distinct()];

    protected override void Update()
    {
        if (_next is not null)
            Enter(_next);
        else if (_current is not null && Speed != 0f)
            Advance(_current);
    }

    private void Enter(AnimatorState state)
    {
        // Cleared before the callbacks, so that a trigger they set survives until the next update.
        // The exit calls come before the switch and still see the old state's name and loops.
        _next = null;
        foreach (var behaviour in _current?.Behaviours ?? [])
            behaviour.OnStateExit(this, CurrentState!.Value, Layer);

        (_current, _loops) = (state, 0);
        Pose(state);
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateEnter(this, CurrentState!.Value, Layer);
    }

    private void Advance(AnimatorState state)
    {
        // With Speed 2 and a loop of 4 seconds, a step of 0.5 seconds adds 0.25 loops.
        _loops += Time.DeltaTime * Speed / state.Seconds;
        Pose(state);
        foreach (var behaviour in state.Behaviours)
            behaviour.OnStateUpdate(this, CurrentState!.Value, Layer);
    }

    private void Pose(AnimatorState state)
    {
        // An offset never set counts as 0. Floor keeps the phase from going negative when Speed
        // does: 2.75 + 0.5 gives 0.25, and -0.25 gives 0.75.
        var loops = _loops + (state.OffsetParameter is { } offset ? GetFloat(offset) : 0f);
        state.Pose((float)(loops - Math.Floor(loops)));
    }
}
