namespace Shiji.Platform;

/// <summary>The read-only files shipped beside the program. Paths use forward slashes: "tables/G_Ads.csv".</summary>
public static class Content
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string ReadText(string path) => File.ReadAllText(Path.Combine(Root, path));

    public static byte[] ReadBytes(string path) => File.ReadAllBytes(Path.Combine(Root, path));

    /// <summary>Every file under a folder with that extension, as "sub/name" without it, in a fixed order.</summary>
    public static IReadOnlyList<string> Names(string folder, string extension)
    {
        var full = Path.Combine(Root, folder);
        if (!Directory.Exists(full))
            return [];
        return Directory
            .EnumerateFiles(full, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(full, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }
}
