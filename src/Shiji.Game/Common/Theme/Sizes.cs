namespace Shiji.Game;

/// <summary>Measures on the 1080×1920 canvas.</summary>
public static class Sizes
{
    public const float Smallest = 26;
    public const float Small = 30;
    public const float Body = 34;
    public const float Large = 42;
    public const float Title = 60;

    public const float TapTarget = 80;
    public const float Gap = 20;
    public const float Outline = 5;
    public const float DialogWidth = 920;
    public const float SheetWidth = 960;

    /// <summary>What the hub's counters above and its tabs below leave free for a page.</summary>
    public static readonly Insets HubFrame = new(0, 140, 0, 200);
}
