using SkiaSharp;

namespace Shiji.Platform;

/// <summary>An area bounded by smooth closed curves. A curve inside another makes a hole.</summary>
/// <param name="loops">The corners of each curve, which are rounded off; within 32 units of the origin.</param>
/// <param name="outside">Takes everything that the curves do not enclose instead.</param>
public sealed class Shape(IEnumerable<List<Vector2>> loops, bool outside = false)
{
    /// <summary>No two neighbouring corners may lie farther apart than this.</summary>
    private const float LongestStep = 0.25f;

    /// <summary>The shapes of all floors are kept, so a corner is stored in two small numbers, of this unit.</summary>
    private const float Grain = 1 / 1024f;

    private readonly Corner[][] corners = [.. loops.Select(Packed)];

    /// <summary>The outline, y down: exact within the area, and cut short far from it.</summary>
    internal SKPath PathWithin(SKRect area)
    {
        area.Inflate(2 * LongestStep, 2 * LongestStep);
        using var builder = new SKPathBuilder();
        builder.FillType = outside ? SKPathFillType.InverseEvenOdd : SKPathFillType.EvenOdd;
        var kept = new List<SKPoint>();
        foreach (var loop in corners)
        {
            KeepNear(area, loop, kept);
            if (kept.Count == 0)
                continue;
            builder.MoveTo(Between(kept[^1], kept[0]));
            for (var i = 0; i < kept.Count; i++)
                builder.QuadTo(kept[i], Between(kept[i], kept[(i + 1) % kept.Count]));
            builder.Close();
        }
        return builder.Detach();
    }

    private static Corner[] Packed(List<Vector2> loop)
    {
        var packed = new Corner[loop.Count];
        for (var i = 0; i < packed.Length; i++)
        {
            var grains = Vector2.Round(loop[i] / Grain);
            packed[i] = checked(new Corner((short)grains.X, (short)-grains.Y));
        }
        return packed;
    }

    private static SKPoint Between(SKPoint a, SKPoint b) => new((a.X + b.X) / 2, (a.Y + b.Y) / 2);

    /// <summary>Of corners in a row that lie off the same side or corner of the area, only the first and last count.</summary>
    private static void KeepNear(SKRect area, Corner[] loop, List<SKPoint> kept)
    {
        kept.Clear();
        var (left, top, right, bottom) = (area.Left / Grain, area.Top / Grain, area.Right / Grain, area.Bottom / Grain);
        var (before, here) = (Side(loop[^1]), Side(loop[0]));
        for (var i = 0; i < loop.Length; i++)
        {
            var after = Side(loop[i + 1 < loop.Length ? i + 1 : 0]);
            if (here == 0 || here != before || here != after)
                kept.Add(new SKPoint(loop[i].X * Grain, loop[i].Y * Grain));
            (before, here) = (here, after);
        }

        int Side(Corner point) =>
            (point.X < left ? 1 : 0) | (point.X > right ? 2 : 0) | (point.Y < top ? 4 : 0) | (point.Y > bottom ? 8 : 0);
    }

    private readonly record struct Corner(short X, short Y);
}
