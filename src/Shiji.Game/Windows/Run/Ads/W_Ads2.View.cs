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
            Stack(Rays(440), img_icon = Icon(230).Hovering()).Tall(310),
            Well(text_desc = Ink("", 50)),
            btn = AdButton("免费领取", ShowAds),
            text_cishu = Ink("", 32).Colored(Palette.FadedInk)
        );
}
