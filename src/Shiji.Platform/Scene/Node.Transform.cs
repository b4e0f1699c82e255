namespace Shiji.Platform;

public partial class Node
{
    /// <summary>Relative to the parent. For an element it is an offset from the place that layout gave it.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>
    /// A fixed change of units, such as interface pixels inside the world. Pictures are rasterised to suit it,
    /// which they are not for the passing changes of <see cref="Scale"/>.
    /// </summary>
    public float Zoom { get; set; } = 1;

    /// <summary>Opacity of the node and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws the node and everything under it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>In the world, higher layers are drawn later. Without one the node has its parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>In the world, the node and its subtree are drawn before whatever stands lower in the same layer.</summary>
    public bool SortByY { get; set; }

    /// <summary>In world units under the world's root, in canvas pixels under the interface's.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - Slot;
    }

    public Vector2 WorldScale => Scale * Zoom * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>The direction of the node's own y axis in its parent.</summary>
    public Vector2 Up
    {
        get => new(-MathF.Sin(float.DegreesToRadians(Rotation)), MathF.Cos(float.DegreesToRadians(Rotation)));
        set => Rotation = float.RadiansToDegrees(MathF.Atan2(-value.X, value.Y));
    }

    public Matrix3x2 WorldMatrix => Parent == null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Zoom);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = Position + Slot;
            return matrix;
        }
    }

    /// <summary>Where layout put the node in its parent.</summary>
    internal virtual Vector2 Slot => Vector2.Zero;

    /// <summary>A shift that is only seen: it moves neither the node's place nor where it is tapped.</summary>
    internal virtual Matrix3x2 Pose => Matrix3x2.Identity;

    /// <summary>What the node's own drawing covers, so that the world can skip it when out of sight.</summary>
    public virtual Rect? DrawnArea => null;

    /// <summary>A world point in this node's space; far away when the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(1e9f);

    /// <summary>Draws the node itself, in its own space, before its children.</summary>
    protected internal virtual void Draw(Painter painter) { }
}
