namespace Shiji.Platform;

/// <summary>A path shown as a row of dots. Its points are in its parent's space.</summary>
public sealed class PathLine() : Node("PathLine")
{
    private const float Spacing = 0.2f;
    private static readonly Vector2 Dot = new(0.085f, 0.062f);
    private static readonly Color Shadow = Color.Black.Faded(0.3f);

    private readonly List<Vector2> points = [];

    public void Show(IReadOnlyList<Vector2> corners)
    {
        points.Clear();
        for (var i = 0; i < corners.Count; i++)
            points.Add(corners[i]);
    }

    public void Clear() => points.Clear();

    // The dots are laid from the far end, so they lie still while the walker uses them up.
    protected internal override void Draw(Painter painter)
    {
        var along = Spacing;
        for (var i = points.Count - 1; i > 0; i--)
        {
            var leg = Vector2.Distance(points[i], points[i - 1]);
            for (; along < leg; along += Spacing)
            {
                var place = Vector2.Lerp(points[i], points[i - 1], along / leg);
                painter.Ellipse(new Rect(place - Vector2.UnitY * 0.016f, Dot), Shadow);
                painter.Ellipse(new Rect(place, Dot), Color.White);
            }
            along -= leg;
        }
    }
}
