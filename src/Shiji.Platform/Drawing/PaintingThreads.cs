namespace Shiji.Platform;

/// <summary>
/// Threads kept for painting pictures side by side. The runtime's pool wakes its threads one after another, each woken
/// by the one before, and a window's pictures waited some milliseconds before most of them had begun; these threads
/// are woken together.
/// </summary>
public static class PaintingThreads
{
    private static readonly int Helpers = Math.Max(1, Environment.ProcessorCount - 1);
    private static readonly Lock gate = new();
    private static readonly SemaphoreSlim due = new(0);

    /// <summary>The strips of a picture under way, which the threads take between pictures: the frame waits for it.</summary>
    private static readonly Queue<Action> inner = new();

    private static readonly Queue<Action> outer = new();

    /// <summary>Pictures painted ahead, which give way to a frame's between two of their pictures.</summary>
    private static readonly Queue<Action> ahead = new();

    [ThreadStatic]
    private static int depth;

    static PaintingThreads()
    {
        for (var i = 0; i < Helpers; i++)
            new Thread(Serve) { IsBackground = true, Name = "Painting" }.Start();
    }

    /// <summary>Does the work for every item, on the calling thread and the painting threads, and returns when all is done.</summary>
    /// <param name="isAhead">Paints what no frame waits for yet: the threads help a frame's painting first.</param>
    /// <exception cref="AggregateException">Some item failed; the others were done all the same.</exception>
    public static void ForEach<T>(IReadOnlyList<T> items, Action<T> work, bool isAhead = false)
    {
        if (items.Count == 0)
            return;
        var job = new Job<T>(items, work, isAhead);
        var helpers = Math.Min(items.Count - 1, Helpers);
        if (helpers > 0)
        {
            var queue =
                depth > 0 ? inner
                : isAhead ? ahead
                : outer;
            lock (gate)
            {
                for (var i = 0; i < helpers; i++)
                    queue.Enqueue(job.Run);
            }
            due.Release(helpers);
        }
        // The caller takes part, so the work goes on even while every painting thread is busy elsewhere.
        job.Run();
        job.Finished.Wait();
        if (job.Faults is { } faults)
            throw new AggregateException(faults);
    }

    private static void Serve()
    {
        while (true)
        {
            due.Wait();
            // Another thread may have taken the work that this wake was for, between two of its pictures.
            if (Take(Level.Ahead) is { } run)
                run();
        }
    }

    /// <summary>The most urgent work, down to the level given.</summary>
    private static Action? Take(Level least)
    {
        lock (gate)
        {
            if (
                inner.TryDequeue(out var run)
                || (least >= Level.Frame && outer.TryDequeue(out run))
                || (least >= Level.Ahead && ahead.TryDequeue(out run))
            )
                return run;
            return null;
        }
    }

    private enum Level
    {
        Strips,
        Frame,
        Ahead,
    }

    private sealed class Job<T>(IReadOnlyList<T> items, Action<T> work, bool isAhead)
    {
        private readonly Lock gate = new();
        private int taken;
        private int left = items.Count;

        public ManualResetEventSlim Finished { get; } = new();
        public List<Exception>? Faults { get; private set; }

        /// <summary>Takes items until none is left. A thread that comes late finds none and returns at once.</summary>
        public void Run()
        {
            depth++;
            try
            {
                for (int i; (i = Interlocked.Increment(ref taken) - 1) < items.Count; )
                {
                    Do(items[i]);
                    // A picture's strips come first; painting ahead gives way to a frame that waits.
                    while (Take(isAhead ? Level.Frame : Level.Strips) is { } urgent)
                        urgent();
                }
            }
            finally
            {
                depth--;
            }
        }

        private void Do(T item)
        {
            try
            {
                work(item);
            }
            catch (Exception fault)
            {
                lock (gate)
                    (Faults ??= []).Add(fault);
            }
            if (Interlocked.Decrement(ref left) == 0)
                Finished.Set();
        }
    }
}
