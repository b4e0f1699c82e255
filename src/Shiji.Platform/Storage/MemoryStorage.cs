/*
 * Holds each file as a byte list under its name, with folders existing only as prefixes of names.
 * Names pass through PathOf, which throws for one that leads outside. Delete leaves the dropped
 * list in the spare slot, and Append takes it from there for the next new file.
 */
namespace Shiji.Platform;

/// <summary>A data folder that lasts as long as the object, for play without a window.</summary>
public sealed class MemoryStorage : IStorage
{
    private readonly Dictionary<string, List<byte>> files = [];

    // Saving every round would otherwise leave a file's worth of garbage each time.
    private List<byte>? spare;

    /// <summary>
    /// Only a whole ".." segment is refused: "a/../b" throws, "a..b" passes.
    /// </summary>
    public string PathOf(string name) =>
        Path.IsPathRooted(name) || (name.Contains("..") && name.Split('/', '\\').Contains(".."))
            ? throw Storage.Outside(name)
            : name;

    public bool Exists(string name) => files.ContainsKey(PathOf(name));

    public long Length(string name) => files.GetValueOrDefault(PathOf(name))?.Count ?? 0;

    public IReadOnlyList<string> List(string folder)
    {
        var wanted = PathOf(folder).TrimEnd('/');
        // A name without a slash gives -1, raised to 0, so its folder is "": "archives/3" is in
        // "archives", "3" at the top.
        var names = files.Keys.Where(name => name[..Math.Max(0, name.LastIndexOf('/'))] == wanted);
        return [.. names.Order(StringComparer.Ordinal)];
    }

    public byte[] Read(string name) => [.. Existing(name)];

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        // Frees the old list first, so that Append refills it at its grown capacity.
        Delete(name);
        Append(name, bytes);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        if (!files.TryGetValue(PathOf(name), out var file))
        {
            files[name] = file = spare ?? [];
            file.Clear();
            // Two files must never share one list.
            spare = null;
        }
        file.AddRange(bytes);
    }

    public void Move(string from, string to, string? backup = null)
    {
        // Fetched first, so a missing source throws before anything changes.
        var file = Existing(from);
        if (Exists(to) && backup != null)
            Move(to, backup);
        files.Remove(from);
        Delete(to);
        files[to] = file;
    }

    public void Delete(string name)
    {
        if (files.Remove(PathOf(name), out var file))
            spare = file;
    }

    private List<byte> Existing(string name) =>
        files.GetValueOrDefault(PathOf(name)) ?? throw new FileNotFoundException($"There is no file \"{name}\".");
}
