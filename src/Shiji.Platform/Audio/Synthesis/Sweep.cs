namespace Shiji.Platform;

/// <summary>A frequency that glides evenly in pitch, over so many seconds or else over the whole signal.</summary>
public readonly record struct Sweep(float From, float To, float? Seconds = null)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz);

    public float At(float time, float whole) =>
        From == To ? From : From * MathF.Pow(To / From, MathF.Min(1, time / (Seconds ?? whole)));
}
