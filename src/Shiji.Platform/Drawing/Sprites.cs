using System.Collections.Concurrent;

namespace Shiji.Platform;

/// <summary>Sprites by resource path: "Texture/Icon/gold" is the file art/Texture/Icon/gold.svg.</summary>
public static class Sprites
{
    private static readonly ConcurrentDictionary<string, Sprite?> known = [];

    /// <summary>Raised for every request of a path that has no file.</summary>
    public static event Action<string>? Missed;

    public static IEnumerable<string> Paths => Content.Names("art", ".svg");

    public static bool Exists(string path) => Find(path) != null;

    /// <summary>The sprite, or none when it is missing.</summary>
    public static Sprite? Load(string path)
    {
        var sprite = Find(path);
        if (sprite == null)
            Missed?.Invoke(path);
        return sprite;
    }

    private static Sprite? Find(string path) =>
        known.GetOrAdd(
            path,
            static name =>
                Content.Exists($"art/{name}.svg") ? new Sprite(name, () => Content.ReadText($"art/{name}.svg")) : null
        );
}
