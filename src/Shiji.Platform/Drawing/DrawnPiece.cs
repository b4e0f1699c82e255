namespace Shiji.Platform;

/// <summary>One mark of a frame and the node that drew it, in pixels, y down.</summary>
public readonly record struct DrawnPiece(Node Node, Rect Pixels);
