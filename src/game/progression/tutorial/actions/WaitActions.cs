/*
 * Pauses a step's chain for a configured number of seconds, or for the length of the start
 * animation.
 */
namespace Tutorial;

public sealed class WaitNode : TutorialActionNode
{
    public float DelaySec { get; init; }

    public override ITutorialAction CreateAction() => new Wait(DelaySec);
}

public sealed class Wait(float delaySec) : ITutorialAction
{
    public Promise Execute() => PromiseEx.Delay(delaySec);
}

public sealed class WaitStartAnimationNode : TutorialActionNode
{
    public override ITutorialAction CreateAction() => new WaitStartAnimation();
}

public sealed class WaitStartAnimation : ITutorialAction
{
    /// <summary>
    /// Waits for the duration only; it does not watch the animation itself.
    /// </summary>
    public Promise Execute() => PromiseEx.Delay(StartAnimationController.Duration);
}
