namespace Shiji.Platform;

/// <summary>The orthographic view of the world.</summary>
public sealed class Camera() : Node("Camera")
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 4;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Canvas pixels to a world unit.</summary>
    public float PixelsPerUnit => Scene.CanvasSize.Y / 2 / Size;

    public Rect View => new(Position, Scene.CanvasSize / PixelsPerUnit);

    public Vector2 WorldToCanvas(Vector2 point) => (point - Position) * PixelsPerUnit;

    public Vector2 CanvasToWorld(Vector2 point) => point / PixelsPerUnit + Position;
}
