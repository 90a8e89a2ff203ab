/*
 * Checks how animator states play by capturing the phase that a state's callback receives while a
 * test engine steps through frames.
 */
using Mosslight.Engine.Animation;
using Mosslight.Engine.Scenes;
using Mosslight.Harness;

namespace Mosslight.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    [Fact]
    public void A_state_loops_at_the_animators_speed_and_holds_its_pose_at_zero()
    {
        using var engine = new TestEngine { FrameTime = 0.1f };
        var phase = -1f;
        var animator = new SceneObject().Add(new Animator(new AnimatorState("walk", 0.4f, value => phase = value)));

        engine.Step(6);
        // A phase of 0.25 is 0.1 s into the 0.4 s loop, so 0.5 s have played: five of the six
        // steps moved the state on.
        Assert.Equal(0.25f, phase, 1e-4f);

        animator.Speed = 0;
        engine.Step(3);
        Assert.Equal(0.25f, phase, 1e-4f);
    }

    [Fact]
    public void A_trigger_switches_a_frozen_animator_and_the_offset_shifts_the_phase()
    {
        using var engine = new TestEngine();
        var phase = -1f;
        var animator = new SceneObject().Add(new Animator(
            new AnimatorState("walk", 1, _ => { }),
            new AnimatorState("idle", 1, value => phase = value) { OffsetParameter = "offset" })
        { Speed = 0 });
        engine.Step();

        animator.SetFloat("offset", 0.6f);
        animator.SetTrigger("idle");
        engine.Step();

        Assert.Equal("idle", animator.CurrentState?.Name);
        // No time is played at speed 0, so the whole 0.6 comes from the offset parameter.
        Assert.Equal(0.6f, phase, 1e-4f);
    }
}
