namespace Shiji.Game;

/// <summary>A picture put down in the world, with the origin of its view box at <paramref name="Position"/>.</summary>
/// <param name="Size">Its size against the art's own. Each size is rasterised, so few are used.</param>
public readonly record struct Stamp(Sprite Sprite, Vector2 Position, float Size = 1)
{
    public Color Tint { get; init; } = Color.White;

    /// <summary>Stretches, mirrors or turns the ready picture.</summary>
    public Matrix3x2 Pose { get; init; } = Matrix3x2.Identity;

    /// <summary>What it covers in the world.</summary>
    public Rect Area => Frame.Transformed(Placement);

    private Rect Frame => Sprite.Frame.Transformed(Matrix3x2.CreateScale(Size / SpriteNode.PixelsPerUnit));
    private Matrix3x2 Placement => Pose * Matrix3x2.CreateTranslation(Position);

    /// <param name="still">It never moves, and may be set on whole pixels.</param>
    public void Draw(Painter painter, bool still)
    {
        var outer = painter.State;
        painter.State = outer with { Matrix = Placement * outer.Matrix };
        painter.Draw(Sprite, Frame, Tint, crisp: still);
        painter.State = outer;
    }
}
