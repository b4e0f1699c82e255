using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Shiji.Platform;

/// <summary>
/// Draws in the space of the node at hand, y up, with the opacity and greyness that the node inherits.
/// What is drawn is only noted down, and reaches the canvas at the end.
/// </summary>
public sealed partial class Painter
{
    private static readonly ConcurrentBag<Painter> idle = [];

    private readonly MarkList marks = new();
    private readonly Pen pen = new();
    private readonly Stack<SKRectI> outerClips = [];
    private SKCanvas target = null!;
    private List<DrawnPiece>? witness;

    /// <param name="Matrix">From the local space to pixels of the surface.</param>
    /// <param name="Density">Pixels to a local unit when no animation scales it: what pictures are rasterised for.</param>
    public readonly record struct Brush(Matrix3x2 Matrix, float Density, float Alpha, bool Grey)
    {
        /// <summary>How sprites are laid on. Children do not inherit it.</summary>
        public Ink Ink { get; init; }

        /// <summary>Whether a local unit is that many pixels, neither turned nor mirrored.</summary>
        internal bool IsUprightAt(float scale) =>
            Matrix.M12 == 0 && MathF.Abs(Matrix.M11 - scale) + MathF.Abs(Matrix.M22 + scale) < 1e-4f;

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

    /// <summary>The pixels of the canvas that are not clipped away.</summary>
    internal SKRectI Visible { get; private set; }

    /// <param name="toPixels">From the drawing's space to the canvas as it is now translated.</param>
    public void Begin(SKCanvas canvas, Matrix3x2 toPixels, float density)
    {
        marks.Clear();
        outerClips.Clear();
        (target, Visible) = (canvas, canvas.DeviceClipBounds);
        var origin = canvas.TotalMatrix;
        State = new Brush(toPixels * Matrix3x2.CreateTranslation(origin.TransX, origin.TransY), density, 1, false);
    }

    public void End() => marks.DrawAll(pen, target);

    /// <summary>Ends a whole frame.</summary>
    /// <param name="repainter">Knows what the canvas shows already; without one everything is drawn.</param>
    internal void EndFrame(Repainter? repainter)
    {
        RasterStore.MakeRoom(target.DeviceClipBounds.Size);
        if (repainter != null)
        {
            repainter.Draw(marks);
            return;
        }
        marks.PaintRasters();
        End();
    }

    /// <summary>A drawing as a raster.</summary>
    /// <param name="origin">The pixel on which the drawing's origin lies.</param>
    internal static Raster Rasterise(int width, int height, Vector2 origin, float density, Action<Painter> draw) =>
        new(
            width,
            height,
            canvas =>
            {
                var painter = idle.TryTake(out var spare) ? spare : new Painter();
                painter.Begin(canvas, new Matrix3x2(density, 0, 0, -density, origin.X, origin.Y), density);
                draw(painter);
                painter.End();
                idle.Add(painter);
            }
        );

    /// <summary>Notes, instead of painting, where each node's marks lie.</summary>
    internal void Survey(SKCanvas canvas, Matrix3x2 toPixels, float density, List<DrawnPiece> pieces)
    {
        Begin(canvas, toPixels, density);
        witness = pieces;
    }

    internal void EndSurvey()
    {
        witness = null;
        marks.Clear();
    }

    /// <summary>Draws the node alone, in the present state.</summary>
    internal void DrawNode(Node node)
    {
        var first = marks.Count;
        node.Draw(this);
        for (var i = first; witness != null && i < marks.Count; i++)
            witness.Add(new DrawnPiece(node, marks[i].Bounds(marks.SourceOf(i))));
    }

    /// <summary>Draws a node and its subtree in tree order.</summary>
    public void DrawTree(Node node)
    {
        if (!node.Active || node.Alpha <= 0)
            return;
        var outer = State;
        var inner = State = outer.Inside(node);
        DrawNode(node);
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
        outerClips.Push(Visible);
        var pixels = area.Transformed(State.Matrix);
        var (min, max) = (Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));
        Visible = SKRectI.Intersect(Visible, new SKRectI((int)min.X, (int)min.Y, (int)max.X, (int)max.Y));
    }

    public void Unclip() => Visible = outerClips.Pop();

    public void Fill(Rect area, Color color, float radius = 0)
    {
        if (area.Size.X > 0 && area.Size.Y > 0)
            Outline(area, color, 0, radius);
    }

    public void Fill(Shape shape, Color color) =>
        marks.Add(
            ShapeMark(MarkKind.Shape, default, color, 0) with
            {
                SourceId = RuntimeHelpers.GetHashCode(shape),
            },
            shape
        );

    public void Outline(Rect area, Color color, float width, float radius = 0) =>
        marks.Add(
            ShapeMark(MarkKind.Rectangle, area.ToSkia(), color, width) with
            {
                Rounding = FitRadius(area, radius),
            }
        );

    public void Ellipse(Rect area, Color color, float strokeWidth = 0) =>
        marks.Add(ShapeMark(MarkKind.Ellipse, area.ToSkia(), color, strokeWidth));

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        marks.Add(ShapeMark(MarkKind.Line, new SKRect(from.X, -from.Y, to.X, -to.Y), color, width));

    /// <summary>Only for painting a raster: glyphs are slow to draw, and frames are not compared by them.</summary>
    internal void Draw(GlyphRun glyphs, Vector2 baseline, Color color, float strokeWidth) =>
        marks.Add(ShapeMark(MarkKind.Glyphs, SKRect.Create(baseline.X, -baseline.Y, 0, 0), color, strokeWidth), glyphs);

    private Mark ShapeMark(MarkKind kind, SKRect area, Color color, float strokeWidth)
    {
        if (State.Grey)
            color = color.Mix(Color.Black, 1).Mix(Color.White, color.Lightness);
        return NewMark(kind, area, color) with { Stroke = strokeWidth };
    }

    private Mark NewMark(MarkKind kind, SKRect area, Color color)
    {
        var m = State.Matrix;
        return new Mark
        {
            Kind = kind,
            Matrix = new Matrix3x2(m.M11, m.M12, -m.M21, -m.M22, m.M31, m.M32),
            Area = area,
            Clip = Visible,
            Color = color.Faded(State.Alpha),
        };
    }

    private static float FitRadius(Rect area, float radius) =>
        Math.Clamp(radius, 0, MathF.Max(0, MathF.Min(area.Size.X, area.Size.Y) / 2));
}
