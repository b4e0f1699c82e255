/*
 * Directions from the centre of a box, with x growing to the right and y upwards; each coordinate
 * is -1, 0 or 1, so a corner is the sum of two sides.
 */
namespace Shiji.Platform;

/// <summary>Names for anchors and alignments.</summary>
public static class Side
{
    public static readonly Vector2 Center = new(0, 0);
    public static readonly Vector2 Left = new(-1, 0);
    public static readonly Vector2 Right = new(1, 0);
    public static readonly Vector2 Top = new(0, 1);
    public static readonly Vector2 Bottom = new(0, -1);
    public static readonly Vector2 TopLeft = new(-1, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(-1, -1);
    public static readonly Vector2 BottomRight = new(1, -1);
}
