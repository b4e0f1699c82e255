namespace Shiji.Platform;

/// <summary>The square cells on which a walker's centre may stand. Row 0 is the lowest. Never changes once made.</summary>
public sealed class NavGrid
{
    private readonly bool[] open;

    /// <summary>The outermost cells are always closed, so every open cell has eight neighbours.</summary>
    public NavGrid(Vector2 origin, float cellSize, int columns, int rows, Func<int, int, bool> isOpen)
    {
        (Origin, CellSize, Columns, Rows) = (origin, cellSize, columns, rows);
        open = new bool[columns * rows];
        for (var row = 1; row < rows - 1; row++)
        for (var column = 1; column < columns - 1; column++)
            open[row * columns + column] = isOpen(column, row);
    }

    /// <summary>The lower left corner of the grid.</summary>
    public Vector2 Origin { get; }
    public float CellSize { get; }
    public int Columns { get; }
    public int Rows { get; }
    public ReadOnlySpan<bool> Cells => open;

    public bool IsOpen(Vector2 point) => open[CellAt(point)];

    /// <summary>The cell under a point, or the nearest border cell for a point off the grid.</summary>
    public int CellAt(Vector2 point)
    {
        var local = (point - Origin) / CellSize;
        return (int)Math.Clamp(local.Y, 0, Rows - 1) * Columns + (int)Math.Clamp(local.X, 0, Columns - 1);
    }

    public Vector2 Centre(int cell) => Origin + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    /// <summary>The point just inside a cell that is nearest to <paramref name="point"/>.</summary>
    public Vector2 Nearest(int cell, Vector2 point)
    {
        var reach = new Vector2(CellSize * 0.49f);
        return Vector2.Clamp(point, Centre(cell) - reach, Centre(cell) + reach);
    }

    /// <summary>Whether a straight line crosses open cells only.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        if (!IsOpen(from) || !IsOpen(to))
            return false;
        var (cell, last) = (CellAt(from), CellAt(to));
        var start = (from - Origin) / CellSize;
        var line = (to - from) / CellSize;
        var (columnsLeft, rowsLeft) = (last % Columns - cell % Columns, last / Columns - cell / Columns);
        var (stepX, stepY) = (Math.Sign(columnsLeft), Math.Sign(rowsLeft));

        // How far along the line the next column and the next row begin.
        var perCell = Vector2.One / Vector2.Abs(line);
        var nextX = (stepX > 0 ? 1 - start.X % 1 : start.X % 1) * perCell.X;
        var nextY = (stepY > 0 ? 1 - start.Y % 1 : start.Y % 1) * perCell.Y;
        while (cell != last)
        {
            if (rowsLeft == 0 || (columnsLeft != 0 && nextX < nextY))
                (cell, columnsLeft, nextX) = (cell + stepX, columnsLeft - stepX, nextX + perCell.X);
            else
                (cell, rowsLeft, nextY) = (cell + stepY * Columns, rowsLeft - stepY, nextY + perCell.Y);
            if (!open[cell])
                return false;
        }
        return true;
    }
}
