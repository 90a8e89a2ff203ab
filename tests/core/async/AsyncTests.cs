/*
 * Checks how AsyncEvent, tasks run as enumerators and InvokeAsync on delegates with several
 * handlers behave. The tests share nothing and use tasks that are completed by hand, already ended
 * or never ending, so they need no delays.
 */
using LibCore.Async;

namespace LibCore.Tests;

public sealed class AsyncTests
{
    [Fact]
    public void A_reset_cancels_pending_waits_and_a_fired_event_stays_set()
    {
        var signal = new AsyncEvent();
        var before = signal.WaitAsync(CancellationToken.None);

        signal.Reset();
        var after = signal.WaitAsync(CancellationToken.None);
        // Reset cancels the wait handed out earlier, while the one taken afterwards belongs to the
        // new round and is still pending.
        Assert.Equal((true, false), (before.IsCanceled, after.IsCompleted));

        signal.FireEvent();
        Assert.True(after.IsCompletedSuccessfully && signal.WaitAsync(CancellationToken.None).IsCompletedSuccessfully);
        // A token that is already cancelled wins even though the event is set.
        Assert.True(signal.WaitAsync(new CancellationToken(canceled: true)).IsCanceled);
    }

    [Fact]
    public void A_routine_waits_for_a_task_and_gets_its_outcome()
    {
        var source = new TaskCompletionSource<int>();
        var routine = source.Task.AsIEnumerator();
        Assert.Equal((true, null), (routine.MoveNext(), routine.Current));

        source.SetResult(5);

        // The finished task gives one more step that carries its result, and only the step after
        // that ends the routine.
        Assert.Equal((true, (object)5, false), (routine.MoveNext(), routine.Current, routine.MoveNext()));
        // A cancelled task ends the routine quietly, whereas a failed one throws out of MoveNext.
        Assert.False(Task.FromCanceled(new CancellationToken(canceled: true)).AsIEnumerator().MoveNext());
        Assert.Throws<AggregateException>(() => Task.FromException(new IOException()).AsIEnumerator().MoveNext());
    }

    [Fact]
    public async Task Handlers_overlap_and_one_that_throws_stops_the_rest()
    {
        List<int> started = [];
        Func<int, Task> handlers = Hang;
        handlers += Hang;
        handlers += _ => throw new IOException();
        handlers += Hang;

        // The tasks from Hang never complete, so this returns only if the handlers are not awaited
        // one by one and the throw is not held back for the earlier ones. The fourth handler is
        // never started, hence two entries below.
        await Assert.ThrowsAsync<IOException>(() => handlers.InvokeAsync(3));

        Assert.Equal([3, 3], started);

        Task Hang(int argument)
        {
            started.Add(argument);
            return new TaskCompletionSource().Task;
        }
    }

    [Fact]
    public async Task The_joint_task_carries_the_error_of_every_handler()
    {
        var (first, second) = (new IOException(), new InvalidOperationException());
        Func<Task> handlers = () => Task.FromException(first);
        handlers += () => Task.CompletedTask;
        handlers += async () =>
        {
            await Task.Yield();
            throw second;
        };

        var joint = handlers.InvokeAsync();
        // Awaiting rethrows just the first error, so the full set is read from the task's
        // Exception.
        await Assert.ThrowsAsync<IOException>(() => joint);

        Assert.Equal([first, second], joint.Exception!.InnerExceptions);
    }
}
