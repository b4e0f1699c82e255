namespace Shiji.Platform;

/// <summary>The data folder on the real disk.</summary>
public sealed class DiskStorage(string folder) : IStorage
{
    private readonly string root =
        Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;

    public string PathOf(string name)
    {
        var path = Path.GetFullPath(name, root);
        return path.StartsWith(root, StringComparison.Ordinal) ? path : throw Storage.Outside(name);
    }

    public bool Exists(string name) => File.Exists(PathOf(name));

    public long Length(string name) => new FileInfo(PathOf(name)) is { Exists: true } file ? file.Length : 0;

    public IReadOnlyList<string> List(string folder)
    {
        var path = PathOf(folder);
        if (!Directory.Exists(path))
            return [];
        var names = Directory.EnumerateFiles(path).Select(file => file[root.Length..].Replace('\\', '/'));
        return [.. names.Order(StringComparer.Ordinal)];
    }

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(Prepare(name), FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(Prepare(name), bytes);

    public void Move(string from, string to, string? backup = null)
    {
        if (backup != null && Exists(to))
            File.Replace(PathOf(from), PathOf(to), PathOf(backup), ignoreMetadataErrors: true);
        else
            File.Move(PathOf(from), Prepare(to), overwrite: true);
    }

    public void Delete(string name)
    {
        if (Exists(name))
            File.Delete(PathOf(name));
    }

    private string Prepare(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
