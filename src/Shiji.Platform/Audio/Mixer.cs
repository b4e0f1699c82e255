namespace Shiji.Platform;

/// <summary>Adds up the playing sources for a sound device, which calls <see cref="Mix"/> on its own thread.</summary>
public sealed class Mixer : ISoundOutput
{
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private Task making = Task.CompletedTask;

    /// <summary>Clips are made one after another in the background, which leaves the other cores to the game.</summary>
    public void Prepare(AudioClip clip) => making = making.ContinueWith(_ => clip.Waveform, TaskScheduler.Default);

    /// <summary>A loop whose samples are not ready starts when they are. Anything else would come late, and is left out.</summary>
    public void Play(AudioSource source, AudioClip clip)
    {
        if (!clip.IsReady)
        {
            Prepare(clip);
            if (!source.Loop)
                return;
        }
        lock (gate)
            voices.Add(new Voice(source, clip));
    }

    public void Stop(AudioSource source)
    {
        lock (gate)
            VoiceOf(source)?.IsStopped = true;
    }

    public bool IsPlaying(AudioSource source)
    {
        lock (gate)
            return VoiceOf(source) != null;
    }

    /// <summary>Fills the frames with the next stretch of sound: X is left and Y right.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(frames))
                    voices.RemoveAt(i);
            }
        }
        limiter.Apply(frames);
    }

    private Voice? VoiceOf(AudioSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && !voice.IsStopped)
                return voice;
        }
        return null;
    }

    private sealed class Voice(AudioSource source, AudioClip clip)
    {
        // A sound that is cut off, or a loop that is entered, in one sample would click.
        private const float FadeStep = 1 / (0.03f * Waveform.Rate);

        private readonly bool loops = source.Loop;
        private readonly float gain = source.Volume / short.MaxValue;
        private float fade = source.Loop ? 0 : 1;
        private int position;

        public AudioSource Source => source;
        public bool IsStopped { get; set; }

        /// <returns>False once the voice has ended.</returns>
        public bool AddTo(Span<Vector2> frames)
        {
            if (!clip.IsReady)
                return !IsStopped;
            var samples = clip.Waveform.Samples;
            foreach (ref var frame in frames)
            {
                fade = MathF.Min(1, fade + (IsStopped ? -FadeStep : FadeStep));
                if (fade <= 0)
                    return false;
                frame += new Vector2(samples[position], samples[position + 1]) * (gain * fade);
                position = (position + Waveform.Channels) % samples.Length;
                if (position == 0 && !loops)
                    return false;
            }
            return true;
        }
    }
}
