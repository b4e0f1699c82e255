namespace Shiji.Platform;

/// <summary>One cycle of a wave, given by the strengths of its harmonics.</summary>
public sealed class Timbre
{
    public static readonly Timbre Sine = new(1);

    private const int Size = 2048;
    private readonly float[] cycle = new float[Size + 1];

    public Timbre(params float[] harmonics)
    {
        for (var i = 0; i <= Size; i++)
        {
            for (var n = 0; n < harmonics.Length; n++)
                cycle[i] += harmonics[n] * MathF.Sin(MathF.Tau * (n + 1) * i / Size);
        }
    }

    /// <param name="phase">In cycles, from 0 up.</param>
    public float At(double phase)
    {
        var place = (phase - Math.Floor(phase)) * Size;
        var index = (int)place;
        return float.Lerp(cycle[index], cycle[index + 1], (float)(place - index));
    }
}
