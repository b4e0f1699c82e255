namespace Shiji.Game;

/// <summary>Plays the sound effects on a small pool of sources.</summary>
public sealed class GameSE : Component
{
    public const int PoolSize = 12;

    private static GameSE? instance;
    private static Dictionary<SE, AudioClip?> AudioClips = [];

    private readonly AudioSource[] _audioSource = [.. Enumerable.Range(0, PoolSize).Select(_ => new AudioSource())];

    /// <summary>An effect that finds every source busy is dropped.</summary>
    /// <param name="CanRepeat">Whether the effect may start again while it is still playing.</param>
    public static void Play(SE se, bool CanRepeat = true)
    {
        if (instance == null || M_Q_Option.Only.f_close_se)
            return;
        var clip = AudioClips[se];
        if (!CanRepeat && instance.IsPlaying(clip))
            return;
        if (Array.Find(instance._audioSource, source => !source.IsPlaying) is not { } idle)
            return;
        idle.Clip = clip;
        idle.Play();
    }

    internal static void Reset() => instance = null;

    protected override void Awake()
    {
        instance = this;
        AudioClips = GameSounds.Load<SE>();
    }

    private bool IsPlaying(AudioClip? clip) => _audioSource.Any(source => source.Clip == clip && source.IsPlaying);
}
