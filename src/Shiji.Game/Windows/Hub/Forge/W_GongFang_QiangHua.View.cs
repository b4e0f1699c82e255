/*
 * Lays out the strengthening window, with the level bar inside the weapon card. The tutorial
 * accepts its step on the button while the ore covers the next level; with no next level the
 * comparison with null is false.
 */
namespace Shiji.Game;

public sealed partial class W_GongFang_QiangHua
{
    public WeaponCard card = null!;
    public Label text_cost = null!;
    public Button btn_qianghua = null!;
    public Element obj_max = null!;

    /// <summary>
    /// Shows the weapon's level against the number of levels its class has.
    /// </summary>
    private CountBar bar_level = null!;

    // The smithy gives way as the card gains slots, so the button stays under the finger.
    protected override Node Build() =>
        Workbench(
            "武器强化",
            help: "强化",
            [
                Column(
                        Anvil().FillHeight(),
                        card = new WeaponCard(
                            Row(Ink("武器等级", Sizes.Small), bar_level = new CountBar(Palette.Gold)).FillWidth()
                        )
                    )
                    .FillWidth()
                    .Tall(1200),
            ],
            btn_qianghua = PayButton("强化", QiangHua, text_cost = Text())
                .Having(new Tutor_Pos("确认强化") { Accepts = () => nextweapon?.f_cost <= ZiYuan.Ore }),
            obj_max = MaxMark("已满级").FillWidth()
        );
}
