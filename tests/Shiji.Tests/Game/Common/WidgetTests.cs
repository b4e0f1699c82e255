/*
 * Checks two widgets on an empty scene: the toast, whose life is counted in fixed steps, and the
 * vertical scroll list, which serves many items with few cells. For the list, the test works out
 * from the scroll offset where an index belongs and looks for an active cell with that index there
 * after each random turn of the wheel.
 */
namespace Shiji.Tests;

public sealed class WidgetTests : EmptyScene
{
    [Fact]
    public void A_toast_fades_hides_at_its_182nd_step_and_gives_way_to_the_next()
    {
        var toast = View.Create<GameResult>(Scene.Ui);
        GameResult.Show("旧", ResultType.BAD);
        Run(3);
        Assert.InRange(toast.back.Alpha, 0.1f, 0.5f);

        // Show drops the half-faded line and puts alpha and place back to their start, while
        // Append joins its line to the block, so both lines go at the same step.
        GameResult.Show("甲", ResultType.GOOD);
        GameResult.Append("乙", ResultType.NORMAL);
        Assert.Equal((1, new Vector2(0, 250)), (toast.back.Alpha, toast.back.Position));
        for (var step = 0; step < 181; step++)
            Scene.Step(Time.FixedDelta);
        Assert.Equal(["甲", "乙"], GameResult.Lines);
        Scene.Step(Time.FixedDelta);
        Assert.Empty(GameResult.Lines);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(18)]
    [InlineData(19)]
    [InlineData(1000)]
    public void However_a_list_is_scrolled_every_cell_in_sight_shows_its_own_item(int count)
    {
        const int columns = 3;
        const float pitch = 100 + Sizes.Gap;
        var list = new ScrollViewContentVertical<Cell>(() => new Cell(), new Vector2(100), columns);
        Scene.Ui.Add(list.scroll.Tall(600));
        list.init(count, (index, cell) => cell.Index = index);
        var random = new SeededRandom(count);

        for (var turn = 0; turn < 200; turn++)
        {
            Pointer.Wheel(Vector2.Zero, random.Range(-1f, 1f) * (turn % 3 == 0 ? 400 : 2));
            Run(0.02f);

            // Height of the first row's centre: 300 is half the list's height and 50 half a
            // cell's. Index 4 falls in the middle column, one pitch below it.
            var top = 300 + list.scroll.Offset - list.content.Padding.Top - 50;
            var wanted = Enumerable
                .Range(0, count)
                .Select(index =>
                    (
                        index,
                        at: new Vector2(index % columns - 1, 0) * pitch + new Vector2(0, top - index / columns * pitch)
                    )
                );
            // A cell centred 350 from the middle only touches the edge of the list, so 349 keeps
            // those that show.
            foreach (var (index, at) in wanted.Where(item => MathF.Abs(item.at.Y) < 349))
                Assert.Contains(
                    list.items,
                    cell =>
                        cell.Node.Active && cell.Index == index && Vector2.Distance(cell.Node.WorldPosition, at) < 0.1f
                );
        }
        // Six rows of three, even for 1000 items: cells must be reused.
        Assert.InRange(list.items.Count, 0, 18);
    }

    private sealed class Cell : View
    {
        public int Index { get; set; }

        protected override Node Build() => Stack().Fill();
    }
}
