/*
 * Lays out the offer with a blank icon and empty texts. Init sets the reward, ShowViews the count,
 * and the button starts ShowAds.
 */
namespace Shiji.Game;

public sealed partial class W_Ads2
{
    public Label text_cishu = null!;
    public Image img_icon = null!;
    public Label text_desc = null!;
    public Button btn = null!;

    protected override Node Build() =>
        Dialog(
            "途中补给",
            Close,
            Showcase(img_icon = Icon(230), text_desc = Heading("", 52)),
            btn = AdOfferButton("免费领取", ShowAds).Wide(420),
            text_cishu = Ink("", 32).Colored(Palette.FadedInk)
        );
}
