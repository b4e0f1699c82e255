/*
 * Lays out the character page and fills the fields that its logic then reads and switches. Build
 * calls the panel helpers, which assign the controls they make, so nothing may touch those fields
 * before it has run. Controls that exclude each other are stacked in one place, and UpdateButtons
 * and Awake decide which of them is visible. ShowOutlook and Celebrate work from
 * current_shengwang, which must already be the level to present.
 */
namespace Shiji.Game;

public sealed partial class W_JueSe
{
    private const float HeroSide = 620;

    public W_JueSeCard[] juese_cards = [];
    public Label text_juesename = null!;
    public Image[] img_stars = [];
    public Label text_zhanli = null!;
    public FigureView node_juese = null!;
    public Animator shengji = null!;
    public Label text_xunliancost = null!;
    public Button btn_xunlian = null!;
    public Button btn_shengxing = null!;
    public Button btn_unlock = null!;
    public Element obj_manji = null!;
    public Image redpoint = null!;
    public Image redpoint_shenqi = null!;
    public Button btn_shenqi = null!;
    public Button btn_shenqi_lock = null!;

    /// <summary>
    /// Both star pictures are loaded once per page, and ShowLevel gives one or the other to each
    /// star image.
    /// </summary>
    private readonly Sprite? star0 = Sprites.Load("Texture/Ui/star_empty");
    private readonly Sprite? star1 = Sprites.Load("Texture/Ui/star");
    /// <summary>
    /// UpdateButtons hides this line when the class is fully trained, because there is no price
    /// left to show.
    /// </summary>
    private Box price_line = null!;
    private Label text_level = null!;
    private Label text_outlook = null!;
    private CountBar bar_star = null!;

    protected override Node Build() =>
        Page(
                Picture("Texture/Hub/hero_hall").Covering(),
                Nameplate(),
                HeroOnStage(),
                Pill(Icon("Texture/Icon/zhanli", 76), text_zhanli = Heading(size: 64))
                    .Pad(36, 2)
                    .AtLeast(320, 0)
                    .Having(new Tutor_Pos("角色战力")),
                TrainingPanel(),
                W_JueSeCard.MakeRow(out juese_cards).Margins(top: 10, bottom: 14),
                SideColumn(Side.TopLeft, SideButton("rune", "词条", CiTiao), ArtifactButton()),
                HelpButton("角色").Pinned(Side.TopRight, -40, -Sizes.HubFrame.Top - 50)
            )
            .Having(new WalletWatcher(UpdateButtons));

    private Element Nameplate()
    {
        // There are as many star images as the highest f_stars in the whole table, whatever the
        // class, so ShowLevel can fill any level's stars without making new images. Max throws on
        // an empty table.
        img_stars = [.. Enumerable.Range(0, M_Q_JueSeShengWang.All.Max(level => level.f_stars)).Select(_ => Icon(56))];
        return Column(text_juesename = Heading(size: 72), Pill(img_stars).Spaced(2).Pad(20, 8))
            .Spaced(0)
            .Margins(top: 14);
    }

    private Element HeroOnStage()
    {
        var burst = new FigureView(HeroSide * 0.8f);
        // The animator is kept so that Celebrate can replay the burst on each step. The burst
        // measures 496, which is 0.8 of the hero's 620.
        shengji = burst.Show("Figures/Fx/shengji").Animator;
        return Stack(burst.Pinned(Side.Bottom, y: 10), node_juese = new FigureView(HeroSide))
            .Aligned(Side.Bottom)
            .Margins(bottom: 40)
            .FillHeight();
    }

    /// <summary>
    /// Both buttons share one spot. Awake shows exactly one of them, depending on whether the
    /// artifact feature is unlocked.
    /// </summary>
    private Element ArtifactButton() =>
        Stack(
            btn_shenqi = SideButton("artifact", "神器", ShenQi)
                .With(redpoint_shenqi = RedPoint())
                .Having(new Tutor_Pos("神器按钮")),
            btn_shenqi_lock = SideButton("lock", "神器", ShenQiLock)
        );

    /// <summary>
    /// Training and star buttons both call XunLian, which works out the kind of step itself. The
    /// tutorial position accepts only while the red point is lit and the unlock button is hidden,
    /// that is, for an owned class whose next step is not gated and can be paid for.
    /// </summary>
    private Element TrainingPanel() =>
        Plate(
                Palette.DarkPanel,
                Column(
                        text_level = Heading(),
                        bar_star = new CountBar(Palette.Gold),
                        text_outlook = Text(size: Sizes.Small)
                    )
                    .Spaced(10)
                    .Aligned(Side.Left)
                    .FillWidth(),
                Column(
                        Stack(
                                btn_xunlian = Button("训练", Tone.Go, XunLian).FillWidth(),
                                btn_shengxing = Button("升星", Tone.Confirm, XunLian).FillWidth(),
                                btn_unlock = Button("解锁", Tone.Info, Unlock).FillWidth(),
                                obj_manji = MaxMark("已满级"),
                                redpoint = RedPoint()
                            )
                            .FillWidth()
                            .Having(new Tutor_Pos("训练") { Accepts = () => redpoint.Active && !btn_unlock.Active }),
                        price_line = Pill(text_xunliancost = Ink()).Pad(12, 0).FillWidth().Tall(54)
                    )
                    .Spaced(8)
                    .Wide(410)
            )
            .Flowing(Flow.Row)
            .Spaced(36)
            .Pad(36, 0, 28, 6)
            .FillWidth()
            .Tall(232)
            .Set(plate => plate.Lip = 10);

    /// <summary>How far the next star is, and what the next step brings.</summary>
    private void ShowOutlook(M_Q_JueSeShengWang? next)
    {
        var level = current_shengwang;
        // These are the rows of the same class and star count. The bar shows how many of them are
        // unlocked: with 10 such rows and 4 unlocked, it stands at 4 of 10.
        var rank = M_Q_JueSeShengWang.FindEntities(row => row.f_juese == level.f_juese && row.f_stars == level.f_stars);
        var reached = rank.Count(row => row.f_unlock);
        text_level.Text = level.f_unlock ? $"训练等级 {level.f_lv}" : "尚未解锁";
        bar_star.Show(reached, rank.Count, $"{level.f_stars}星训练  ");
        // UpdateButtons passes null both for a class that is not yet owned and for one that is
        // fully trained, so f_unlock has to tell the two apart.
        text_outlook.Text =
            next != null ? $"下一级 <sprite name=icon_zhanli> <color=#A8F07A>+{next.f_zhanli - level.f_zhanli}</color>"
            : level.f_unlock ? "训练已全部完成"
            : "解锁后即可出战";
    }

    /// <summary>
    /// Call this after ShowLevel, so that the figure that powers up is the new level's and
    /// current_shengwang already has the new star count.
    /// </summary>
    private void Celebrate(bool newStar)
    {
        shengji.SetTrigger("ShengJi");
        node_juese.Figure!.Animator.SetTrigger("PowerUp");
        text_zhanli.Punch(0.35f, 0.5f);
        // The star just gained is the last filled one: at three stars it is the image at index 2.
        if (newStar)
            img_stars[current_shengwang.f_stars - 1].Punch(1.2f, 0.8f);
    }
}
