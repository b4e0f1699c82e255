namespace Shiji.Platform;

/// <summary>A number for every point of an area, kept on a grid: a height map whose contour lines make organic shapes.</summary>
public sealed class Field
{
    private readonly float[] values;
    private readonly int columns;
    private readonly int rows;
    private readonly float step;
    private readonly Vector2 origin;

    public Field(Rect area, float step, Func<Vector2, float> valueAt)
        : this(area, step, (point, _) => valueAt(point)) { }

    private Field(Rect area, float step, Func<Vector2, int, float> valueAt)
    {
        (Area, origin, this.step) = (area, area.Min, step);
        (columns, rows) = ((int)(area.Size.X / step) + 1, (int)(area.Size.Y / step) + 1);
        values = new float[columns * rows];
        for (var y = 0; y < rows; y++)
        for (var x = 0; x < columns; x++)
            values[y * columns + x] = valueAt(origin + new Vector2(x, y) * step, y * columns + x);
    }

    public Rect Area { get; }

    public float this[Vector2 point]
    {
        get
        {
            var local = Vector2.Clamp(
                (point - origin) / step,
                Vector2.Zero,
                new Vector2(columns, rows) - new Vector2(1.001f)
            );
            var (x, y) = ((int)local.X, (int)local.Y);
            var i = y * columns + x;
            var low = float.Lerp(values[i], values[i + 1], local.X - x);
            var high = float.Lerp(values[i + columns], values[i + columns + 1], local.X - x);
            return float.Lerp(low, high, local.Y - y);
        }
    }

    /// <summary>The distance to the edge of a region: positive inside it, negative outside.</summary>
    public static Field Depth(Rect area, float step, Func<Vector2, bool> isInside)
    {
        const float Far = 1000;
        var depth = new Field(area, step, point => isInside(point) ? Far : -Far);
        var (values, columns) = (depth.values, depth.columns);
        for (var i = columns + 1; i < values.Length; i++)
            Spread(i, -1);
        for (var i = values.Length - columns - 2; i >= 0; i--)
            Spread(i, 1);
        return depth;

        // Rows wrap around at the sides, which is harmless as long as the region keeps clear of them.
        void Spread(int i, int toward)
        {
            Take(i, i + toward, step);
            Take(i, i + toward * columns, step);
            Take(i, i + toward * (columns - 1), step * 1.414f);
            Take(i, i + toward * (columns + 1), step * 1.414f);
        }

        void Take(int i, int from, float gap)
        {
            var across = values[i] > 0 != values[from] > 0;
            var distance = across ? gap / 2 : MathF.Abs(values[from]) + gap;
            if (distance < MathF.Abs(values[i]))
                values[i] = MathF.CopySign(distance, values[i]);
        }
    }

    /// <summary>A new field made from this one's value at each point.</summary>
    public Field Map(Func<Vector2, float, float> change) => new(Area, step, (point, i) => change(point, values[i]));

    /// <summary>Rounds the field off in place: the more passes, the rounder its contours.</summary>
    public Field Soften(int passes)
    {
        var before = new float[values.Length];
        for (var pass = 0; pass < passes * 2; pass++)
        {
            values.CopyTo(before, 0);
            var stride = pass % 2 == 0 ? 1 : columns;
            for (var i = stride; i < values.Length - stride; i++)
                values[i] = (before[i - stride] + before[i] + before[i + stride]) / 3;
        }
        return this;
    }

    /// <summary>The direction in which the field rises fastest.</summary>
    public Vector2 Uphill(Vector2 point)
    {
        var (x, y) = (Vector2.UnitX * step, Vector2.UnitY * step);
        var slope = new Vector2(this[point + x] - this[point - x], this[point + y] - this[point - y]);
        return slope == Vector2.Zero ? Vector2.UnitY : Vector2.Normalize(slope);
    }

    public Shape Above(float level) => new(Contours(level));

    public Shape Below(float level) => new(Contours(level), outside: true);

    public Shape Between(float low, float high) => new([.. Contours(low), .. Contours(high)]);

    /// <summary>The closed lines around everything higher than the level, found by marching squares.</summary>
    public List<List<Vector2>> Contours(float level)
    {
        // The border counts as low, which closes every line.
        var high = new bool[values.Length];
        for (var start = columns; start < values.Length - columns; start += columns)
        {
            var row = values.AsSpan(start, columns - 1);
            for (var x = 1; x < row.Length; x++)
                high[start + x] = row[x] > level;
        }

        // Each point owns two grid edges: 2i runs right from it, 2i + 1 runs up.
        var next = new Dictionary<int, int>();
        for (var i = 0; i < values.Length - columns - 1; )
        {
            var alike = Math.Min(RunLength(high, i, high[i]), RunLength(high, i + columns, high[i]));
            if (alike < 2)
                Link(i, high, next);
            i += Math.Max(1, alike - 1);
        }

        var loops = new List<List<Vector2>>();
        foreach (var first in next.Keys.ToArray())
        {
            var loop = new List<Vector2>();
            for (var edge = first; next.Remove(edge, out var following); edge = following)
                loop.Add(Crossing(edge, level));
            if (loop.Count > 0)
                loops.Add(loop);
        }
        return loops;
    }

    private int RunLength(bool[] high, int start, bool value)
    {
        var ahead = high.AsSpan(start, Math.Min(columns, high.Length - start));
        return ahead.IndexOf(!value) is >= 0 and var length ? length : ahead.Length;
    }

    /// <summary>Going round one square, joins each edge where the field rises through the level to the next where it falls.</summary>
    private void Link(int i, bool[] high, Dictionary<int, int> next)
    {
        ReadOnlySpan<bool> corners = [high[i], high[i + 1], high[i + columns + 1], high[i + columns]];
        ReadOnlySpan<int> edges = [2 * i, 2 * (i + 1) + 1, 2 * (i + columns), 2 * i + 1];
        for (var rise = 0; rise < 4; rise++)
        {
            if (corners[rise] || !corners[(rise + 1) % 4])
                continue;
            var fall = rise + 1;
            while (corners[(fall + 1) % 4])
                fall++;
            next[edges[rise]] = edges[fall % 4];
        }
    }

    private Vector2 Crossing(int edge, float level)
    {
        var from = edge / 2;
        var to = from + (edge % 2 == 0 ? 1 : columns);
        var share = values[to] == values[from] ? 0 : (level - values[from]) / (values[to] - values[from]);
        return Vector2.Lerp(Point(from), Point(to), Math.Clamp(share, 0, 1));
    }

    private Vector2 Point(int i) => origin + new Vector2(i % columns, i / columns) * step;
}
