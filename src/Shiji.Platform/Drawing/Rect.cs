using SkiaSharp;

namespace Shiji.Platform;

/// <summary>An upright rectangle, y up.</summary>
public readonly record struct Rect(Vector2 Center, Vector2 Size)
{
    public Vector2 Min => Center - Size / 2;
    public Vector2 Max => Center + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new((min + max) / 2, max - min);

    public bool Contains(Vector2 point) => Overlaps(new Rect(point, Vector2.Zero));

    public bool Encloses(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) =>
        Vector2.LessThanOrEqualAll(Vector2.Abs(Center - other.Center) * 2, Size + other.Size);

    /// <summary>Larger by the amount on every side; smaller when it is negative.</summary>
    public Rect Grown(float amount) => this with { Size = Size + new Vector2(2 * amount) };

    /// <summary>The upright rectangle around this one after the transform.</summary>
    public Rect Transformed(Matrix3x2 matrix) =>
        new(
            Vector2.Transform(Center, matrix),
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y
        );

    internal SKRect ToSkia() => new(Min.X, -Max.Y, Max.X, -Min.Y);
}
