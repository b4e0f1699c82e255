/*
 * Shows a fixed welcome notice with three points of advice; the header's close control and the
 * button at the bottom both call Close.
 */
namespace Shiji.Game;

public sealed partial class W_GongGao
{
    protected override Node Build() =>
        Dialog(
            "公告",
            Close,
            Ink($"欢迎来到《{GameInfo.Title}》！", Sizes.Large),
            Well(
                    Point("Texture/Ui/tab_battle", "先弱后强", "击败怪物就能吸收它的战力，出手的顺序决定胜负。"),
                    Divider(),
                    Point("Texture/Ui/clock", "随时离开", "每一步都会自动保存；离开期间，体力和挂机金币照常累积。"),
                    Divider(),
                    Point("Texture/Ui/home", "只在本机", "游戏不联网。广告、排行榜和云存档都在这台电脑上完成。")
                )
                .Spaced(20),
            ButtonRow(Button("知道了", Tone.Go, Close))
        );

    /// <summary>
    /// Puts an icon beside a title and its text. The column fills the remaining width, so that the
    /// texts of all three points start at the same edge.
    /// </summary>
    private static Element Point(string icon, string title, string text) =>
        Row(
                Icon(icon, 112),
                Column(Ink(title, 38).Colored(Palette.Danger), Paragraph(text, 32))
                    .Spaced(0)
                    .Aligned(Side.Left)
                    .FillWidth()
            )
            .FillWidth();
}
