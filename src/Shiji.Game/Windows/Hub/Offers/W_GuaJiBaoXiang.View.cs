/*
 * Lays out the idle chest dialog, whose time, gold and bar are refreshed by Update. The cap is
 * stored in seconds, so the caption divides it by 3600 to state whole hours.
 */
namespace Shiji.Game;

public sealed partial class W_GuaJiBaoXiang
{
    private Bar fill = null!;

    protected override Node Build() =>
        Dialog(
            "挂机收益",
            Close,
            DarkWell(
                    Stack(Rays(620), Picture("Texture/Hub/idle_chest").Sized(400, 320)).Margins(top: 20),
                    text_gold = Heading(size: 72),
                    HelpButton("挂机").Pinned(Side.TopRight, -12, -12)
                )
                .Clipping(),
            fill = new Bar(Palette.Confirm, 64).With(text_shichang = Text().Set(label => label.OutlineWidth = 0.2f)),
            text_shangxian = Ink($"最多累积{max_guajitime / 3600}小时，通关更高章节可提升产出", 32)
                .Colored(Palette.FadedInk),
            ButtonRow(
                btn_shuangbei = AdOfferButton("双倍领取", ShuangBei, Tone.Confirm),
                Button("领取", Tone.Go, LingQu)
            )
        );
}
