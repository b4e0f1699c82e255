using Microsoft.Win32.SafeHandles;

namespace Shiji.Platform;

/// <summary>The data folder on the real disk.</summary>
public sealed class DiskStorage(string folder) : IStorage
{
    private static readonly Lock flushGate = new();
    private static Task flushing = Task.CompletedTask;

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
        var file = File.OpenHandle(Prepare(name), FileMode.Create, FileAccess.Write);
        try
        {
            RandomAccess.Write(file, bytes, 0);
        }
        catch
        {
            file.Dispose();
            throw;
        }
        FlushLater(file);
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

    /// <summary>
    /// On a busy disk the wait takes longer than many frames, and the game saves in the middle of play. What the system
    /// holds outlives the process; only a power cut within these moments may undo the newest file.
    /// </summary>
    private static void FlushLater(SafeFileHandle file)
    {
        lock (flushGate)
            flushing = flushing.ContinueWith(
                _ =>
                {
                    using (file)
                        RandomAccess.FlushToDisk(file);
                },
                TaskScheduler.Default
            );
    }

    private string Prepare(string name)
    {
        var path = PathOf(name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
