using SkiaSharp;

namespace Shiji.Platform;

/// <summary>An area bounded by smooth closed curves. A curve inside another makes a hole.</summary>
public sealed class Shape : IDisposable
{
    /// <param name="loops">The corners of each curve, which are rounded off.</param>
    /// <param name="outside">Takes everything that the curves do not enclose instead.</param>
    public Shape(IEnumerable<IReadOnlyList<Vector2>> loops, bool outside = false)
    {
        using var builder = new SKPathBuilder();
        builder.FillType = outside ? SKPathFillType.InverseEvenOdd : SKPathFillType.EvenOdd;
        foreach (var loop in loops)
        {
            builder.MoveTo(Point((loop[^1] + loop[0]) / 2));
            for (var i = 0; i < loop.Count; i++)
                builder.QuadTo(Point(loop[i]), Point((loop[i] + loop[(i + 1) % loop.Count]) / 2));
            builder.Close();
        }
        Path = builder.Detach();

        static SKPoint Point(Vector2 point) => new(point.X, -point.Y);
    }

    internal SKPath Path { get; }

    public void Dispose() => Path.Dispose();
}
