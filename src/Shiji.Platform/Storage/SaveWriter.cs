namespace Shiji.Platform;

/// <summary>
/// Writes saves, on the caller's thread or on a thread of its own so that a disk that stalls never holds a frame
/// back. Of the saves that wait for a slow disk only the newest is written. Whatever the writes come to is handed back
/// to the thread that asks for it, and nothing is ever written over a save that could not be read. The newest save that
/// the disk refused is kept, as it was made, until it is written again or a newer one takes its place.
/// </summary>
public static class SaveWriter
{
    private static readonly object gate = new();

    /// <summary>The newest save handed over and not yet taken up by the writer's thread.</summary>
    private static Pending? queued;

    /// <summary>The newest save that the disk refused, while no newer one was handed over.</summary>
    private static Pending? failed;

    /// <summary>Buffers that the writer is done with, so that a save leaves no large garbage.</summary>
    private static readonly Stack<byte[]> spareBuffers = new();

    /// <summary>What the writer's saves came to, in order.</summary>
    private static readonly Queue<Outcome> outcomes = new();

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

    /// <summary>Whether a save that the disk refused is kept to be written again: what it holds is not on the disk.</summary>
    public static bool HasFailed
    {
        get
        {
            lock (gate)
                return failed != null;
        }
    }

    /// <summary>Waits for the writer, then writes on the calling thread. Storage faults reach the caller.</summary>
    /// <returns>False, and nothing written, while the save on the disk could not be read.</returns>
    public static bool WriteNow(SaveFile target, ReadOnlySpan<byte> bytes)
    {
        Wait();
        if (target.IsUnread)
            return false;
        HandedOver?.Invoke();
        lock (gate)
            Forget(ref failed);
        try
        {
            target.Write(bytes);
        }
        catch (Exception fault) when (IsKept(fault))
        {
            lock (gate)
                failed = new(target, Copy(bytes), IsRetry: false);
            throw;
        }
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
            // A save still waiting for a slow disk, or one that it refused, is outdated by this one.
            Forget(ref failed);
            Queue(new(target, Copy(bytes), IsRetry: false));
        }
        return true;
    }

    /// <summary>
    /// Writes the save that the disk refused again, byte for byte: on the writer's thread, with its outcome taken as
    /// any other, or on the calling thread, where a storage fault reaches the caller.
    /// </summary>
    /// <returns>False, and nothing written, when no save is kept, a newer one is on its way, or the save on the disk
    /// could not be read.</returns>
    public static bool Retry(bool behind)
    {
        if (!behind)
            Wait();
        Pending retry;
        lock (gate)
        {
            if (failed is not { } kept || kept.Target.IsUnread || writing || queued != null)
                return false;
            (retry, failed) = (kept with { IsRetry = true }, null);
            if (behind)
            {
                Queue(retry);
                return true;
            }
        }
        try
        {
            retry.Target.Write(retry.Bytes);
        }
        catch (Exception fault) when (IsKept(fault))
        {
            lock (gate)
            {
                Forget(ref failed);
                failed = retry with { IsRetry = false };
            }
            throw;
        }
        lock (gate)
            spareBuffers.Push(retry.Bytes.Array!);
        return true;
    }

    /// <summary>Drops the save that the disk refused: the file now holds what the game goes on from.</summary>
    public static void Discard()
    {
        lock (gate)
            Forget(ref failed);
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

    /// <summary>The outcome of the writer's oldest save not yet taken.</summary>
    /// <returns>False when none is left.</returns>
    public static bool TakeOutcome(out Outcome outcome)
    {
        lock (gate)
            return outcomes.TryDequeue(out outcome);
    }

    /// <summary>Forgets the outcomes not yet taken and the save kept, once every save is written: a fresh process knows none.</summary>
    public static void Reset()
    {
        Wait();
        lock (gate)
        {
            outcomes.Clear();
            Forget(ref failed);
        }
    }

    /// <summary>A failed save is kept to be written again when the disk refused it, not when this copy must not write.</summary>
    private static bool IsKept(Exception fault) => Storage.IsFault(fault) && fault is not SecondCopyException;

    /// <summary>Under the gate.</summary>
    private static ArraySegment<byte> Copy(ReadOnlySpan<byte> bytes)
    {
        var buffer =
            spareBuffers.TryPop(out var spare) && spare.Length >= bytes.Length ? spare : new byte[bytes.Length * 5 / 4];
        bytes.CopyTo(buffer);
        return new ArraySegment<byte>(buffer, 0, bytes.Length);
    }

    /// <summary>Under the gate.</summary>
    private static void Queue(Pending next)
    {
        Forget(ref queued);
        queued = next;
        thread ??= StartThread();
        Monitor.PulseAll(gate);
    }

    /// <summary>Under the gate.</summary>
    private static void Forget(ref Pending? pending)
    {
        if (pending is { } dropped)
            spareBuffers.Push(dropped.Bytes.Array!);
        pending = null;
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
            Pending next;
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
                outcomes.Enqueue(new(outcome, next.IsRetry));
                // Kept unless a newer save came meanwhile, which outdates it.
                if (outcome != null && IsKept(outcome) && queued == null)
                {
                    Forget(ref failed);
                    failed = next with { IsRetry = false };
                }
                else
                    spareBuffers.Push(next.Bytes.Array!);
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }

    private readonly record struct Pending(SaveFile Target, ArraySegment<byte> Bytes, bool IsRetry);

    /// <summary>What one save came to.</summary>
    /// <param name="Fault">None for a save that worked.</param>
    /// <param name="IsRetry">Whether it was a save that the disk had refused before, written again.</param>
    public readonly record struct Outcome(Exception? Fault, bool IsRetry);
}
