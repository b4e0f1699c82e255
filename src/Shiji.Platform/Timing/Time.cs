/*
 * Sums frame lengths into Now and counts frames in Advance; routines compare both with their
 * stored pause, and tweens add Delta to their elapsed time.
 */
namespace Shiji.Platform;

/// <summary>Game time: it moves only when frames run.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static double Now { get; private set; }
    public static float Delta { get; private set; }
    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        Delta = seconds;
        Now += seconds;
        Frame++;
    }

    internal static void Reset() => (Now, Delta, Frame) = (0, 0, 0);
}
