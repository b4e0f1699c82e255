/*
 * Lays out a tree of elements in two passes, on demand. EnsureLayout climbs to the root, where
 * Measure works out wanted sizes from the children up, within the widths handed down; Arrange then
 * fixes final sizes, and Place sets each child's slot. Both passes cache their result, and
 * Invalidate clears the caches from an element up to its root. Positions are centres relative to
 * the parent's centre, with y upwards.
 */
namespace Shiji.Platform;

public partial class Element
{
    private const float Unlimited = 1e6f;

    private Vector2 size;
    private Vector2 slot;
    private Vector2 wanted;
    private float measuredFor = float.NaN;
    private bool arranged;

    private Vector2 Outer => wanted + Margin.Total;

    /// <summary>The size of what the element itself shows, given the width it may use.</summary>
    protected virtual Vector2 MeasureContent(float width) => Vector2.Zero;

    protected void Invalidate()
    {
        // Ancestors must be cleared too: their sizes may depend on this one, and EnsureLayout
        // looks only at the root's flag. NaN equals nothing, so the next Measure cannot take the
        // cached result.
        for (var element = this; element != null; element = element.Parent as Element)
            (element.measuredFor, element.arranged) = (float.NaN, false);
    }

    private void EnsureLayout()
    {
        var root = this;
        // An inactive element is its own root, because its parent's passes skip it and would leave
        // its size stale.
        while (root.Active && root.Parent is Element parent)
            root = parent;
        if (root.arranged)
            return;
        root.Measure(Unlimited);
        root.Arrange(root.wanted);
    }

    private Element? InFlow(int index) =>
        Children[index] is Element { Active: true, Floats: false } child ? child : null;

    /// <summary>
    /// The available width includes the margin, but an explicit Width does not: Width 200 with 10
    /// of padding on either side leaves 180 for content. MaxHeight caps even MinSize, while an
    /// explicit Height overrides both.
    /// </summary>
    private void Measure(float available)
    {
        if (available == measuredFor)
            return;
        (measuredFor, arranged) = (available, false);
        var inner = MathF.Max(0, (Width ?? available - Margin.Total.X) - Padding.Total.X);
        var content = Vector2.Max(MeasureContent(inner), MeasureChildren(inner)) + Padding.Total;
        content = Vector2.Max(content, MinSize);
        wanted = new Vector2(Width ?? content.X, Height ?? MathF.Min(content.Y, MaxHeight));
    }

    private Vector2 MeasureChildren(float width)
    {
        var share = Flow switch
        {
            Flow.Row => MeasureFixedWidths(width),
            Flow.Grid => CellSize?.X ?? (width - Gap.X * (Columns - 1)) / Columns,
            _ => width,
        };
        // Starting one gap below zero makes n children add n - 1 gaps.
        Vector2 largest = default,
            sum = -Gap;
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;
            // A row's other children were already measured by MeasureFixedWidths, with the width
            // left at their turn.
            if (Flow != Flow.Row || child.FillsWidth)
                child.Measure(share);
            largest = Vector2.Max(largest, child.Outer);
            sum += child.Outer + Gap;
            count++;
        }
        return Flow switch
        {
            _ when count == 0 => Vector2.Zero,
            Flow.Row => largest with { X = sum.X },
            Flow.Column => largest with { Y = sum.Y },
            Flow.Grid => ((CellSize ?? largest) + Gap) * new Vector2(Columns, (count + Columns - 1) / Columns) - Gap,
            _ => largest,
        };
    }

    /// <summary>Measures a row's children that do not fill, and returns the width left for each that does.</summary>
    private float MeasureFixedWidths(float width)
    {
        var fillers = 0;
        var left = width + Gap.X;
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;
            left -= Gap.X;
            if (child.FillsWidth)
            {
                fillers++;
                continue;
            }
            child.Measure(MathF.Max(0, left));
            left -= child.Outer.X;
        }
        // With a width of 300, gaps of 10, one fixed child of 100 and two fillers, 310 - 30 - 100
        // = 180 is left, so 90 each.
        return MathF.Max(0, left / Math.Max(1, fillers));
    }

    private void Arrange(Vector2 finalSize)
    {
        // Measure clears the flag whenever it runs anew, so children are placed again even if this
        // size stays the same.
        if (arranged && size == finalSize)
            return;
        (size, arranged) = (finalSize, true);
        var whole = new Rect(Vector2.Zero, size);
        var inner = Padding.Inside(whole);
        if (Flow == Flow.Grid)
            ArrangeGrid(inner);
        else if (Flow != Flow.Overlay)
            ArrangeLine(inner, Flow == Flow.Row ? 0 : 1);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Element { Active: true } child)
                continue;
            if (child.Floats)
            {
                // Floating children are measured only now, since they play no part in the parent's
                // size but may need its width.
                child.Measure(child.FillsWidth ? size.X : Unlimited);
                child.Place(whole, Vector2.Zero);
            }
            else if (Flow == Flow.Overlay)
            {
                child.Place(inner, Align);
            }
        }
    }

    private void ArrangeLine(Rect inner, int axis)
    {
        var fillers = 0;
        var spare = inner.Size[axis] + Gap[axis];
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;
            fillers += child.Fills(axis) ? 1 : 0;
            spare -= Gap[axis] + (child.Fills(axis) ? 0 : child.Outer[axis]);
        }
        // Rows run to the right and columns downwards.
        var direction = axis == 0 ? 1 : -1;
        // The cursor is the distance from the starting edge. Fillers use up the spare room, so
        // Align matters only without them: in a column, 1 gives 0 and starts at the top.
        var cursor = fillers > 0 ? 0 : spare * (1 + Align[axis] * direction) / 2;
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;
            // Across the axis the child gets the whole inner size, and Place aligns it there.
            var (center, room) = (inner.Center, inner.Size);
            room[axis] = child.Fills(axis) ? MathF.Max(0, spare / fillers) : child.Outer[axis];
            center[axis] += direction * (cursor + (room[axis] - inner.Size[axis]) / 2);
            child.Place(new Rect(center, room), Align);
            cursor += room[axis] + Gap[axis];
        }
    }

    private void ArrangeGrid(Rect inner)
    {
        var cell = Vector2.Zero;
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is { } child)
                (cell, count) = (CellSize ?? Vector2.Max(cell, child.Outer), count + 1);
        }
        var block = (cell + Gap) * new Vector2(Columns, (count + Columns - 1) / Columns) - Gap;
        // The centre of the top left cell. Three columns of 50 with gaps of 10 make a block of
        // 170, so if it is centred the columns lie at -60, 0 and 60.
        var first = inner.Center + Align * (inner.Size - block) / 2 + new Vector2(-1, 1) * (block - cell) / 2;
        for (int i = 0, placed = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;
            child.Place(
                new Rect(first + (cell + Gap) * new Vector2(placed % Columns, -(placed / Columns)), cell),
                Vector2.Zero
            );
            // Counted apart from the index, so that hidden and floating children leave no empty
            // cell.
            placed++;
        }
    }

    private bool Fills(int axis) => axis == 0 ? FillsWidth : FillsHeight;

    private void Place(Rect room, Vector2 parentAlign)
    {
        room = Margin.Inside(room);
        var own = new Vector2(FillsWidth ? room.Size.X : wanted.X, FillsHeight ? room.Size.Y : wanted.Y);
        // An anchor of 1 puts an element 100 wide in a room of 300 at +100, its edge flush with
        // the room's.
        slot = room.Center + (Anchor ?? parentAlign) * (room.Size - own) / 2;
        Arrange(own);
    }
}
