/*
 * Lays out the revival offer. The last argument, where other dialogs pass Close, is null, so the
 * two buttons are the exits. The promised 2 health and restored power are fixed text: the effect
 * itself comes from player.FuHuo, and the two must agree.
 */
namespace Shiji.Game;

public sealed partial class W_AdsFuHuo
{
    public Image img_char = null!;
    public Button btn_jieshu = null!;
    public Button btn_fuhuo = null!;

    protected override Node Build() =>
        Dialog(
            Ribbon("你倒下了", GreyRibbon),
            DarkPanel(
                Stack(Rays(560).Tinted(Palette.Info), img_char = Picture().Sized(460, 414)),
                Text("还能再站起来！", 48).Colored(Palette.Selection),
                DarkWell(
                        Text("<sprite name=icon_hp> 带着 2 点生命复活", 38),
                        Text("<sprite name=icon_zhanli> 战力回到本层最高值", 38)
                    )
                    .Pad(24),
                ButtonRow(
                    btn_jieshu = Button("结束挑战", Tone.Quiet, GameOver),
                    btn_fuhuo = AdOfferButton("复活", ShowAds)
                )
            ),
            null
        );
}
