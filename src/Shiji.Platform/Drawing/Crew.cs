namespace Shiji.Platform;

/// <summary>
/// Shares numbered jobs between the calling thread and a few that stand by. Unlike <see cref="Parallel"/> it allocates
/// nothing, so it can be used in every frame.
/// </summary>
internal sealed class Crew : IDisposable
{
    private const int MostHelpers = 5;

    private readonly Action<int> work;
    private readonly int jobs;
    private readonly int helpers = Math.Min(MostHelpers, Environment.ProcessorCount - 1);
    private readonly SemaphoreSlim calls = new(0);
    private readonly CountdownEvent unfinished = new(0);
    private int untaken;
    private Exception? fault;
    private volatile bool isDismissed;

    public Crew(int jobs, Action<int> work)
    {
        (this.jobs, this.work) = (jobs, work);
        for (var i = 0; i < helpers; i++)
            new Thread(StandBy) { IsBackground = true, Name = nameof(Crew) }.Start();
    }

    /// <summary>Returns when every job is done. A helper that wakes too late to take one is not waited for.</summary>
    /// <exception cref="AggregateException">A job failed.</exception>
    public void Run()
    {
        unfinished.Reset(jobs);
        Volatile.Write(ref untaken, jobs);
        if (helpers - calls.CurrentCount is > 0 and var asleep)
            calls.Release(asleep);
        TakeJobs();
        unfinished.Wait();
        if (Interlocked.Exchange(ref fault, null) is { } failure)
            throw new AggregateException(failure);
    }

    public void Dispose()
    {
        isDismissed = true;
        calls.Release(MostHelpers);
    }

    private void StandBy()
    {
        for (calls.Wait(); !isDismissed; calls.Wait())
            TakeJobs();
    }

    private void TakeJobs()
    {
        while (Interlocked.Decrement(ref untaken) is >= 0 and var job)
        {
            try
            {
                work(job);
            }
            catch (Exception failure)
            {
                fault = failure;
            }
            unfinished.Signal();
        }
    }
}
