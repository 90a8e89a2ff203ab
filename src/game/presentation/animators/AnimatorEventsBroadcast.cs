/*
 * Subscribes to the state listeners of the animator on its own object when enabled, and passes
 * their events on unchanged through its own. The listener array links the two halves: OnDisabled
 * must detach from exactly those that OnEnabled attached to, so it is stored instead of being
 * looked up again.
 */
namespace Views;

/// <summary>While enabled, relays the events of every listening state of the animator beside it.</summary>
public sealed class AnimatorEventsBroadcast : Behaviour
{
    private AnimatorStateListenerBehaviour[] _listeners = [];

    public event AnimatorStateHandler? StateEnter;

    public event AnimatorStateHandler? StateUpdate;

    public event AnimatorStateHandler? StateExit;

    protected override void OnEnabled()
    {
        // Without an animator the array is empty and nothing is relayed. The lookup runs at each
        // enabling, so listeners that appear later are missed until the next one.
        _listeners = Object.Get<Animator>()?.GetBehaviours<AnimatorStateListenerBehaviour>() ?? [];
        foreach (var listener in _listeners)
        {
            listener.StateEnter += RelayEnter;
            listener.StateUpdate += RelayUpdate;
            listener.StateExit += RelayExit;
        }
    }

    protected override void OnDisabled()
    {
        foreach (var listener in _listeners)
        {
            listener.StateEnter -= RelayEnter;
            listener.StateUpdate -= RelayUpdate;
            listener.StateExit -= RelayExit;
        }

        _listeners = [];
    }

    private void RelayEnter(Animator animator, AnimatorStateInfo state, int layer) => StateEnter?.Invoke(animator, state, layer);

    private void RelayUpdate(Animator animator, AnimatorStateInfo state, int layer) =>
        StateUpdate?.Invoke(animator, state, layer);

    private void RelayExit(Animator animator, AnimatorStateInfo state, int layer) => StateExit?.Invoke(animator, state, layer);
}
