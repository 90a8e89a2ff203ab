/*
 * Checks how promise chains settle, through sources the tests complete or cancel by hand and
 * through promises that are settled from the start. Callbacks append to lists, so one assertion
 * covers both which of them ran and in what order. The engine made for each test is stepped only
 * where a report comes with a later frame; the other chains settle inside the call that triggers
 * them.
 */
namespace Mosslight.Engine.Tests;

public sealed class PromiseTests : IDisposable
{
    private readonly TestEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void A_cancellation_skips_then_and_is_seen_by_finally_and_catch()
    {
        List<string> calls = [];
        var source = new PromiseSource<int>();
        // Cancelling skips the then, runs the finally and passes on as an
        // OperationCanceledException. The IOException catch does not match that type, so the
        // failure travels on to the last catch, which takes any exception.
        var chain = source.Promise
            .Then(_ => calls.Add("then"))
            .Finally(() => calls.Add("finally"))
            .Catch((IOException _) => calls.Add("wrong catch"))
            .Catch(exception => calls.Add(exception.GetType().Name));

        source.Cancel();

        // A source settles once: after the cancellation, completing it is refused with false and
        // changes nothing.
        Assert.False(source.Complete(1));
        Assert.True(chain.IsCompleted);
        Assert.Equal(["finally", nameof(OperationCanceledException)], calls);
    }

    [Fact]
    public void Only_failures_that_nothing_handled_reach_the_central_handler()
    {
        List<string> reported = [];
        UnhandledFailures.Handler = exception => reported.Add(exception.Message);

        Promise.Failed(new IOException("dropped")).Then(() => { });
        Promise.Failed(new IOException("caught")).Catch(_ => { }).Done();
        Promise.Completed.Done(() => throw new IOException("done"));
        // A throw inside Done is reported at once, whereas the failure that was merely dropped
        // arrives only during the steps that follow, since a handler could still be attached until
        // then.
        Assert.Equal(["done"], reported);
        _engine.Step(2);

        Assert.Equal(["done", "dropped"], reported);
    }

    [Fact]
    public void All_keeps_the_order_and_any_takes_the_first()
    {
        var (first, second) = (new PromiseSource<int>(), new PromiseSource<int>());
        var all = Promise.All<int>([first.Promise, second.Promise]);
        var any = Promise.Any(first.Promise, second.Promise);

        second.Complete(2);
        Assert.True(all.IsPending && any.IsCompleted);
        first.Complete(1);

        Assert.Equal([1, 2], all.Result);
        Assert.True(Promise.All().IsCompleted);
    }

    [Fact]
    public void A_sequence_starts_each_step_late_reports_progress_and_ends_at_a_failure()
    {
        List<float> progress = [];
        var gate = new PromiseSource();
        var started = 0;
        // The first step is already complete, so the second starts within the call and waits at
        // the gate. Opening it starts the third, whose cancellation ends the sequence: three
        // starts, and progress of 1/4 and 2/4 only.
        Promise[] outcomes = [Promise.Completed, gate.Promise, Promise.Canceled(), Promise.Completed];
        var sequence = Promise.Sequence(outcomes.Select(Func<Promise> (outcome) => () => Start(outcome)), progress.Add);

        Assert.Equal(2, started);
        gate.Complete();

        Assert.Equal((3, PromiseState.Canceled), (started, sequence.State));
        Assert.Equal([0.25f, 0.5f], progress);

        Promise Start(Promise outcome)
        {
            started++;
            return outcome;
        }
    }

    [Fact]
    public void Very_long_chains_do_not_overflow_the_stack()
    {
        var source = new PromiseSource();
        var chain = Enumerable.Range(0, 100_000).Aggregate(source.Promise, (before, _) => before.Then(() => { }));
        source.Complete();

        Assert.True(chain.IsCompleted);
        // Here the depth comes from callbacks that each return another promise, not from one long
        // chain of listeners.
        Assert.True(CountDown(100_000).IsCompleted);

        static Promise CountDown(int left) => left == 0 ? Promise.Completed : Promise.Completed.Then(() => CountDown(left - 1));
    }
}
