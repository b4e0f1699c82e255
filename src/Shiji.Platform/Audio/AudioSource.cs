namespace Shiji.Platform;

/// <summary>Plays one clip at a time on the sound output.</summary>
public sealed class AudioSource
{
    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    public bool IsPlaying => Sound.Output.IsPlaying(this);

    /// <summary>Starts the clip from its beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip != null)
            Sound.Output.Play(this, Clip);
    }

    public void Stop() => Sound.Output.Stop(this);
}
