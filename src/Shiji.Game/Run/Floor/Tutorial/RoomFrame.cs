namespace Shiji.Game;

/// <summary>A pulsing red line around a room, to show which monsters belong together.</summary>
public sealed class RoomFrame : Node
{
    private const float Rounding = 0.16f;

    private readonly Rect area;

    public RoomFrame(Rect room)
    {
        area = room;
        Layer = WorldLayer.Marks;
    }

    public override Rect? DrawnArea => area;

    protected override void Draw(Painter painter)
    {
        // The event that shows it also frees the hero at the next room's door, where it would only distract.
        if (!area.Contains(Scene.Camera.Position))
            return;
        var pulse = 0.5f + 0.5f * MathF.Sin(4 * (float)Time.Now);
        var line = area.Grown(-0.1f);
        painter.Fill(line, Palette.Short.Faded(0.08f + 0.08f * pulse), Rounding);
        painter.Outline(line, Palette.Short, 0.07f, Rounding);
    }
}
