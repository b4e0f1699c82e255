/*
 * Lays out the attribute chest, with an icon and a question mark stacked in the same spot.
 * UpdateButton shows one of them at a time, depending on whether a piece is chosen.
 */
namespace Shiji.Game;

public sealed partial class W_BaoXiang09
{
    public readonly W_BaoXiang_Item1 item_selected1 = new();
    public Image img_icon = null!;
    public Label text_desc = null!;

    private Label unknown = null!;

    protected override Node Build() =>
        Frame(
            "献祭",
            Trade.Strip(
                Trade.Give("失去", item_selected1.Make()),
                Trade.Gain(
                    "获得",
                    Trade.Thing(
                        Trade.Shining(Stack(img_icon = Icon(124), unknown = Heading("?", 96))),
                        text_desc = Ink()
                    )
                )
            )
        );
}
