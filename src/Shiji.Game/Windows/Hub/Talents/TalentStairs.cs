namespace Shiji.Game;

/// <summary>The flights of steps between the talents. Each turns to gold as the talent at its foot is learned.</summary>
public sealed class TalentStairs(W_TianFu_Option[] landings) : Element
{
    private static readonly Vector2 Slab = new(76, 46);

    /// <summary>From one step to the next, on a level flight and on a steep one.</summary>
    private static readonly Vector2 Stride = new(46, 28);

    private static readonly Color Stone = Color.Hex("#b9aec8");

    protected override void Draw(Painter painter)
    {
        for (var i = 1; i < landings.Length; i++)
        {
            var (foot, head) = (landings[i - 1], landings[i]);
            var (from, to) = (foot.Node.Position, head.Node.Position);
            var steps = (int)((to - from) / Stride).Length();
            // Downwards, so that each step overlaps the one above it.
            for (var step = steps - 1; step > 0; step--)
            {
                var share = step / (float)steps;
                // The landings hide about a quarter of the flight at either end.
                var lit = foot.Learned > 0 && share <= 0.3f + 0.7f * foot.Learned;
                DrawStep(painter, Vector2.Lerp(from, to, share) - new Vector2(0, 36), lit ? Palette.Selection : Stone);
            }
        }
    }

    private static void DrawStep(Painter painter, Vector2 centre, Color color)
    {
        var slab = new Rect(centre, Slab);
        painter.Fill(slab.Grown(Sizes.Outline), Palette.Outline, 13);
        painter.Fill(slab, color.Mix(Palette.Outline, 0.45f), 8);
        painter.Fill(new Insets(0, 0, 0, 20).Inside(slab), color, 8);
    }
}
