namespace Shiji.Platform;

/// <summary>The calendar clock. Game time, which frames advance, is <c>Time</c>.</summary>
public interface IClock
{
    DateTime UtcNow { get; }
    DateTime LocalNow { get; }
}

/// <summary>The calendar that the game reads, real or virtual.</summary>
public static class Clock
{
    public static IClock Source { get; set; } = new SystemClock();
    public static DateTime UtcNow => Source.UtcNow;
    public static DateTime LocalNow => Source.LocalNow;
}

public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime LocalNow => DateTime.Now;
}
