/*
 * Draws one sprite in an element's area, whole or in part. MeasureContent proposes a size for
 * layout; Draw then fits the sprite into Area, cuts it by FillAmount and hands it to the painter.
 * Colour, stretching and fill are read afresh on each Draw.
 */
namespace Shiji.Platform;

public enum ImageFill
{
    /// <summary>From left to right.</summary>
    Bar,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in the interface. A sliced sprite stretches; any other keeps its shape unless told to stretch.</summary>
public class Image(Sprite? sprite = null) : Element
{
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    } = sprite;
    public Color Color { get; set; } = Color.White;
    public bool Stretches { get; set; }
    public ImageFill FillMode { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // Math.Clamp lets NaN through, so a share such as 0/0 is turned into 0 first.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected override bool Shows => Sprite != null && FillAmount > 0 && Color.A > 0;

    public Tween TweenFill(float to, float duration) =>
        this.TweenValue(() => FillAmount, to, duration, value => FillAmount = value);

    /// <summary>
    /// Only an unsliced, childless sprite with at most one fixed side asks for room: 100 by 50 with
    /// a Width of 200 gives 200 by 100.
    /// </summary>
    protected override Vector2 MeasureContent(float width) =>
        Sprite is null
        || Children.Count > 0
        || FillsWidth
        || FillsHeight
        || (Width != null && Height != null)
        || Sprite.Slice != null
            ? Vector2.Zero
            : Sprite.Size * (Width / Sprite.Size.X ?? Height / Sprite.Size.Y ?? 1);

    protected internal override void Draw(Painter painter)
    {
        if (Sprite == null || FillAmount <= 0)
            return;
        var area = Area;
        // The smaller ratio keeps the whole sprite inside: 100 by 50 in 200 by 200 grows by 2, not
        // 4.
        if (!Stretches && Sprite.Slice == null)
            area = area with { Size = Sprite.Size * MathF.Min(Size.X / Sprite.Size.X, Size.Y / Sprite.Size.Y) };
        var partial = FillAmount < 1;
        if (partial && FillMode == ImageFill.Radial)
        {
            painter.DrawSector(Sprite, area, Color, FillAmount);
            return;
        }
        // At 0.25 an area 200 wide shows its left 50. The Unclip below must match this, or later
        // drawing would be cut too.
        if (partial)
            painter.Clip(Rect.Between(area.Min, area.Min + area.Size * new Vector2(FillAmount, 1)));
        if (Sprite.Slice is { } borders)
            painter.DrawSliced(Sprite, borders, area, Color);
        else
            painter.Draw(Sprite, area, Color, crisp: true);
        if (partial)
            painter.Unclip();
    }
}
