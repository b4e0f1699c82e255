/*
 * Lays out the achievement page as a header plate, with the total bar beside the trophy, above a
 * list that takes the remaining height; InitList then fills both bar and list from the table.
 */
namespace Shiji.Game;

public sealed partial class W_ChengJiu
{
    private readonly ScrollViewContentVertical<W_ChengJiu_Option> list = new(
        () => new W_ChengJiu_Option(),
        new Vector2(984, 220),
        lieshu: 1,
        gap: 14
    );

    /// <summary>
    /// Assigned inside Build, so InitList can only run once the page has been built.
    /// </summary>
    private CountBar bar_total = null!;

    protected override Node Build() =>
        Page(
                Plate(
                        Palette.DarkPanel,
                        Icon("Texture/Ui/trophy", 132),
                        Column(Heading("成就", 52), bar_total = new CountBar(Palette.Gold))
                            .Spaced(4)
                            .Aligned(Side.Left)
                            .FillWidth(),
                        HelpButton("成就")
                    )
                    .Flowing(Flow.Row)
                    .Spaced(28)
                    .FillWidth(),
                list.scroll.FillHeight()
            )
            .Spaced(4);
}
