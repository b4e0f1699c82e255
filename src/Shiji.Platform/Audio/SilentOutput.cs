namespace Shiji.Platform;

/// <summary>The output without a sound device: it makes no samples and only notes what was played.</summary>
public sealed class SilentOutput : ISoundOutput
{
    private const int Remembered = 1000;
    private readonly Dictionary<AudioSource, AudioClip> playing = [];

    /// <summary>The names of the latest clips started, oldest first.</summary>
    public Queue<string> Played { get; } = [];

    /// <summary>The names of the clips that have not ended.</summary>
    public IEnumerable<string> Playing => playing.Values.Select(clip => clip.Name);

    /// <summary>Keeps a clip that does not loop playing until it is stopped. Otherwise it ends at once.</summary>
    public bool HoldsClips { get; set; }

    public void Prepare(AudioClip clip) { }

    public void Play(AudioSource source, AudioClip clip)
    {
        if (Played.Count == Remembered)
            Played.Dequeue();
        Played.Enqueue(clip.Name);
        if (source.Loop || HoldsClips)
            playing[source] = clip;
    }

    public void Stop(AudioSource source) => playing.Remove(source);

    public bool IsPlaying(AudioSource source) => playing.ContainsKey(source);
}
