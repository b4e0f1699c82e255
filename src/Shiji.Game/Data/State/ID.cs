namespace Shiji.Game;

/// <summary>Names for the rows made in play.</summary>
public static class ID
{
    private static long lastStamp;

    public static int quence { get; private set; }

    /// <summary>The file time followed by a four-digit counter.</summary>
    public static string create()
    {
        quence = (quence + 1) % 1000;
        // Names stay unique on a clock that stands still for a thousand of them, or is set back.
        lastStamp = Math.Max(Clock.UtcNow.ToFileTimeUtc(), quence == 0 ? lastStamp + 1 : lastStamp);
        return $"{lastStamp}{quence + 9000}";
    }

    internal static void Reset() => (quence, lastStamp) = (0, 0);
}
