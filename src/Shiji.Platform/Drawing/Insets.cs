namespace Shiji.Platform;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>What is left of the area inside these borders.</summary>
    public Rect Inside(Rect area) => new(area.Center + new Vector2(Left - Right, Bottom - Top) / 2, area.Size - Total);
}
