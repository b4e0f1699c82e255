namespace Shiji.Platform;

/// <summary>One mono voice while it is being made. Shaping changes the signal itself and returns it.</summary>
public sealed partial class Signal(float seconds)
{
    private const float Step = 1f / Waveform.Rate;

    /// <summary>A decay time is the time to fall by 60 dB, which is this many time constants.</summary>
    private const float Silence = 6.9f;

    private readonly float[] samples = new float[(int)(seconds * Waveform.Rate)];

    public ReadOnlySpan<float> Samples => samples;

    /// <param name="vibrato">The share by which the pitch wavers once the note has settled.</param>
    public static Signal Tone(float seconds, Sweep pitch, Timbre? timbre = null, float vibrato = 0)
    {
        const float wavers = 5.2f;
        var signal = new Signal(seconds);
        timbre ??= Timbre.Sine;
        var phase = 0.0;
        for (var i = 0; i < signal.samples.Length; i++)
        {
            var time = i * Step;
            var waver = vibrato * MathF.Min(1, time * 2) * Timbre.Sine.At(time * wavers);
            signal.samples[i] = timbre.At(phase);
            phase += pitch.At(time, seconds) * (1 + waver) * Step;
        }
        return signal;
    }

    /// <summary>White noise, the same for the same seed.</summary>
    public static Signal Noise(float seconds, int seed = 0)
    {
        var signal = new Signal(seconds);
        var random = new Random(seed);
        for (var i = 0; i < signal.samples.Length; i++)
            signal.samples[i] = random.NextSingle() * 2 - 1;
        return signal;
    }

    /// <summary>
    /// A struck or plucked body. Each mode rings at its ratio of the pitch, and dies within its share of the length.
    /// </summary>
    public static Signal Struck(float seconds, float pitch, ReadOnlySpan<(float Ratio, float Gain, float Life)> modes)
    {
        var signal = new Signal(seconds);
        foreach (var (ratio, gain, life) in modes)
        {
            if (pitch * ratio >= Waveform.Rate / 2)
                continue;
            var length = (int)(signal.samples.Length * MathF.Min(1, life * 1.5f));
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-Silence * Step / (seconds * life)),
                Math.Tau * pitch * ratio * Step
            );
            Complex swing = gain;
            for (var i = 0; i < length; i++, swing *= turn)
                signal.samples[i] += (float)swing.Imaginary;
        }
        return signal.Fade(0.001f, seconds / 10);
    }

    /// <summary>Rises within the attack, then dies away by the end, like anything that is hit.</summary>
    public Signal Decay(float attack = 0.002f)
    {
        var fall = MathF.Exp(-Silence * Step / (seconds - attack));
        var level = 1f;
        for (var i = (int)(attack * Waveform.Rate); i < samples.Length; i++, level *= fall)
            samples[i] *= level;
        return Fade(attack, 0.002f);
    }

    /// <summary>Eases in and out, like anything that is blown or bowed.</summary>
    public Signal Fade(float attack, float release)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Ease(i * Step / attack) * Ease((samples.Length - 1 - i) * Step / release);
        return this;

        static float Ease(float share) => share >= 1 ? 1 : share * share * (3 - 2 * share);
    }

    public Signal Tremolo(Sweep rate, float depth)
    {
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++, phase += rate.At(i * Step, seconds) * Step)
            samples[i] *= 1 - depth * (1 + Timbre.Sine.At(phase)) / 2;
        return this;
    }

    /// <summary>Saturates, which gives a low sound overtones that small speakers can play.</summary>
    public Signal Drive(float amount)
    {
        foreach (ref var sample in samples.AsSpan())
            sample = MathF.Tanh(sample * amount);
        return this;
    }

    /// <summary>Lays another signal over this one, from the start.</summary>
    public Signal With(Signal other, float gain = 1)
    {
        for (var i = 0; i < Math.Min(samples.Length, other.samples.Length); i++)
            samples[i] += other.samples[i] * gain;
        return this;
    }
}
