using System.Diagnostics;

namespace Shiji.Platform;

/// <summary>
/// What the main thread has spent on the rare, heavy parts of a frame, which are what make a frame long: pictures
/// painted while the frame waits, and saves. Only those moments are timed, so a steady frame pays nothing.
/// </summary>
public static class HeavyWork
{
    private static long paintingTicks;
    private static long savingTicks;

    /// <summary>The pictures painted while a frame waited for them, on however many threads.</summary>
    public static int Painted { get; private set; }

    public static double PaintingMs => Milliseconds(paintingTicks);
    public static int Saves { get; private set; }
    public static double SavingMs => Milliseconds(savingTicks);

    /// <summary>Begins a new account, for the next frame.</summary>
    public static void Clear() => (paintingTicks, savingTicks, Painted, Saves) = (0, 0, 0, 0);

    internal static void AddPainting(long since, int pictures)
    {
        paintingTicks += Stopwatch.GetTimestamp() - since;
        Painted += pictures;
    }

    internal static void AddSaving(long since)
    {
        savingTicks += Stopwatch.GetTimestamp() - since;
        Saves++;
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
