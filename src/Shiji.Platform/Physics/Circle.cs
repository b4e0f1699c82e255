namespace Shiji.Platform;

public readonly record struct Circle(Vector2 Centre, float Radius)
{
    public bool Contains(Vector2 point) => Vector2.DistanceSquared(point, Centre) < Radius * Radius;

    public bool Touches(Rect area) => Contains(Vector2.Clamp(Centre, area.Min, area.Max));

    /// <summary>Whether any point of the straight line between two points lies inside.</summary>
    public bool Crosses(Vector2 from, Vector2 to)
    {
        var line = to - from;
        var along = line == Vector2.Zero ? 0 : Vector2.Dot(Centre - from, line) / line.LengthSquared();
        return Contains(from + line * Math.Clamp(along, 0, 1));
    }
}
