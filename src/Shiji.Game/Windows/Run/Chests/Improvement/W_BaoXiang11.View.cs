/*
 * Lays out the inlay chest: the free rune with its two labels, and a tray with the slot for the
 * piece that receives it. Image and labels start empty and InitFuWen fills them, so Build has to
 * run first.
 */
namespace Shiji.Game;

public sealed partial class W_BaoXiang11
{
    public Image img_fuwen = null!;
    public Label text_fuwen = null!;
    public Label text_zhanli = null!;

    protected override Node Build() =>
        Frame(
            "镶嵌",
            Trade.Strip(
                Trade
                    .Gain(
                        "免费获得",
                        Trade.Shining(img_fuwen = Icon(140), 170),
                        Column(text_fuwen = Ink(), text_zhanli = Ink(size: 38)).Spaced(10).FillWidth()
                    )
                    .Doubled(),
                Trade.Tray("镶嵌到", Palette.Info, item_target.Make())
            )
        );
}
