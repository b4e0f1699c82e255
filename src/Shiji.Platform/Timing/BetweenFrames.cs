using System.Collections.Concurrent;

namespace Shiji.Platform;

/// <summary>
/// Work that stops the whole program for a while, held until the wait after a frame has been shown: there it
/// costs the player nothing, where in the middle of a frame it would hold the picture back.
/// </summary>
public static class BetweenFrames
{
    /// <summary>What a wait must have to spare for such work: a full collection takes about 8 ms.</summary>
    public static readonly TimeSpan RoomForWork = TimeSpan.FromMilliseconds(11);

    /// <summary>A machine so slow that no wait has the room does the work all the same, after this many frames.</summary>
    private const int MostPostponed = 120;

    /// <summary>
    /// Young garbage is collected in a wait once there is this much of it, half the most that the collector lets pile
    /// up: so it seldom has to stop a frame for it, and never one that opens a window and leaves a lot.
    /// </summary>
    private const long YoungGarbageDue = 1 << 20;

    private static readonly ConcurrentQueue<Action> waiting = new();
    private static int postponed;
    private static int collectionsSeen = -1;
    private static long allocatedAtCollection;

    /// <summary>Whether any work is waiting for a frame's spare time.</summary>
    public static bool IsWaiting => !waiting.IsEmpty;

    /// <summary>May be called from any thread.</summary>
    public static void Post(Action work) => waiting.Enqueue(work);

    /// <summary>
    /// Called in the wait for the next frame with the time left until it: does the oldest work that waits, one
    /// piece a wait so that none runs past the next frame, or else collects the young garbage if it is due.
    /// </summary>
    public static void Spend(TimeSpan spare)
    {
        var hasRoom = spare >= RoomForWork;
        if (!waiting.IsEmpty && (hasRoom || ++postponed > MostPostponed))
        {
            postponed = 0;
            RunOne();
        }
        else if (hasRoom)
            CollectYoungGarbageIfDue();
    }

    private static void RunOne()
    {
        if (!waiting.TryDequeue(out var work))
            return;
        try
        {
            work();
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    private static void CollectYoungGarbageIfDue()
    {
        var collections = GC.CollectionCount(0);
        var allocated = GC.GetTotalAllocatedBytes();
        if (collections != collectionsSeen)
        {
            collectionsSeen = collections;
            allocatedAtCollection = allocated;
        }
        else if (allocated - allocatedAtCollection >= YoungGarbageDue)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
