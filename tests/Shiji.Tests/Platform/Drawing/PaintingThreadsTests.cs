/*
 * Runs small timed jobs through PaintingThreads.ForEach and checks who did them, how often and
 * when the call returned. The jobs sleep so that several threads have time to take part, and they
 * record their work in arrays, counters or locked sets that are examined after the call.
 */
namespace Shiji.Tests;

/// <summary>Pictures painted side by side: each once, all before the call returns, whatever fails or nests.</summary>
public sealed class PaintingThreadsTests
{
    [Fact]
    public void Every_item_is_done_side_by_side_and_before_the_call_returns()
    {
        var (done, threads, caller) = (new bool[16], new HashSet<int>(), Environment.CurrentManagedThreadId);
        PaintingThreads.ForEach(
            [.. Enumerable.Range(0, done.Length)],
            item =>
            {
                // The caller's items are quick, and it must then wait for the others.
                Thread.Sleep(Environment.CurrentManagedThreadId == caller ? 1 : 30);
                // A HashSet cannot take additions from several threads at once, while each item
                // has its own place in the array and needs no lock.
                lock (threads)
                    threads.Add(Environment.CurrentManagedThreadId);
                done[item] = true;
            }
        );
        Assert.All(done, Assert.True);
        Assert.True(threads.Count > 1, "Everything was done on the calling thread.");
    }

    [Fact]
    public async Task A_frame_has_helpers_while_a_long_painting_ahead_keeps_every_thread_busy()
    {
        var caller = Environment.CurrentManagedThreadId;
        using var busy = new ManualResetEventSlim();
        var begun = 0;
        var ahead = Task.Run(() =>
            PaintingThreads.ForEach(
                [.. Enumerable.Range(0, 2000)],
                _ =>
                {
                    // Once two have begun, every thread is taken.
                    if (Interlocked.Increment(ref begun) == 2)
                        busy.Set();
                    Thread.Sleep(5);
                },
                isAhead: true
            )
        );
        // The frame's call must start when the painting ahead is in full swing. Its 2000 items of
        // 5 ms are 10 seconds of work in sum, about 1.25 seconds for eight threads.
        Assert.True(busy.Wait(TimeSpan.FromSeconds(10)));
        var helpers = new HashSet<int>();
        PaintingThreads.ForEach(
            [.. Enumerable.Range(0, 16)],
            _ =>
            {
                Thread.Sleep(10);
                lock (helpers)
                    helpers.Add(Environment.CurrentManagedThreadId);
            }
        );
        // The caller works on its own items too, so another thread must remain in the set to prove
        // that it had help.
        helpers.Remove(caller);
        Assert.NotEmpty(helpers);
        // Leaves no work running into the next test and brings up a failure of the task.
        await ahead;
    }

    [Fact]
    public void Calls_that_nest_do_each_item_once()
    {
        // One counter for each strip of each picture: strip 5 of picture 3 is number 29. An item
        // left out shows as 0, one done twice as 2.
        var done = new int[40 * 8];
        PaintingThreads.ForEach(
            [.. Enumerable.Range(0, 40)],
            picture =>
                PaintingThreads.ForEach(
                    [.. Enumerable.Range(0, 8)],
                    strip => Interlocked.Increment(ref done[picture * 8 + strip])
                )
        );
        Assert.All(done, count => Assert.Equal(1, count));
    }

    [Fact]
    public void A_failing_item_is_reported_once_the_others_are_done()
    {
        var done = 0;
        var fault = Assert.Throws<AggregateException>(() =>
            PaintingThreads.ForEach(
                [.. Enumerable.Range(0, 20)],
                item =>
                {
                    Thread.Sleep(1);
                    if (item == 3)
                        throw new InvalidOperationException("A broken picture.");
                    Interlocked.Increment(ref done);
                }
            )
        );
        // The failing item throws before it counts, so 19 of 20 shows that the fault stopped none
        // of the others.
        Assert.Equal(19, done);
        Assert.IsType<InvalidOperationException>(Assert.Single(fault.InnerExceptions));
    }
}
