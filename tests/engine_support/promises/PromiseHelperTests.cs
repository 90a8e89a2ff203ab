/*
 * Checks promises made from frame counts, real time and tweens, and a tracker that waits for
 * several of them. Tests advance the engine by hand and look at a promise's state just before and
 * after it should end.
 */
using EngineSupport.Promises;

namespace EngineSupport.Tests;

public sealed class PromiseHelperTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    public void A_frame_delay_takes_exactly_its_frames(int frames, int expected)
    {
        // The start frame is read before any stepping, so negative and zero delays must already be
        // complete to give 0.
        var (delay, start) = (PromiseEx.DelayFrames(frames), Time.FrameCount);

        _engine.RunUntil(() => delay.IsCompleted);

        Assert.Equal(expected, Time.FrameCount - start);
    }

    [Fact]
    public void A_delay_outlasts_a_scene_load_and_a_stopped_game_clock()
    {
        // Game time stands still, so the delay can end only by unscaled time.
        Time.Scale = 0f;
        var delay = PromiseEx.Delay(1f);
        SceneManager.Register("Next", _ => { });
        SceneManager.Load("Next");

        _engine.Run(0.9);
        Assert.True(delay.IsPending);

        _engine.Run(0.2);
        Assert.True(delay.IsCompleted);
    }

    [Fact]
    public void A_tween_that_is_killed_early_cancels_its_promise()
    {
        // After one second the first tween has ended and the second, 5 seconds long, is still
        // running when killed.
        var (played, killed) = (Tween.Value(0, 1, 0.5f, _ => { }), Tween.Value(0, 1, 5f, _ => { }));
        Promise[] promises = [played.ToPromise(), killed.ToPromise()];

        _engine.Run(1);
        killed.Kill();

        Assert.Equal([PromiseState.Completed, PromiseState.Canceled], promises.Select(promise => promise.State));
        Assert.True(played.ToPromise().IsCompleted);
    }

    [Fact]
    public void A_tracker_calls_back_once_when_every_request_has_ended_somehow()
    {
        var (tracker, first, second, calls) = (new RequestTracker(), new PromiseSource(), new PromiseSource(), 0);
        var cancelled = new PromiseSource();
        tracker.Add(first.Promise);
        tracker.Add(second.Promise);
        tracker.Add(cancelled.Promise);
        tracker.WhenAll(() => calls++);

        first.Complete();
        cancelled.Cancel();
        // Two of three have ended, one completed and one cancelled; the failure is the last.
        Assert.Equal(0, calls);

        second.Fail(new IOException("lost"));
        // Resetting after the callback must not bring a second call.
        tracker.Reset();
        Assert.Equal(1, calls);
        Assert.Equal(["lost"], _engine.Log.TakeErrors());
    }
}
