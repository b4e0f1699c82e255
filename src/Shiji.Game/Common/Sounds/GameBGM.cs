/*
 * Static calls reach the music through the component that woke last, which holds the looping
 * source. Until one has woken, Play does nothing and does not remember the track asked for.
 */
namespace Shiji.Game;

/// <summary>Plays the background music on one looping source.</summary>
public sealed class GameBGM : Component
{
    private static GameBGM? instance;
    private static Dictionary<BGM, AudioClip?> AudioClips = [];
    private static BGM? _currentBGM;

    private readonly AudioSource _audioSource = new() { Loop = true };

    /// <summary>A track that is already playing goes on undisturbed.</summary>
    public static void Play(BGM bgm)
    {
        if (instance == null || M_Q_Option.Only.f_close_bgm || _currentBGM == bgm)
            return;
        _currentBGM = bgm;
        instance._audioSource.Clip = AudioClips[bgm];
        instance._audioSource.Play();
    }

    public static void Stop()
    {
        instance?._audioSource.Stop();
        _currentBGM = null;
    }

    internal static void Reset()
    {
        Stop();
        instance = null;
    }

    protected override void Awake()
    {
        // Has to precede the new instance: it silences the former source and clears the current
        // track, which would otherwise make Play skip it.
        Stop();
        instance = this;
        AudioClips = GameSounds.Load<BGM>();
    }
}
