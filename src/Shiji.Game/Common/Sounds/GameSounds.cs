namespace Shiji.Game;

/// <summary>The game's clips under their resource paths. Nothing is synthesised until a clip's samples are wanted.</summary>
public static class GameSounds
{
    static GameSounds()
    {
        foreach (var effect in Enum.GetValues<SE>())
            AudioClip.Register(PathOf(effect), () => EffectRecipes.Make(effect));
        AudioClip.Register(PathOf(BGM.bgm), Performance.Record);
    }

    /// <summary>Every effect, then the music.</summary>
    public static IEnumerable<AudioClip> Clips => Load<SE>().Values.Concat(Load<BGM>().Values).OfType<AudioClip>();

    /// <summary>The clip of each member of <see cref="SE"/> or <see cref="BGM"/>, announced to the sound output.</summary>
    public static Dictionary<T, AudioClip?> Load<T>()
        where T : struct, Enum
    {
        var clips = Enum.GetValues<T>().ToDictionary(member => member, member => AudioClip.Load(PathOf(member)));
        foreach (var clip in clips.Values.OfType<AudioClip>())
            Sound.Output.Prepare(clip);
        return clips;
    }

    /// <summary>Makes the music, which takes longest, or waits until it is made. Any thread may call it.</summary>
    public static void MakeMusic() => _ = AudioClip.Load(PathOf(BGM.bgm))!.Waveform;

    private static string PathOf(Enum member) => $"Music/{member.GetType().Name}/{member}";
}
