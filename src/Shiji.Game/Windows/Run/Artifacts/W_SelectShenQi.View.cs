/*
 * Lays out the artifact choice: the run's slots in a row, then the buttons for gold and for
 * confirming. The gold button prints the same constant that ZheXian pays out.
 */
namespace Shiji.Game;

public sealed partial class W_SelectShenQi
{
    /// <summary>
    /// Init pairs these cells with the run's slots by position, and Zip ignores whatever has no
    /// partner on the other side.
    /// </summary>
    public List<W_StagePlayer_ShenQi> shenqis = [new(), new(), new()];

    protected override Node Build() =>
        ChoiceSheet(
            Ribbon("神器现世", GoldRibbon),
            "选择一件神器，放入槽位",
            Plate(
                    Palette.DarkPanel,
                    Column(Heading("神器槽位"), Text("长按可查看详情", Sizes.Small).Colored(Palette.Muted))
                        .Spaced(8)
                        .Aligned(Side.Left)
                        .FillWidth()
                )
                .With(shenqis.Select(cell => cell.Make()))
                .Flowing(Flow.Row)
                .Spaced(36)
                .Pad(44, 26, 44, 14)
                .FillWidth(),
            ButtonRow(
                Button("折现", Tone.Confirm, ZheXian, Text($"<sprite name=icon_gold>+{Gold}", Sizes.Small)),
                ChooseButton(XuanZe)
            ),
            PanelButton(ShowZhuangBei)
        );
}
