/*
 * Lays out the codex dialog: a heading row with type and count, the scrolling grid, and the slot
 * tabs. The two labels start empty, and ListKinds fills them along with the grid whenever it lists
 * a slot.
 */
namespace Shiji.Game;

public sealed partial class W_ZhuangBeiTuJian
{
    /// <summary>
    /// Cells are square, since the one Width sets both sides.
    /// </summary>
    public readonly ScrollViewContentVertical<W_GongFang_ZhuangBeiOption> scrollview = new(
        () => new(),
        new Vector2(W_GongFang_ZhuangBeiOption.Width),
        gap: 18
    );

    public Label text_type = null!;
    public Label text_qty = null!;

    protected override Node Build() =>
        Dialog(
            Ribbon("装备图鉴"),
            Panel(
                    Row(
                            Icon("Texture/Ui/codex", 76),
                            text_type = Ink("", Sizes.Large),
                            text_qty = Ink().Colored(Palette.FadedInk),
                            Spacer(),
                            HelpButton("图鉴")
                        )
                        .Spaced(12)
                        .Pad(16, 0)
                        .FillWidth(),
                    scrollview.scroll.Tall(1120),
                    SlotTabs()
                )
                .Spaced(14),
            Close
        );
}
