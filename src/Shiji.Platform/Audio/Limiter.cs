namespace Shiji.Platform;

/// <summary>Turns a mix down while it would pass full scale, and slowly up again, so that overlaps never clip.</summary>
public sealed class Limiter
{
    public const float Ceiling = 0.98f;
    private const float Knee = 0.8f;
    private const float Attack = 1 / (0.001f * Waveform.Rate);
    private const float Release = 1 / (0.2f * Waveform.Rate);

    private float level;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            level = MathF.Max(Knee, level + (peak - level) * (peak > level ? Attack : Release));
            frame *= Knee / level;
            frame = new Vector2(Round(frame.X), Round(frame.Y));
        }
    }

    /// <summary>Rounds off what gets through before the gain has come down.</summary>
    private static float Round(float sample)
    {
        const float room = Ceiling - Knee;
        var over = MathF.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(over / room), sample);
    }
}
