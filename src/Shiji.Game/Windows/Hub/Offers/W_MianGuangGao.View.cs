/*
 * Lays out the ad-free offer with the claim button and the done mark in one row, where Refresh
 * shows one or the other. The hint starts hidden and appears only on claiming, not when the window
 * is reopened later.
 */
namespace Shiji.Game;

public sealed partial class W_MianGuangGao
{
    public CountBar img_bar = null!;
    public TextButton btn_lingqu = null!;
    public Element obj_yilingqu = null!;
    public Element obj_hint = null!;

    public Label text_value => img_bar.Label;

    protected override Node Build() =>
        Dialog(
            Ribbon("免广告特权", GoldRibbon),
            Panel(
                Showcase(Icon("Texture/Ui/no_ads", 240), Heading("永久免广告", Sizes.Title)),
                Ink($"累计观看{ViewsNeeded}次广告，此后奖励直接到手"),
                img_bar = new CountBar(Palette.Go, 60),
                obj_hint = Well(Ink("特权已生效，各项奖励的领取次数不变。")).Hidden(),
                ButtonRow(btn_lingqu = Button("领取", Tone.Go, LingQu))
                    .With(obj_yilingqu = DoneMark("已领取").Tall(116))
            ),
            Close
        );
}
