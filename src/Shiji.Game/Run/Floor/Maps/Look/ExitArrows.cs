/*
 * Searches outward from the portal's clearing, passage by passage, and keeps a row of arrows for
 * each passage that first reaches a clearing, pointing back the way the search came. Draw then
 * moves these fixed rows by the clock alone.
 */
namespace Shiji.Game;

/// <summary>Arrows that run through every passage, the short way to the portal.</summary>
public sealed class ExitArrows : Node
{
    private const int ArrowsInARow = 3;
    private const float Spacing = 0.42f;

    private readonly Sprite? arrow = Sprites.Load("Texture/Land/chevron");
    private readonly List<(Vector2 Middle, Vector2 Direction)> rows = [];

    public ExitArrows(FloorMap map)
        : base("arrows")
    {
        Layer = WorldLayer.Marks;
        // Both the queue and the record of what was visited; it grows while the loop reads it.
        List<Clearing> reached = [map.ClearingAt(map.Exit)!];
        for (var i = 0; i < reached.Count; i++)
        {
            foreach (var passage in map.Passages)
            {
                var forward = passage.To.Clearing == reached[i];
                var other = (forward ? passage.From : passage.To).Clearing;
                // A passage to a clearing already reached gets no arrows, so a loop in the map
                // never shows two ways.
                if (reached.Contains(other) || !(forward || passage.From.Clearing == reached[i]))
                    continue;
                reached.Add(other);
                rows.Add((passage.Middle, forward ? passage.Direction : -passage.Direction));
            }
        }
    }

    protected override void Draw(Painter painter)
    {
        if (arrow == null)
            return;
        var run = (float)(Time.Now * 1.5 % 1);
        foreach (var (middle, direction) in rows)
        {
            for (var i = 0; i < ArrowsInARow; i++)
            {
                // When run wraps from 1 to 0, each arrow stands where the next one began, so the
                // row seems to flow on without end.
                new Stamp(arrow, middle + direction * Spacing * (i + run - ArrowsInARow / 2f))
                {
                    // Zero at both ends of the row, so the arrow that drops out and the one that
                    // enters are unseen.
                    Tint = Color.White.Faded(MathF.Sin((i + run) / ArrowsInARow * MathF.PI) * 2),
                    Pose = Matrix3x2.CreateRotation(MathF.Atan2(-direction.X, direction.Y)),
                }.Draw(painter, still: false);
            }
        }
    }
}
