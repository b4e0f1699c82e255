using SkiaSharp;

namespace Shiji.Platform;

/// <summary>Draws in the space of the node at hand, y up, with the opacity and greyness that the node inherits.</summary>
public sealed partial class Painter
{
    private readonly SKPaint paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
    private int baseSaveCount;

    /// <param name="Matrix">From the local space to pixels of the surface.</param>
    /// <param name="Density">Pixels to a local unit when no animation scales it: what pictures are rasterised for.</param>
    public readonly record struct Brush(Matrix3x2 Matrix, float Density, float Alpha, bool Grey)
    {
        /// <summary>How sprites are laid on. Children do not inherit it.</summary>
        public Ink Ink { get; init; }

        internal Brush Inside(Node node)
        {
            var enlarged = MathF.Max(MathF.Abs(node.Scale.X), MathF.Abs(node.Scale.Y)) >= 1.5f;
            return new(
                node.Pose * node.LocalMatrix * Matrix,
                Density * node.Zoom * (enlarged ? 2 : 1),
                Alpha * node.Alpha,
                Grey || node.Grey
            );
        }
    }

    /// <summary>A node that changes it to draw its parts need not put it back.</summary>
    public Brush State { get; set; }

    private SKCanvas Surface { get; set; } = null!;

    /// <summary>The canvas, set to the local space with y down.</summary>
    internal SKCanvas Canvas
    {
        get
        {
            var m = State.Matrix;
            Surface.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
            return Surface;
        }
    }

    /// <param name="toPixels">From the drawing's space to the canvas as it is now translated.</param>
    public void Begin(SKCanvas canvas, Matrix3x2 toPixels, float density)
    {
        Surface = canvas;
        baseSaveCount = canvas.Save();
        var origin = canvas.TotalMatrix;
        State = new Brush(toPixels * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY), density, 1, false);
    }

    public void End() => Surface.RestoreToCount(baseSaveCount);

    /// <summary>Draws a node and its subtree in tree order.</summary>
    public void DrawTree(Node node)
    {
        if (!node.Active || node.Alpha <= 0)
            return;
        var outer = State;
        var inner = State = outer.Inside(node);
        node.Draw(this);
        State = inner;
        var clips = node is Element { Clips: true };
        if (clips)
            Clip(((Element)node).Area);
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i]);
        if (clips)
            Unclip();
        State = outer;
    }

    public void Clip(Rect area)
    {
        Surface.Save();
        Canvas.ClipRect(area.ToSkia());
    }

    public void Unclip() => Surface.Restore();

    public void Fill(Rect area, Color color, float radius = 0)
    {
        if (color.A == 0 || area.Size.X <= 0 || area.Size.Y <= 0)
            return;
        radius = FitRadius(area, radius);
        if (radius > 0)
            Canvas.DrawRoundRect(area.ToSkia(), radius, radius, Paint(color));
        else
            Canvas.DrawRect(area.ToSkia(), Paint(color, smooth: false));
    }

    public void Fill(Shape shape, Color color) => Canvas.DrawPath(shape.Path, Paint(color));

    public void Outline(Rect area, Color color, float width, float radius = 0)
    {
        radius = FitRadius(area, radius);
        Canvas.DrawRoundRect(area.ToSkia(), radius, radius, Paint(color, width));
    }

    public void Ellipse(Rect area, Color color, float strokeWidth = 0) =>
        Canvas.DrawOval(area.ToSkia(), Paint(color, strokeWidth));

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        Canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, Paint(color, width));

    /// <summary>The shared paint, set for a fill or, with a width, a stroke.</summary>
    internal SKPaint Paint(Color color, float strokeWidth = 0, bool smooth = true)
    {
        if (State.Grey)
            color = color.Mix(Color.Black, 1).Mix(Color.White, color.Lightness);
        paint.Color = color.Faded(State.Alpha).ToSkia();
        paint.IsStroke = strokeWidth > 0;
        paint.StrokeWidth = strokeWidth;
        paint.IsAntialias = smooth;
        return paint;
    }

    private static float FitRadius(Rect area, float radius) =>
        Math.Clamp(radius, 0, MathF.Max(0, MathF.Min(area.Size.X, area.Size.Y) / 2));
}
