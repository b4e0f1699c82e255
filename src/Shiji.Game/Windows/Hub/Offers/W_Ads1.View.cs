/*
 * Lays out one dialog that serves stamina, gold and ore alike. Title, icons and amounts are left
 * blank here, because the resource is known only when Init runs; Init and Refresh then fill them.
 */
namespace Shiji.Game;

public sealed partial class W_Ads1
{
    public Label text_title = null!;
    public Image img_icon = null!;
    public Label text_qty = null!;
    public Image img_balance = null!;
    public Label text_tili = null!;
    public Label text_gold = null!;
    public Label text_shuijing = null!;
    public JuWaiTiLiDetail detail_tili = null!;
    public Label text_cishu = null!;
    public TextButton btn = null!;

    /// <summary>
    /// The three balance labels share one row, and Init leaves just the one for the offered
    /// resource active. The stamina detail is shown or hidden by the same test.
    /// </summary>
    protected override Node Build() =>
        Dialog(
            Ribbon(text_title = Heading("", Sizes.Title)),
            Panel(
                Showcase(img_icon = Icon(240), Row(Heading("+", 72), text_qty = Heading("", 72)).Spaced(4)),
                Well(
                        Ink("当前拥有"),
                        Spacer(),
                        img_balance = Icon(56),
                        text_tili = Ink("", Sizes.Large),
                        text_gold = Ink("", Sizes.Large),
                        text_shuijing = Ink("", Sizes.Large)
                    )
                    .Flowing(Flow.Row)
                    .Pad(32, 16),
                ((Element)(detail_tili = new JuWaiTiLiDetail()).Make()).FillWidth(),
                text_cishu = Ink().Colored(Palette.FadedInk),
                ButtonRow(btn = AdOfferButton("", ShowAds))
            ),
            Close
        );
}
