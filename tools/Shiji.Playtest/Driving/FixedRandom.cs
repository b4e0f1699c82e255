namespace Shiji.Playtest;

/// <summary>Always draws the same share of the range: at 0 every chance comes true, near 1 none does.</summary>
public sealed class FixedRandom(float share) : IRandom
{
    public int Range(int min, int max) => max <= min ? min : Math.Min(max - 1, min + (int)(share * (max - min)));

    public float Range(float min, float max) => min + share * (max - min);
}
