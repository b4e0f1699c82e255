/*
 * Lays out the loss screen: drifting ash behind a column with the hero's picture, the shared run
 * report and one button that closes it. Report must be part of this layout, because it makes the
 * labels that ShowRecord and Pay write to.
 */
namespace Shiji.Game;

public sealed partial class W_StageLost
{
    private Image img_char = null!;

    protected override Node Build() =>
        Curtain(
            Flakes.Ash(),
            Column(
                    Stack(
                            Rays(860).At(0, -100).Tinted(Palette.Info.Faded(0.5f)),
                            img_char = Picture().Sized(520, 468).Anchored(Side.Bottom),
                            Ribbon(Text("挑战失败", 72), GreyRibbon).Anchored(Side.Top)
                        )
                        .Tall(620),
                    Report(),
                    Text("带上收获回去休整，下一次会走得更远。").Colored(Palette.Muted),
                    ButtonRow(Button("收下奖励", Tone.Confirm, Close))
                )
                .Wide(Sizes.SheetWidth)
                .PoppingIn()
        );
}
