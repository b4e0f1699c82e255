/*
 * Writes one line of an affix's table: the point count, the attribute raised and the value at the
 * given mastery. Build makes the labels that Show fills, and the highlight frame is left for
 * subclasses to control.
 */
namespace Shiji.Game;

/// <summary>One row of an affix's table: what that many points are worth.</summary>
public abstract class AffixTableLine : View
{
    public Box obj_highlight = null!;
    public Label text_dianshu = null!;
    public Label text_shuxing = null!;
    public Label text_value = null!;

    protected void Show(M_G_ZhuangBeiWord kind, int points, int mastery)
    {
        text_dianshu.Text = points.ToString();
        text_shuxing.Text = AffixText.Attribute(kind);
        // Entry looks the value up and Marked formats it by attribute, so 0.15 of 战力加成 reads
        // "+15%". A mastery without a table gives 0.
        text_value.Text = AffixText.Marked(kind, AffixText.Entry(kind, points, mastery));
    }

    protected override Node Build() =>
        Row(
                obj_highlight = Highlight(18)
                    .Covering()
                    .Set(frame => (frame.Color, frame.OutlineWidth) = (Palette.Quiet, 4)),
                Icon("Texture/Theme/point_full", 30),
                text_dianshu = Text().Wide(40),
                text_shuxing = Text().FillWidth(),
                text_value = Text().Wide(220).Aligned(Side.Right)
            )
            .Spaced(8)
            .Pad(28, 0)
            .FillWidth()
            .Tall(64);
}
