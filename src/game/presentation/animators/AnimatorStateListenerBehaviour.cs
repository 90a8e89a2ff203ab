/*
 * Receives the animator's enter, update and exit callbacks and raises the matching event with the
 * same arguments. AnimatorEventsBroadcast collects these behaviours from an animator and raises
 * their events again, so that others can subscribe in one place.
 */
namespace Views;

/// <summary>
/// The broadcast's events share this signature, which lets it pass the arguments straight through.
/// </summary>
public delegate void AnimatorStateHandler(Animator animator, AnimatorStateInfo state, int layerIndex);

/// <summary>Turns what happens to the states that carry it into events.</summary>
public sealed class AnimatorStateListenerBehaviour : AnimatorStateBehaviour
{
    public event AnimatorStateHandler? StateEnter;

    public event AnimatorStateHandler? StateUpdate;

    public event AnimatorStateHandler? StateExit;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layerIndex) =>
        StateEnter?.Invoke(animator, state, layerIndex);

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layerIndex) =>
        StateUpdate?.Invoke(animator, state, layerIndex);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layerIndex) =>
        StateExit?.Invoke(animator, state, layerIndex);
}
