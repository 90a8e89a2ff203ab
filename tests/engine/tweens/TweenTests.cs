/*
 * Runs tweens on a single number, or on the scale of scene objects, and compares the value after
 * each frame. Frames last a quarter of a second and the helper's tweens are linear, so every
 * expected value can be worked out by hand. To builds such a tween on the shared field, and Sample
 * steps the engine and collects the field.
 */
namespace Mosslight.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestEngine _engine = new() { FrameTime = 0.25f };
    private float _value;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Loops_run_back_and_forth_after_the_delay_and_complete_once()
    {
        var completions = 0;
        var tween = To(4, 0.5f).SetDelay(0.25f).SetLoops(2, LoopType.Yoyo).OnComplete(() => completions++);

        // The delay takes the first frame, two frames lead up to 4 and two back to 0. The sixth
        // shows that it stays there.
        Assert.Equal([0, 2, 4, 2, 0, 0], Sample(6));
        Assert.Equal((1, false), (completions, tween.IsActive));
    }

    [Fact]
    public void A_sequence_starts_each_tween_where_the_last_ended_and_replays_when_it_loops()
    {
        var callbacks = 0;
        Tween.Sequence().Append(To(2, 0.5f)).AppendCallback(() => callbacks++).Append(To(10, 0.5f)).SetLoops(2);

        // The second tween starts from 2, so its first frame gives 6, midway to 10. At the fourth
        // frame the first round ends and the next begins, so the value shown is 0 and not 10. Only
        // the last round rests at 10.
        Assert.Equal([1, 2, 6, 0, 1, 2, 6, 10], Sample(8));
        Assert.Equal((2, 0), (callbacks, Tween.RunningCount));
    }

    [Fact]
    public void A_speed_based_tween_takes_as_long_as_its_way()
    {
        // With a speed, the 4 means units per second: a way of 3 takes 0.75 seconds, which is
        // three frames.
        To(3, 4).SetSpeedBased();

        Assert.Equal([1, 2, 3, 3], Sample(4));
    }

    [Fact]
    public void Tweens_die_by_target_or_with_it_and_a_punch_ends_at_rest()
    {
        var (killed, destroyed, punched) = (new SceneObject(), new SceneObject(), new SceneObject());
        killed.Transform.TweenScale(3, 10);
        destroyed.Transform.TweenScale(3, 10);
        punched.Transform.PunchScale(Vector3.One, 0.9f);

        // Completing jumps to the end value of 3 before the tween goes. The other long tween ends
        // with its object, and the punch is over within the four frames.
        Tween.KillAll(killed.Transform, complete: true);
        destroyed.Destroy();
        _engine.Step(4);

        Assert.Equal((new Vector3(3), Vector3.One), (killed.Transform.LocalScale, punched.Transform.LocalScale));
        Assert.Equal(0, Tween.RunningCount);
    }

    [Fact]
    public void A_delayed_call_ignores_the_time_scale()
    {
        Time.Scale = 0;
        To(9, 0.25f).SetDelay(0.1f);
        Tween.DelayedCall(0.5f, () => _value = 1);

        // The ordinary tween stands still at a scale of zero, so 9 never appears. The call comes
        // after 0.5 seconds of real frame time, in the second frame.
        Assert.Equal([0, 1, 1], Sample(3));
    }

    private Tween To(float end, float duration) =>
        Tween.To(() => _value, value => _value = value, end, duration).SetEase(Ease.Linear);

    private List<float> Sample(int frames)
    {
        List<float> values = [];
        while (values.Count < frames)
        {
            _engine.Step();
            values.Add(_value);
        }

        return values;
    }
}
