/*
 * Checks the sizes and positions that rows, columns and grids give their children, with plain
 * blocks of known size. Coordinates start at the centre and Y points up.
 */
namespace Shiji.Tests;

public sealed class LayoutTests : EmptyScene
{
    [Fact]
    public void A_row_gives_fillers_what_is_left_and_skips_hidden_and_pinned_children()
    {
        Element first = Block(100, 40),
            filler = Stack().Fill(),
            badge = Block(20, 20).Pinned(Side.TopRight);
        var row = Scene.Ui.Add(Row(first, Block(500, 500).Hidden(), filler, badge).Wide(400).Pad(10).Spaced(20));

        Assert.Equal(new Vector2(400, 60), row.Size);
        Assert.Equal(new Rect(new(-140, 0), new(100, 40)), first.WorldArea);
        // The filler gets 400 less 20 of padding, 100 for the first block and one gap of 20, which
        // is 260. The hidden block adds no gap, and the pinned badge ignores the padding.
        Assert.Equal(new Rect(new(60, 0), new(260, 40)), filler.WorldArea);
        Assert.Equal(new Vector2(190, 20), badge.WorldPosition);
    }

    [Fact]
    public void An_anchored_column_grows_with_its_text_and_its_grid()
    {
        var text = Paragraph("短");
        var grid = Grid(2, Block(50, 50), Block(50, 50)).Spaced(10);
        var column = Scene.Ui.Add(Column(text, grid).Wide(200).Spaced(0).Anchored(Side.Top));
        var line = text.Size.Y;
        Assert.Equal(line + 50, column.Size.Y, 0.01f);

        text.Text = "这句话需要两行";
        var third = grid.Add(Block(50, 50));

        // The third block opens a second grid row, 50 + 10 + 50 = 110, and the text now takes two
        // lines.
        Assert.Equal(2 * line + 110, column.Size.Y, 0.01f);
        Assert.Equal(-30, third.WorldPosition.X);
        Assert.Equal(960 - column.Size.Y + 25, third.WorldPosition.Y, 0.01f);
    }

    private static Element Block(float width, float height) => Stack().Sized(width, height);
}
