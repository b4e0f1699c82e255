/*
 * Paints a rounded well through Box, then a shaded fill and a gloss inside its outline, cut off at
 * FillAmount.
 */
namespace Shiji.Game;

/// <summary>A progress bar. Its children, such as a text, lie on top of it.</summary>
public class Bar : Box
{
    public Bar(Color fill, float height = 44)
    {
        (FillColor, Height, FillsWidth) = (fill, height, true);
        (Color, OutlineColor, OutlineWidth, Radius) = (Palette.DarkWell, Palette.Outline, Sizes.Outline, height / 2);
    }

    public Color FillColor { get; set; }

    public float FillAmount
    {
        get;
        // Math.Clamp lets NaN through, so an empty count of 0 / 0 is turned into 0 first. 5 / 0 is
        // infinite and fills the bar.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    protected override void Draw(Painter painter)
    {
        base.Draw(painter);
        var track = Area.Grown(-OutlineWidth);
        var (corner, height) = (track.Min, track.Size.Y);
        // The shapes keep their full width and only the clip narrows, so the rounding and gloss
        // don't squash at low values.
        painter.Clip(Rect.Between(corner, corner + track.Size * new Vector2(FillAmount, 1)));
        painter.Fill(track, FillColor.Mix(Palette.Outline, 0.25f), height);
        painter.Fill(new Insets(2, 0, 2, height * 0.2f).Inside(track), FillColor, height);
        painter.Fill(
            new Insets(height / 2, height * 0.14f, height / 2, height * 0.68f).Inside(track),
            Color.White.Faded(0.35f),
            height
        );
        painter.Unclip();
    }
}
