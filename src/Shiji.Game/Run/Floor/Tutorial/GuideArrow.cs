/*
 * Draws a pulsing ring and a hopping arrow from the clock alone, and stops drawing both once the
 * hero's Y comes within Underfoot of the marker's own or goes beyond it.
 */
namespace Shiji.Game;

/// <summary>An arrow that hops over the place to tap next, until the hero is past it.</summary>
public sealed class GuideArrow : Node
{
    private const float Underfoot = 0.15f;

    private static readonly Vector2 ArrowSize = new(0.56f, 0.68f);

    private readonly Sprite? arrow = Sprites.Load("Texture/Floor/arrow");
    private readonly Stage stage;

    public GuideArrow(Stage stage)
    {
        this.stage = stage;
        Layer = WorldLayer.Effects;
    }

    public bool IsAhead => stage.player.Position.Y < Position.Y - Underfoot;

    protected override void Draw(Painter painter)
    {
        if (arrow == null || !IsAhead)
            return;
        // Beat climbs from 0 to 1 and starts over. At 0.5 the ring is at 0.8 of its size and 0.75
        // opaque, and the arrow is at the 0.25 top of its hop.
        var beat = (float)(Time.Now * 1.2 % 1);
        var ring = new Rect(Vector2.Zero, new Vector2(1.1f, 0.55f) * (0.5f + 0.6f * beat));
        painter.Ellipse(ring, Palette.Selection.Faded(1 - beat * beat), 0.06f);
        new Stamp(arrow, new Vector2(0, ArrowSize.Y / 2 + 0.25f * MathF.Sin(beat * MathF.PI)))
        {
            Pose = Matrix3x2.CreateRotation(MathF.PI),
        }.Draw(painter, still: false);
    }
}
