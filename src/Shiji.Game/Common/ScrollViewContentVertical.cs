namespace Shiji.Game;

/// <summary>
/// A scrolling grid that makes only the cells in sight and one spare row, and rebinds them as it scrolls.
/// A template places its <see cref="scroll"/> and gives that a height.
/// </summary>
public sealed class ScrollViewContentVertical<TCell>
    where TCell : View
{
    public readonly int lieshu;
    public readonly ScrollView scroll;
    public readonly Element content;

    /// <summary>The cells in display order.</summary>
    public readonly List<TCell> items = [];

    private readonly Func<TCell> option;
    private readonly float cellheight;
    private Action<int, TCell>? initAction;
    private int current;
    private int totalShow;
    private bool isFit;

    /// <param name="option">Makes one cell.</param>
    public ScrollViewContentVertical(Func<TCell> option, Vector2 cell, int lieshu = 4, float gap = Sizes.Gap)
    {
        (this.option, this.lieshu, cellheight) = (option, lieshu, cell.Y + gap);
        // With no more than a gap below, a view that fits whole rows shows no sliver of the next.
        content = Grid(lieshu)
            .Spaced(gap)
            .Pad(0, 14, 0, MathF.Min(14, gap))
            .Anchored(Side.Top)
            .Set(grid => grid.CellSize = cell);
        scroll = new ScrollView(Stack(content)).FillWidth();
        scroll.Scrolled += UpdateScroll;
    }

    public int ItemCount { get; private set; }

    private float viewheight => scroll.Size.Y;
    private float totalheight => cellheight * RowsFor(ItemCount) + content.Padding.Total.Y - content.Gap.Y;

    /// <summary>Fills the list anew, from the top. The action makes a cell show the item of an index.</summary>
    public void init(int itemCount, Action<int, TCell> action)
    {
        (initAction, ItemCount, current, isFit) = (action, itemCount, 0, false);
        content.DestroyChildren();
        items.Clear();
        scroll.Content.Height = totalheight;
        scroll.ToTop();
        content.Position = Vector2.Zero;
        totalShow = lieshu * ((int)MathF.Ceiling(viewheight / cellheight) + 1);
        for (var index = 0; index < Math.Min(totalShow, itemCount); index++)
        {
            var cell = option();
            content.Add(cell.Make());
            items.Add(cell);
            action(index, cell);
        }
        isFit = totalShow < itemCount;
    }

    /// <summary>Shows the things in whole rows and at least that many cells. The cells left over are given null.</summary>
    public void ShowPadded<T>(List<T> things, int leastCells, Action<TCell, T?> fill)
        where T : class =>
        init(
            Math.Max(leastCells, RowsFor(things.Count) * lieshu),
            (index, cell) => fill(cell, things.ElementAtOrDefault(index))
        );

    public void SetAction(Action<int, TCell> action) => initAction = action;

    public void ToBottom() =>
        scroll.TweenValue(() => scroll.Offset, scroll.MaxOffset, 0.25f, offset => scroll.Offset = offset);

    // Catches up by as many rows as it takes, so that no fling leaves blank cells behind.
    private void UpdateScroll()
    {
        if (!isFit)
            return;
        while (RowsAboveView() > 1 && current + totalShow < ItemCount)
        {
            for (var column = 0; column < lieshu; column++)
                Rebind(from: 0, to: items.Count - 1, current + totalShow + column);
            current += lieshu;
        }
        while (RowsAboveView() < 0 && current > 0)
        {
            for (var column = 0; column < lieshu; column++)
                Rebind(from: items.Count - 1, to: 0, current - 1 - column);
            current -= lieshu;
        }
        content.Position = new Vector2(0, -(current / lieshu) * cellheight);
    }

    private int RowsFor(int count) => (count + lieshu - 1) / lieshu;

    private float RowsAboveView() => (scroll.Offset - content.Padding.Top) / cellheight - current / lieshu;

    private void Rebind(int from, int to, int index)
    {
        var cell = items[from];
        items.RemoveAt(from);
        items.Insert(to, cell);
        content.Insert(to, cell.Node);
        if (index < ItemCount)
            initAction!(index, cell);
        cell.Node.Active = index < ItemCount;
    }
}
