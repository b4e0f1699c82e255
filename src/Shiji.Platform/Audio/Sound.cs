namespace Shiji.Platform;

/// <summary>Where sound goes. Every call comes from the main thread and returns at once.</summary>
public interface ISoundOutput
{
    /// <summary>Says that the clip will be wanted, so that its samples can be made beforehand.</summary>
    void Prepare(AudioClip clip);

    void Play(AudioSource source, AudioClip clip);
    void Stop(AudioSource source);
    bool IsPlaying(AudioSource source);
}

public static class Sound
{
    public static ISoundOutput Output { get; set; } = new SilentOutput();
}
