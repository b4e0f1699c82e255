namespace Shiji.Platform;

public interface IRandom
{
    /// <summary>Uniform in [min, max); <paramref name="min"/> when the range is empty.</summary>
    int Range(int min, int max);

    /// <summary>Uniform in [min, max].</summary>
    float Range(float min, float max);
}

public sealed class SeededRandom(int seed) : IRandom
{
    private const int Steps = 1 << 24;
    private readonly Random random = new(seed);

    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * (random.Next(Steps + 1) / (float)Steps);
}

/// <summary>The two random sources. Keeping them apart lets a seed replay a game whatever was drawn on screen.</summary>
public static class Rng
{
    /// <summary>For everything that decides the game.</summary>
    public static IRandom Rules { get; set; } = new SeededRandom(0);

    /// <summary>For everything that is only seen or heard.</summary>
    public static IRandom Show { get; set; } = new SeededRandom(0);

    public static T Pick<T>(this IRandom random, IReadOnlyList<T> items) => items[random.Range(0, items.Count)];

    public static Vector2 InsideUnitCircle(this IRandom random)
    {
        var (sin, cos) = MathF.SinCos(random.Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(random.Range(0f, 1f));
    }
}
