/*
 * Shapes a signal in place through one shared filter; each public method only picks which of its
 * low, band and high outputs replaces the samples.
 */
namespace Shiji.Platform;

public sealed partial class Signal
{
    private const float Flat = 0.707f;

    public Signal LowPass(Sweep cutoff, float resonance = Flat) => Filter(cutoff, resonance, low: 1);

    public Signal HighPass(Sweep cutoff) => Filter(cutoff, Flat, high: 1);

    /// <summary>
    /// At the centre the band output is amplified by the resonance, so this factor brings it back
    /// to 1: 4 times 1/4.
    /// </summary>
    public Signal BandPass(Sweep centre, float resonance = 1) => Filter(centre, resonance, band: 1 / resonance);

    /// <summary>A state-variable filter, which stays stable however fast its frequency moves.</summary>
    private Signal Filter(Sweep frequency, float resonance, float low = 0, float band = 0, float high = 0)
    {
        const int retuneEvery = 16;
        var damping = 1 / resonance;
        float tuning = 0,
            bandState = 0,
            lowState = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            // Retuning every 16 samples, half a millisecond at 32000 Hz, saves tangents. The
            // frequency must stay below half the rate, where the tangent turns negative.
            if (i % retuneEvery == 0)
                tuning = MathF.Tan(MathF.PI * frequency.At(i * Step, seconds) * Step);
            // Highs, mids and lows depend on each other within one sample, so highs is solved
            // first from the old states.
            var highs = (samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var mids = tuning * highs + bandState;
            var lows = tuning * mids + lowState;
            bandState = tuning * highs + mids;
            lowState = tuning * mids + lows;
            samples[i] = low * lows + band * mids + high * highs;
        }
        return this;
    }
}
