/*
 * Lays out the help window: a ribbon with a default title, which Init may replace, above the
 * column that Init fills.
 */
namespace Shiji.Game;

public sealed partial class W_Help
{
    public Label text_title = null!;

    private Element list = null!;

    protected override Node Build() =>
        Dialog(
            Ribbon(text_title = Heading("帮助", Sizes.Title)),
            DarkPanel(list = Column().Spaced(4).FillWidth()),
            Close
        );
}
