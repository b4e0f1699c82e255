/*
 * Shows a table for one affix: a header with the step from its present level to the next, the
 * points worn, and one row for each number of points. Build lays out the fixed parts and an empty
 * column, which Init fills with rows that each work out their own gain. Init adds rows without
 * clearing old ones, so a second call on the same window would list them twice.
 */
namespace Shiji.Game;

/// <summary>What the next mastery of an affix gives at every number of points.</summary>
public sealed class W_CiTiaoLvUpDetail : Window
{
    public Image img_rare = Picture();
    public Image img_fuwen = Icon(130);
    public Label text_showname = Text(size: 52);
    public Label text_lv0 = Text(size: 38);
    public Label text_lv1 = Heading();
    public Label text_dianshu = Ink();

    private readonly Pips pips = PointPips(44);
    private readonly Element rows = Column();

    public void Init(M_S_ZhuJueWord word, int current_dianshu)
    {
        var kind = word.f_word;
        img_rare.Sprite = kind.f_rare.GetTop();
        img_fuwen.Sprite = kind.Icon();
        text_showname.Text = kind.f_showname;
        (text_lv0.Text, text_lv1.Text) = ($"Lv.{word.f_lv}", $"Lv.{word.f_lv + 1}");
        text_dianshu.Text = AffixText.Points(kind, current_dianshu);
        pips.Show(current_dianshu, kind.f_max_lv);
        // The index counts from zero and the points from one: a maximum of 5 gives rows for 1 to 5
        // points.
        for (var index = 0; index < kind.f_max_lv; index++)
            Create<W_CiTiaoLvUpOption>(rows).Init(index, current_dianshu, word);
    }

    public void Close() => ClickAndDismiss();

    protected override Node Build() =>
        Dialog(
            "词条升级",
            Close,
            img_rare
                .Flowing(Flow.Row)
                .Spaced(14)
                .Pad(28, 18, 40, 26)
                .FillWidth()
                .With(img_fuwen, text_showname, Spacer(), text_lv0, MasteryGain.Arrow(), text_lv1),
            Row(Ink("已装备点数"), pips, text_dianshu),
            rows.Spaced(12).FillWidth()
        );
}
