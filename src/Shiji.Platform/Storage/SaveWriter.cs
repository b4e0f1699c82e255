namespace Shiji.Platform;

/// <summary>
/// Writes saves, on the caller's thread or on a thread of its own so that a disk that stalls never holds a frame
/// back. Of the saves that wait for a slow disk only the newest is written. Whatever the writes come to is handed back
/// to the thread that asks for it, and nothing is ever written over a save that could not be read.
/// </summary>
public static class SaveWriter
{
    private static readonly object gate = new();

    /// <summary>The newest save handed over and not yet taken up by the writer's thread.</summary>
    private static (SaveFile Target, ArraySegment<byte> Bytes)? queued;

    /// <summary>Buffers that the writer is done with, so that a save leaves no large garbage.</summary>
    private static readonly Stack<byte[]> spareBuffers = new();

    /// <summary>What the writer's saves came to, in order: none for one that worked.</summary>
    private static readonly Queue<Exception?> outcomes = new();

    private static Thread? thread;
    private static bool writing;

    [ThreadStatic]
    private static bool isWriter;

    /// <summary>Runs on the thread that hands a save over, just before its bytes go to be written.</summary>
    public static event Action? HandedOver;

    /// <summary>Whether a save handed to the writer's thread is still to reach the disk.</summary>
    public static bool IsBusy
    {
        get
        {
            lock (gate)
                return writing || queued != null;
        }
    }

    /// <summary>Whether the calling thread is the writer's own.</summary>
    public static bool IsWriterThread => isWriter;

    /// <summary>Waits for the writer, then writes on the calling thread. Storage faults reach the caller.</summary>
    /// <returns>False, and nothing written, while the save on the disk could not be read.</returns>
    public static bool WriteNow(SaveFile target, ReadOnlySpan<byte> bytes)
    {
        Wait();
        if (target.IsUnread)
            return false;
        HandedOver?.Invoke();
        target.Write(bytes);
        return true;
    }

    /// <summary>Copies the bytes and has them written on the writer's thread; see <see cref="TakeOutcome"/>.</summary>
    /// <returns>False, and nothing handed over, while the save on the disk could not be read.</returns>
    public static bool WriteBehind(SaveFile target, ReadOnlySpan<byte> bytes)
    {
        if (target.IsUnread)
            return false;
        HandedOver?.Invoke();
        lock (gate)
        {
            var buffer =
                spareBuffers.TryPop(out var spare) && spare.Length >= bytes.Length
                    ? spare
                    : new byte[bytes.Length * 5 / 4];
            bytes.CopyTo(buffer);
            // A save still waiting for a slow disk is outdated by this one.
            if (queued is { } outdated)
                spareBuffers.Push(outdated.Bytes.Array!);
            queued = (target, new ArraySegment<byte>(buffer, 0, bytes.Length));
            thread ??= StartThread();
            Monitor.PulseAll(gate);
        }
        return true;
    }

    /// <summary>Returns once every save handed to the writer's thread is on the disk or has failed.</summary>
    public static void Wait()
    {
        lock (gate)
        {
            while (writing || queued != null)
                Monitor.Wait(gate);
        }
    }

    /// <summary>The outcome of the writer's oldest save not yet taken: none for one that worked.</summary>
    /// <returns>False when none is left.</returns>
    public static bool TakeOutcome(out Exception? outcome)
    {
        lock (gate)
            return outcomes.TryDequeue(out outcome);
    }

    /// <summary>Forgets the outcomes not yet taken, once every save is written: a fresh process knows none.</summary>
    public static void Reset()
    {
        Wait();
        lock (gate)
            outcomes.Clear();
    }

    private static Thread StartThread()
    {
        var started = new Thread(Serve) { IsBackground = true, Name = "Saving" };
        started.Start();
        return started;
    }

    private static void Serve()
    {
        isWriter = true;
        while (true)
        {
            (SaveFile Target, ArraySegment<byte> Bytes) next;
            lock (gate)
            {
                while (queued == null)
                    Monitor.Wait(gate);
                (next, queued, writing) = (queued.Value, null, true);
            }
            Exception? outcome = null;
            try
            {
                next.Target.Write(next.Bytes, isBehind: true);
            }
            catch (Exception fault)
            {
                outcome = fault;
            }
            lock (gate)
            {
                outcomes.Enqueue(outcome);
                spareBuffers.Push(next.Bytes.Array!);
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }
}
