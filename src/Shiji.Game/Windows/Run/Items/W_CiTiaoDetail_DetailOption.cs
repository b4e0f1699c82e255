namespace Shiji.Game;

/// <summary>One row of an affix's table: what that many points are worth.</summary>
public sealed class W_CiTiaoDetail_DetailOption : View
{
    public Box obj_highlight = null!;
    public Label text_dianshu = null!;
    public Label text_shuxing = null!;
    public Label text_value = null!;

    public void Init(int index, int current_dianshu, M_S_ZhuJueWord word)
    {
        Node.Alpha = index < current_dianshu ? 1 : 0.5f;
        obj_highlight.Active = current_dianshu == index + 1;
        text_dianshu.Text = (index + 1).ToString();
        text_shuxing.Text = AffixText.Attribute(word.f_word);
        text_value.Text = AffixText.Marked(word.f_word, AffixText.Entry(word.f_word, index + 1, word.f_lv));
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
