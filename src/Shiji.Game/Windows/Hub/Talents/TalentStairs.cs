namespace Shiji.Game;

/// <summary>The flights of steps between the talents. Each turns to gold as the talent at its foot is learned.</summary>
public sealed class TalentStairs(W_TianFu_Option[] landings) : Element
{
    private const float Tread = 24;
    private const float HalfWidth = 30;

    private static readonly Color Stone = Color.Hex("#8d84a8");

    protected override void Draw(Painter painter)
    {
        for (var i = 1; i < landings.Length; i++)
        {
            var (from, to) = (landings[i - 1].Node.Position, landings[i].Node.Position);
            var steps = (int)(Vector2.Distance(from, to) / Tread);
            var along = Vector2.Normalize(to - from);
            var across = new Vector2(-along.Y, along.X) * HalfWidth;
            painter.Line(from, to, Palette.Outline, 2 * HalfWidth + 28);
            for (var step = 0; step < steps; step++)
            {
                var share = (step + 0.5f) / steps;
                var middle = Vector2.Lerp(from, to, share);
                // The landings hide about a quarter of the flight at either end.
                var lit = landings[i - 1].Learned > 0 && share <= 0.25f + 0.55f * landings[i - 1].Learned;
                var color = lit ? Palette.Selection : Stone;
                painter.Line(middle - across, middle + across, color.Mix(Palette.Outline, 0.35f), Tread - 4);
                middle += along * 3;
                painter.Line(middle - across, middle + across, color, Tread - 11);
            }
        }
    }
}
