/*
 * Lays out the question whether to go on after the last floor. One button calls Finish and the
 * other GoOn, and both hand their answer to the window's action and dismiss it. The description
 * starts empty and Init writes it, so Build has to run first.
 */
namespace Shiji.Game;

public sealed partial class W_WuJinMoShi
{
    public Label text_desc = null!;

    protected override Node Build() =>
        Curtain(
            Flakes.Sparks(),
            Column(
                    Stack(
                            Rays(1000).At(0, -100).Tinted(Color.Hex("#b98cf0")),
                            Icon("Texture/Hud/dais", 560).Tall(190).Anchored(Side.Bottom),
                            new FigureView(340, "Figures/ChuKou/ChuKou").Pinned(Side.Bottom, y: 110),
                            Ribbon("深处仍有回响").Anchored(Side.Top)
                        )
                        .Tall(680),
                    DarkPanel(text_desc = Text("", 48), Text("继续之后即使倒下，也按胜利结算。").Colored(Palette.Gold))
                        .FillWidth(),
                    ButtonRow(Button("就此结算", Tone.Confirm, Finish), Button("继续挑战", Tone.Go, GoOn))
                )
                .Spaced(32)
                .Wide(Sizes.DialogWidth)
                .PoppingIn()
        );
}
