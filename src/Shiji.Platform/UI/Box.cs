/*
 * Paints a panel in layers from back to front: lip, face, gleam, outline. The area and lip are
 * parameters so that a pressed button can shorten both by the same amount and keep its face the
 * same size.
 */
namespace Shiji.Platform;

/// <summary>A rounded panel with an optional outline, a darker lip below and a gleam on top.</summary>
public class Box : Element
{
    public Color Color { get; set; } = Color.Clear;
    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }
    public float Radius { get; set; }

    /// <summary>The height of the shaded edge that makes the box look raised.</summary>
    public float Lip { get; set; }

    public bool Gleams { get; set; }

    /// <summary>
    /// Mirrors what DrawPanel paints, so an invisible box does not cover the world for a solid
    /// parent.
    /// </summary>
    protected override bool Shows => Color.A > 0 || Lip > 0 || OutlineWidth > 0 && OutlineColor.A > 0;

    protected internal override void Draw(Painter painter) => DrawPanel(painter, Area, Lip);

    protected void DrawPanel(Painter painter, Rect area, float lip)
    {
        var inner = area.Grown(-OutlineWidth / 2);
        var radius = MathF.Max(0, Radius - OutlineWidth / 2);
        var face = new Insets(0, 0, 0, lip).Inside(inner);
        // Fills the full shape first; the face then covers all but the lowest strip, as high as
        // the lip.
        if (lip > 0)
            painter.Fill(inner, Color.Mix(OutlineColor, 0.38f), radius);
        painter.Fill(face, Color, radius);
        if (Gleams)
        {
            // A sixth of the face up to 10: a face 30 high gets 5, one 120 high gets 10.
            var height = MathF.Min(10, face.Size.Y / 6);
            var gleam = new Rect(
                new Vector2(face.Center.X, face.Max.Y - OutlineWidth / 2 - height),
                new Vector2(face.Size.X - MathF.Min(radius, face.Size.Y / 2) - OutlineWidth - 8, height)
            );
            painter.Fill(gleam, Color.White.Faded(0.32f), height);
        }
        if (OutlineWidth > 0)
            painter.Outline(inner, OutlineColor, OutlineWidth, radius);
    }
}
