/*
 * Lays out the weapon chest: the price, the weapon's gain, a hint line and the buy button with the
 * player's gold on it. The price under the coin is written when Build runs, so a later change of
 * cost would not reach it; ShowOffer fills the other labels.
 */
namespace Shiji.Game;

public sealed partial class W_BaoXiang07
{
    public Element node_card = null!;
    public Image img_wuqi = null!;
    public Label text_desc = null!;
    public Label text_gold = null!;
    public Button btn_buy = null!;

    private Label text_hint = null!;

    protected override Node Build() =>
        Frame(
            Panel(
                Trade.Strip(
                    Trade.Give(
                        "花费",
                        Trade
                            .Thing(Stack(Icon("Texture/Icon/gold", 180)).Sized(260), Ink($"{cost}金币", Sizes.Large))
                            .Pad(0, 16)
                    ),
                    node_card = Trade.Gain(
                        "获得",
                        Trade.Thing(Trade.Shining(img_wuqi = Icon(220), 260), text_desc = Ink(size: Sizes.Large))
                    )
                ),
                text_hint = Ink(size: Sizes.Small)
            ),
            LeaveOr(btn_buy = Button("购买", Tone.Go, Buy, PriceLine(text_gold = Text(size: Sizes.Small)))),
            DetailButtons()
        );
}
