namespace Shiji.Platform;

/// <summary>A picture in the world.</summary>
public class SpriteNode(Sprite? sprite = null) : Node
{
    /// <summary>Pixels of world art to a world unit.</summary>
    public const float PixelsPerUnit = 200;

    public Sprite? Sprite { get; set; } = sprite;
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the picture's centre lies on the node; otherwise the origin of its view box does.</summary>
    public bool Centered { get; set; } = true;

    public override Rect? DrawnArea =>
        Sprite == null
            ? null
            : new Rect(Centered ? Vector2.Zero : Sprite.Frame.Center / PixelsPerUnit, Sprite.Size / PixelsPerUnit);

    protected internal override void Draw(Painter painter)
    {
        if (DrawnArea is { } area)
            painter.Draw(Sprite!, area, Color);
    }
}
