namespace Mosslight.Engine.Animation;

/// <param name="Name">The state's name.</param>
/// <param name="NormalizedTime">Loops played since the state was entered.</param>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime);

/// <summary>Is told what happens to the states that carry it. An animator has one layer, whose index is 0.</summary>
public abstract class AnimatorStateBehaviour
{
    public abstract void OnStateEnter(Animator animator, AnimatorStateInfo state, int layerIndex);

    public abstract void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layerIndex);

    public abstract void OnStateExit(Animator animator, AnimatorStateInfo state, int layerIndex);
}
