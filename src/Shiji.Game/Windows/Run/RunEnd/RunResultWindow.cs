/*
 * Holds the report panel, the ore formula and the payout for a run's result. A subclass places
 * Report in its Build, which creates the labels; ShowRecord and Pay write to those labels, so both
 * must come later. Pay changes the player's resources as well as the text, so each call pays
 * again.
 */
namespace Shiji.Game;

/// <summary>What the win and the loss window share: the run's record, and paying for it.</summary>
public abstract class RunResultWindow : Window
{
    /// <summary>
    /// The hero's level is divided by this: level 45 gives a factor of 1.5. With a least factor of
    /// 1, level 6 would give 0.2 and be raised to 1.
    /// </summary>
    private const float LevelsPerOreShare = 30;

    public Label text_gold = null!;
    public Label text_kuang = null!;
    public Label text_tili = null!;

    private Label text_chapter = null!;
    private Label text_floor = null!;
    private Label text_level = null!;
    private Label text_power = null!;

    protected static long PowerOf(M_S_ZhuJue zhujue) => Num.Add(zhujue.f_char_zhanli, zhujue.f_temp_zhanli);

    /// <summary>The chapter's ore, multiplied by a factor that grows with the hero's level.</summary>
    protected static long Ore(M_S_ZhuJue zhujue, float leastFactor, float mostFactor) =>
        Num.Round(
            Math.Clamp(zhujue.f_lv / LevelsPerOreShare, leastFactor, mostFactor) * zhujue.f_fuben!.f_shengwang_exp
        );

    /// <summary>Pays without saving: the caller saves once, together with the run's outcome.</summary>
    protected void Pay(long gold, long ore, int stamina)
    {
        // Gold and ore go through ZiYuan, while stamina is added to the option record directly.
        ZiYuan.Add(JuWaiZiYuan.金币, gold);
        ZiYuan.Add(JuWaiZiYuan.矿石, ore);
        M_Q_Option.Only.f_tili += stamina;
        // Runs after the stamina is added, so that it works with the new amount.
        JuWaiManager.UpdateTiLi();
        (text_gold.Text, text_kuang.Text, text_tili.Text) = (gold.ToGrouped(), ore.ToGrouped(), $"{stamina}");
    }

    /// <summary>
    /// Needs a hero with a chapter, which a tutorial run does not have.
    /// </summary>
    protected void ShowRecord(M_S_ZhuJue zhujue)
    {
        text_chapter.Text = zhujue.f_fuben!.FullName;
        // The stage counts from zero, the floor shown from one.
        text_floor.Text = $"{zhujue.f_stage + 1}";
        text_level.Text = $"{zhujue.f_lv}";
        // A negative total is shown as 0.
        text_power.Text = Math.Max(0, PowerOf(zhujue)).ToShowNumber();
    }

    /// <summary>
    /// Creates the labels that ShowRecord and Pay fill. The rewards come in one after another, 0.2
    /// seconds apart.
    /// </summary>
    protected Image Report() =>
        DarkPanel(
                text_chapter = Text("", Sizes.Large),
                DarkWell(
                        Record("到达层数", text_floor = Heading("", 52)),
                        Record("等级", text_level = Heading("", 52)),
                        Record("战力", text_power = Heading("", 52))
                    )
                    .Flowing(Flow.Row),
                Row(Rule(), Text("获得奖励").Colored(Palette.Gold), Rule()).FillWidth(),
                Row(
                        Reward("gold2", "金币", Rare.传奇, text_gold = Text("", 46), delay: 0.35f),
                        Reward("kuangshi", "矿石", Rare.史诗, text_kuang = Text("", 46), delay: 0.55f),
                        Reward("tili", "体力", Rare.稀有, text_tili = Text("", 46), delay: 0.75f)
                    )
                    .Aligned(Side.Top)
                    .FillWidth()
            )
            .Spaced(18)
            .Pad(52, 44)
            .Wide(Sizes.DialogWidth);

    private static Box Rule() => Divider().Set(rule => rule.Color = Palette.Gold.Faded(0.4f));

    /// <summary>
    /// The negative spacing draws the name up close under its value.
    /// </summary>
    private static Element Record(string name, Label value) =>
        Column(value, Text(name, Sizes.Small).Colored(Palette.Muted)).Spaced(-4).FillWidth();

    private static Element Reward(string icon, string name, Rare frame, Label amount, float delay) =>
        Column(
                ItemFrame(new Image(frame.GetBox()), Picture("Texture/Icon/" + icon), 170)
                    .With(Pill(Text(name, Sizes.Smallest)).Pad(18, 0).Pinned(Side.Bottom, y: -14)),
                amount
            )
            .Spaced(14)
            .FillWidth()
            .Arriving(delay);
}
