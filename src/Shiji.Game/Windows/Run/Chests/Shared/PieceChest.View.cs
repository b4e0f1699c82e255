/*
 * Stacks the trade, the hint line and the scrolling piece list above the buttons; Frame assigns
 * text_hint and btn_confirm, so it has to run before UpdateButton writes to them.
 */
namespace Shiji.Game;

public abstract partial class PieceChest
{
    public readonly ScrollViewContentVertical<W_BaoXiang_Item0> scollview = new(
        () => new(),
        new Vector2(W_BaoXiang_Item0.CellSide),
        Columns,
        gap: 14
    );
    public Button btn_confirm = null!;
    public Label text_hint = null!;

    protected Element Frame(string verb, Element trade) =>
        Frame(
            Panel(trade, text_hint = Ink(size: Sizes.Small), Well(scollview.scroll.Tall(678)).Pad(6, 0)).Spaced(14),
            LeaveOr(btn_confirm = Button(verb, Tone.Go, Confirm)),
            DetailButtons()
        );
}
