/*
 * Lays out the attribute window: a dark well with the base power and its three factors, then a
 * column of ten attribute lines. The value labels are made by the field initialisers, so they
 * exist before Build places them, and Init in the other half of the class writes their texts.
 * Nothing is calculated here; the formula under the factors is only printed for the player.
 */
namespace Shiji.Game;

public sealed partial class W_PlayerShuXIng
{
    public readonly Label text_zongzhanli = Heading("", 84);
    public readonly Label text_zhanlia = Text();
    public readonly Label text_zhanlib = Text();
    public readonly Label text_zhanlic = Text();
    public readonly Label text_hp = Ink();
    public readonly Label text_mp = Ink();
    public readonly Label text_jianshang = Ink();
    public readonly Label text_shanbi = Ink();
    public readonly Label text_gongsu = Ink();
    public readonly Label text_fanshang = Ink();
    public readonly Label text_expup = Ink();
    public readonly Label text_goldup = Ink();
    public readonly Label text_luck = Ink();
    public readonly Label text_shuaxin = Ink();

    /// <summary>
    /// By the printed formula, an added value of 100 with a bonus of 50% and a multiplier of 1.2
    /// comes to 100 × 1.5 × 1.2 = 180.
    /// </summary>
    protected override Node Build() =>
        Dialog(
            "属性",
            Close,
            DarkWell(
                Row(Icon("Texture/Icon/zhanli", 96), Text("基础战力", Sizes.Large), text_zongzhanli),
                Row(
                        Factor("zhanli_jiazhi", "战力加值", text_zhanlia),
                        Factor("zhanli_jiacheng", "战力加成", text_zhanlib),
                        Factor("zhanli_beilv", "战力倍率", text_zhanlic)
                    )
                    .Spaced(12)
                    .FillWidth(),
                Text("加值 ×（1 + 加成）× 倍率，不含临时战力", Sizes.Small).Colored(Palette.Muted)
            ),
            Column(
                    Line("heart", "生命", text_hp),
                    Line("mana", "法力", text_mp),
                    Line("jianshang", "减伤", text_jianshang),
                    Line("shanbi", "闪避", text_shanbi),
                    Line("gongsu", "闪击", text_gongsu),
                    Line("fanshang", "反伤", text_fanshang),
                    Line("expup", "经验加成", text_expup),
                    Line("goldup", "额外金币", text_goldup),
                    Line("luck", "幸运", text_luck),
                    Line("refresh", "刷新次数", text_shuaxin)
                )
                .Spaced(8)
                .FillWidth()
        );

    /// <summary>
    /// Each factor fills its share of the row, and its icon name is only the last part of the path,
    /// so "zhanli_beilv" loads "Texture/Icon/zhanli_beilv".
    /// </summary>
    private static Box Factor(string icon, string name, Label value) =>
        Plate(Palette.DarkPanel, Row(Icon("Texture/Icon/" + icon, 52), Text(name, Sizes.Small)).Spaced(8), value)
            .Pad(8, 16)
            .Fill();

    /// <summary>
    /// The value label takes the width left by icon and name and aligns right, so the numbers of
    /// all lines end at the same edge.
    /// </summary>
    private static Box Line(string icon, string name, Label value) =>
        Well(Icon("Texture/Icon/" + icon, 62), Ink(name), value.FillWidth().Aligned(Side.Right))
            .Flowing(Flow.Row)
            .Spaced(18)
            .Pad(18, 9, 28, 9);
}
