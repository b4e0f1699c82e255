/*
 * Lays out the gold pack dialog; the caption is built from the same Gold constant that Get pays,
 * so the two cannot differ.
 */
namespace Shiji.Game;

public sealed partial class W_JinBiLiBao
{
    protected override Node Build() =>
        Dialog(
            Ribbon("金币礼包", GoldRibbon),
            Panel(
                Showcase(
                    Icon("Texture/Ui/gold_pack", 260),
                    Heading($"<sprite name=icon_gold2> +{Gold.ToGrouped()}", 72)
                ),
                Ink("一点路上的盘缠，拿去训练角色吧！"),
                Ink("仅可领取一次", Sizes.Small).Colored(Palette.FadedInk),
                ButtonRow(Button("领取", Tone.Go, Get))
            ),
            Close
        );
}
