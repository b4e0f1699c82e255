namespace Shiji.Platform;

/// <summary>
/// A stereo stretch of time on which signals are laid. On a looping track whatever rings past the end is heard at
/// the start, so the loop has no seam.
/// </summary>
public sealed class Track(float seconds, bool loops = false)
{
    private const float Headroom = 0.89f;
    private readonly Vector2[] frames = new Vector2[FramesIn(seconds)];

    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(float at, Signal signal, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var spread = new Vector2(left, right) * gain;
        var position = FramesIn(at);
        foreach (var sample in signal.Samples)
        {
            if (position >= frames.Length)
            {
                if (!loops)
                    break;
                position -= frames.Length;
            }
            frames[position++] += spread * sample;
        }
        return this;
    }

    /// <summary>Puts everything laid so far into a room whose echoes last <paramref name="decay"/> seconds.</summary>
    public Track Room(float amount, float decay)
    {
        var reverb = new Reverb(decay);
        if (loops)
        {
            foreach (var frame in frames.AsSpan()[^Math.Min(frames.Length, FramesIn(decay * 2))..])
                reverb.Next(frame);
        }
        foreach (ref var frame in frames.AsSpan())
            frame += reverb.Next(frame) * amount;
        return this;
    }

    /// <summary>Brings the track to a loudness in dB below full scale, or as near as its peaks allow.</summary>
    public Waveform Finish(float loudness)
    {
        if (!loops)
            FadeOut();
        var peak = frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var gain = MathF.Min(MathF.Pow(10, loudness / 20) / LoudestMoment(), Headroom / peak) * short.MaxValue;
        var samples = new short[frames.Length * Waveform.Channels];
        for (var i = 0; i < frames.Length; i++)
        {
            samples[2 * i] = (short)MathF.Round(frames[i].X * gain);
            samples[2 * i + 1] = (short)MathF.Round(frames[i].Y * gain);
        }
        return new Waveform(samples);
    }

    private void FadeOut()
    {
        var length = frames.Length / 5;
        for (var i = 0; i < length; i++)
            frames[^(i + 1)] *= i / (float)length;
    }

    /// <summary>The level of the loudest tenth of a second, counting deep bass for little as the ear does.</summary>
    private float LoudestMoment()
    {
        const float bassCut = MathF.Tau * 150 / Waveform.Rate;
        const float window = 1 / (0.1f * Waveform.Rate);
        var bass = Vector2.Zero;
        float power = 0,
            loudest = 0;
        foreach (var frame in frames)
        {
            bass += (frame - bass) * bassCut;
            power += ((frame - bass).LengthSquared() / Waveform.Channels - power) * window;
            loudest = MathF.Max(loudest, power);
        }
        return MathF.Sqrt(loudest);
    }

    private static int FramesIn(float time) => (int)Math.Round((double)time * Waveform.Rate);
}
