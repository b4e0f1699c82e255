using System.Collections.Concurrent;

namespace Shiji.Platform;

/// <summary>
/// Work that stops the whole program for a while, held until the wait after a frame has been shown: there it
/// costs the player nothing, where in the middle of a frame it would hold the picture back.
/// </summary>
public static class BetweenFrames
{
    private static readonly ConcurrentQueue<Action> waiting = new();

    /// <summary>Whether any work is waiting for a frame's spare time.</summary>
    public static bool IsWaiting => !waiting.IsEmpty;

    /// <summary>May be called from any thread.</summary>
    public static void Post(Action work) => waiting.Enqueue(work);

    /// <summary>Does the oldest work that waits, if any: one piece a wait, so that none runs past the next frame.</summary>
    public static void RunOne()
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
}
