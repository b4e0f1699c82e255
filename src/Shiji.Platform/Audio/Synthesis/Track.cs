namespace Shiji.Platform;

/// <summary>
/// A stereo stretch of time on which signals are laid. On a looping track whatever rings past the end is heard at
/// the start, so the loop has no seam. It is mixed a block at a time, since minutes of it would fill much memory.
/// </summary>
public sealed class Track(float seconds, bool loops = false)
{
    private const float Headroom = 0.89f;
    private const int BlockFrames = 8192;

    private readonly int length = FramesIn(seconds);
    private readonly List<(int Start, Signal Signal, Vector2 Spread)> laid = [];
    private (float Amount, float Decay)? room;

    /// <param name="signal">Must not be shaped any further.</param>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Track Add(float at, Signal signal, float gain = 1, float pan = 0)
    {
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var start = FramesIn(at);
        do laid.Add((start, signal, new Vector2(left, right) * gain));
        while (loops && (start -= length) + signal.Samples.Length > 0);
        return this;
    }

    /// <summary>Puts the whole track into a room whose echoes last <paramref name="decay"/> seconds.</summary>
    public Track Room(float amount, float decay)
    {
        room = (amount, decay);
        return this;
    }

    /// <summary>Brings the track to a loudness in dB below full scale, or as near as its peaks allow.</summary>
    public Waveform Finish(float loudness)
    {
        // Until the gain is known, the samples wait in their own places as 16-bit floating-point numbers.
        var samples = new short[length * Waveform.Channels];
        var meter = new Meter();
        var position = 0;
        Mix(frame =>
        {
            if (!loops)
                frame *= MathF.Min(1, (length - 1 - position / 2) / (float)(length / 5));
            meter.Hear(frame);
            samples[position++] = BitConverter.HalfToInt16Bits((Half)frame.X);
            samples[position++] = BitConverter.HalfToInt16Bits((Half)frame.Y);
        });
        var gain = MathF.Min(MathF.Pow(10, loudness / 20) / meter.Loudest, Headroom / meter.Peak) * short.MaxValue;
        foreach (ref var sample in samples.AsSpan())
            sample = (short)MathF.Round((float)BitConverter.Int16BitsToHalf(sample) * gain);
        return new Waveform(samples);
    }

    private static int FramesIn(float time) => (int)Math.Round((double)time * Waveform.Rate);

    private void Mix(Action<Vector2> take)
    {
        if (room is not var (amount, decay))
        {
            MixDry(0, take);
            return;
        }
        var reverb = new Reverb(decay);
        if (loops)
            MixDry(Math.Max(0, length - FramesIn(decay * 2)), frame => reverb.Next(frame));
        MixDry(0, frame => take(frame + reverb.Next(frame) * amount));
    }

    private void MixDry(int from, Action<Vector2> take)
    {
        var block = new Vector2[BlockFrames];
        for (; from < length; from += BlockFrames)
        {
            Array.Clear(block);
            var to = Math.Min(length, from + BlockFrames);
            foreach (var (start, signal, spread) in laid)
            {
                var voice = signal.Samples;
                for (var i = Math.Max(from, start); i < Math.Min(to, start + voice.Length); i++)
                    block[i - from] += spread * voice[i - start];
            }
            for (var i = 0; i < to - from; i++)
                take(block[i]);
        }
    }

    private sealed class Meter
    {
        private const float BassCut = MathF.Tau * 150 / Waveform.Rate;
        private const float Window = 1 / (0.1f * Waveform.Rate);

        private Vector2 bass;
        private float power;
        private float mostPower;

        public float Peak { get; private set; }

        /// <summary>The level of the loudest tenth of a second, counting deep bass for little as the ear does.</summary>
        public float Loudest => MathF.Sqrt(mostPower);

        public void Hear(Vector2 frame)
        {
            Peak = MathF.Max(Peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
            bass += (frame - bass) * BassCut;
            power += ((frame - bass).LengthSquared() / Waveform.Channels - power) * Window;
            mostPower = MathF.Max(mostPower, power);
        }
    }
}
