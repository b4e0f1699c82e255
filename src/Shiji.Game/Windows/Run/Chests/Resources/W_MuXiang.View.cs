/*
 * Lays out the free bonus card and the buttons to leave or claim it. The card is kept in node_card
 * because ShowOffer animates its scale.
 */
namespace Shiji.Game;

public sealed partial class W_MuXiang
{
    public Element node_card = null!;
    public Image img_icon = null!;
    public Label text_desc = null!;

    protected override Node Build() =>
        Frame(
            Panel(
                node_card = Trade
                    .Gain(
                        "免费获得",
                        Trade.Thing(Trade.Shining(img_icon = Icon(220), 280), text_desc = Ink(size: 56)).Pad(0, 24)
                    )
                    .Margins(top: 20)
                    .Set(card => card.FillsHeight = false)
            ),
            LeaveOr(Button("领取", Tone.Go, Get))
        );
}
