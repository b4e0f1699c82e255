namespace Shiji.Platform;

/// <summary>A drawing whose parts move by keyframes, standing on the node and measured in world units.</summary>
public sealed class Figure : Node
{
    private const float UnitsPerPixel = 1 / SpriteNode.PixelsPerUnit;

    // Parts are nearly always turned or between pixels, which would blur a raster of the exact size.
    private const float Oversampling = 1.5f;

    /// <summary>How far, in units, motion may carry a part out of the view box.</summary>
    private const float Reach = 1.5f;

    private readonly Rig? rig;

    /// <param name="path">Such as "Figures/ZhuJue/zhanshi1". A missing figure draws nothing.</param>
    public Figure(string path)
        : this(Rig.Load(path)) => Name = path;

    public Figure(Rig? rig)
    {
        this.rig = rig;
        Animator = Attach(new Animator(rig?.Motion ?? new Motion()));
    }

    public Animator Animator { get; }

    /// <summary>Multiplies the figure's colours and its opacity.</summary>
    public Color Tint { get; set; } = Color.White;

    public override Rect? DrawnArea => rig?.Frame.Transformed(Matrix3x2.CreateScale(UnitsPerPixel)).Grown(Reach);

    protected internal override void Draw(Painter painter)
    {
        if (rig == null)
            return;
        var pose = rig.Pose;
        Animator.Apply(pose);
        var outer = painter.State;
        var toSurface = Matrix3x2.CreateScale(UnitsPerPixel) * outer.Matrix;
        for (var i = 0; i < rig.Parts.Length; i++)
        {
            var part = rig.Parts[i];
            var alpha = outer.Alpha * pose.AlphaOf(i);
            if (part.Sprite == null || alpha <= 0.004f)
                continue;
            painter.State = outer with
            {
                Matrix = pose.MatrixOf(i) * toSurface,
                Density = outer.Density * UnitsPerPixel * Oversampling,
                Alpha = alpha,
                Ink = part.Ink,
            };
            painter.Draw(part.Sprite, rig.Frame, Tint);
            if (pose.Flash <= 0 || part.Id == "shadow")
                continue;
            painter.State = painter.State with { Alpha = alpha * pose.Flash, Ink = Ink.Silhouette };
            painter.Draw(part.Sprite, rig.Frame, Tint);
        }
        painter.State = outer;
    }
}
