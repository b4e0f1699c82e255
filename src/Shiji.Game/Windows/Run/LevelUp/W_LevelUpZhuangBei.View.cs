/*
 * Lays out the equipment level-up with two alternative button groups, the second hidden at first.
 * Init shows one of them, and UpdateButtons keeps the dice labels and the enabled states of the
 * second group's buttons current.
 */
namespace Shiji.Game;

public sealed partial class W_LevelUpZhuangBei
{
    public Label text_dice2 = Text();
    public Label text_tiaoguo = Text();
    public TextButton btn_shuangxin2 = null!;
    public TextButton btn_tiaoguo = null!;

    /// <summary>The reroll alone, or with the skip beside it.</summary>
    public Element[] nodes_button = [];

    protected override Node Build()
    {
        // Init switches these by position: 0 is the reroll alone, 1 the pair with the skip.
        nodes_button =
        [
            RerollButton(ShuaXin),
            Row(
                    btn_tiaoguo = DiceButton("跳过", Tone.Confirm, TiaoGuo, text_tiaoguo).Fill(),
                    btn_shuangxin2 = DiceButton("刷新", Tone.Info, ShuaXin, text_dice2).Fill()
                )
                .Hidden(),
        ];
        return ChoiceSheet(
            Ribbon("等级提升"),
            "选择一项奖励",
            ButtonRow([.. nodes_button, ChooseButton(XuanZe).Having(new Tutor_Pos("升级选择"))]),
            DetailButtons(ZhuangBei)
        );
    }
}
