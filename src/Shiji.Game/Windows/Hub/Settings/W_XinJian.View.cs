/*
 * Lays out the letter with its two answers, wired to No and YES in the other part. Unlike the
 * settings dialog, it is given no close action, so both offered exits record an answer.
 */
namespace Shiji.Game;

public sealed partial class W_XinJian
{
    protected override Node Build() =>
        Dialog(
            "一封来信",
            Stack(Rays(340), Icon("Texture/Ui/letter", 200)),
            Well(
                    Paragraph("亲爱的冒险者："),
                    Paragraph("谢谢你一级一级走到了这里。如果这段旅程让你开心，愿意给我们一个好评吗？"),
                    Paragraph("这个版本不联网，也没有商店页面。把它讲给朋友听，就是最好的评价。"),
                    Ink("—— 制作组").Anchored(Side.Right)
                )
                .Pad(32),
            ButtonRow(Button("下次再说", Tone.Quiet, No), Button("给个好评", Tone.Go, YES))
        );
}
