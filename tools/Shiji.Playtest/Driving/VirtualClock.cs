namespace Shiji.Playtest;

/// <summary>A calendar that moves only when told to, eight hours east of Greenwich.</summary>
public sealed class VirtualClock : IClock
{
    public DateTime UtcNow { get; private set; } = new(2025, 3, 7, 2, 0, 0, DateTimeKind.Utc);
    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow.AddHours(8), DateTimeKind.Local);

    public void Advance(TimeSpan span) => UtcNow += span;
}
