namespace Shiji.Game;

/// <summary>
/// The game's arithmetic. Products are single precision and round half to even; every result stops at the
/// limits of its type, so a long endless run never wraps to negative power or gold.
/// </summary>
public static class Num
{
    public static long Round(float value) => (long)MathF.Round(value);

    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static long Add(long a, long b) => long.CreateSaturating((Int128)a + b);

    public static int Add(int a, int b) => int.CreateSaturating((long)a + b);

    public static long Subtract(long a, long b) => long.CreateSaturating((Int128)a - b);

    /// <summary>True in <paramref name="percent"/> draws out of a hundred.</summary>
    public static bool Percent(this IRandom random, int percent) => random.Range(0, 100) < percent;

    /// <summary>True with the probability <paramref name="chance"/>, from 0 to 1.</summary>
    public static bool Chance(this IRandom random, float chance) => random.Range(0f, 1f) < chance;
}
