namespace Shiji.Platform;

/// <summary>A sound under its resource path. Its samples are made once, when they are first asked for.</summary>
public sealed class AudioClip(string path, Func<Waveform> recipe)
{
    private static readonly Dictionary<string, AudioClip> Registered = [];
    private readonly Lazy<Waveform> waveform = new(recipe);

    public string Name => path[(path.LastIndexOf('/') + 1)..];
    public bool IsReady => waveform.IsValueCreated;

    /// <summary>Makes the samples on the calling thread unless they are ready.</summary>
    public Waveform Waveform => waveform.Value;

    /// <summary>Clips never change, so a path that is already known keeps its clip and its samples.</summary>
    public static void Register(string path, Func<Waveform> recipe) =>
        Registered.TryAdd(path, new AudioClip(path, recipe));

    public static AudioClip? Load(string path) => Registered.GetValueOrDefault(path);
}
