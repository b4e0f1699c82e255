namespace Shiji.Game;

/// <summary>Dims the screen and takes every press, except inside its hole.</summary>
public sealed class Tutor_Mask : Element
{
    public const float Rounding = 32;

    /// <summary>Reaches every corner of the screen from wherever the hole is.</summary>
    private const float Breadth = 2400;

    private static readonly Color Shade = Palette.Backdrop.Faded(0.62f);

    public readonly Element blank_all;

    public Tutor_Mask(Element blank_all)
    {
        this.blank_all = blank_all;
        Blocks = true;
        HitFilter = IsRaycastLocationValid;
    }

    public bool IsRaycastLocationValid(Vector2 sp) => !blank_all.Active || !blank_all.WorldArea.Contains(sp);

    protected override void Draw(Painter painter)
    {
        if (blank_all.Active)
            painter.Outline(blank_all.WorldArea.Grown(8 + Breadth / 2), Shade, Breadth, Rounding + Breadth / 2);
        else
            painter.Fill(Area, Shade);
    }
}
