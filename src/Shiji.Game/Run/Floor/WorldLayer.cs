namespace Shiji.Game;

/// <summary>The drawing order on a floor, from the bottom up. Scenery that stands is in <see cref="Figures"/>.</summary>
public static class WorldLayer
{
    public const int Land = -10;

    /// <summary>Rings and the walk path: on the ground, under everything that stands.</summary>
    public const int Marks = -1;
    public const int Figures = 0;

    /// <summary>The portal: the way out, which no one standing before it may hide.</summary>
    public const int Portal = 1;
    public const int Effects = 10;
    public const int Popups = 15;

    /// <summary>The power numbers: nothing may hide them.</summary>
    public const int Labels = 20;
}
