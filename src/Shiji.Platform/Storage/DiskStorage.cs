namespace Shiji.Platform;

/// <summary>The data folder on the real disk.</summary>
/// <param name="owner">Held before anything is written, so that two copies never write the same files.</param>
/// <param name="calls">Stands in for the system's calls, to fail them on purpose.</param>
public sealed class DiskStorage(string folder, InstanceLock? owner = null, FileCalls? calls = null) : IStorage
{
    private readonly FileCalls calls = calls ?? FileCalls.Real;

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

    public void Write(string name, ReadOnlySpan<byte> bytes) => WriteFile(Prepare(name), bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => File.AppendAllBytes(Prepare(name), bytes);

    public void Move(string from, string to, string? backup = null)
    {
        var (source, target) = (PathOf(from), Prepare(to));
        var keptBackup = 0;
        if (backup != null && Exists(to))
            keptBackup = Replace(source, target, PathOf(backup));
        else
            Check(calls.Rename(source, target), "rename", source);
        var folder = Path.GetDirectoryName(target)!;
        Check(calls.FlushFolder(folder), "flush the folder", folder);
        Check(keptBackup, "keep the backup of", target);
    }

    public void Delete(string name)
    {
        if (!Exists(name))
            return;
        owner?.Confirm();
        File.Delete(PathOf(name));
    }

    private string Prepare(string name)
    {
        var path = PathOf(name);
        owner?.Confirm();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>
    /// The file that is replaced takes the backup's name only once the new one has taken its place, so that a failed
    /// rename leaves both as they were. It is never a second name of the new file, nor a copy that may not last.
    /// </summary>
    /// <returns>The error of the backup's rename, which comes after the new file is in place.</returns>
    private int Replace(string source, string target, string backup)
    {
        var older = backup + ".tmp";
        try
        {
            File.Delete(older);
            if (calls.Link(target, older) != 0)
                WriteFile(older, File.ReadAllBytes(target));
            Check(calls.Rename(source, target), "rename", source);
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            try
            {
                File.Delete(older);
            }
            catch (Exception again) when (Storage.IsFault(again)) { }
            throw;
        }
        return calls.Rename(older, backup);
    }

    private void WriteFile(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        try
        {
            RandomAccess.Write(file, bytes, 0);
            Check(calls.Flush(file), "flush", path);
        }
        finally
        {
            // Closed here, not by the handle, which would keep a failure to itself.
            if (!file.IsInvalid && !file.IsClosed)
                Check(calls.Close(file), "close", path);
        }
    }

    private static void Check(int error, string call, string path)
    {
        if (error != 0)
            throw new IOException($"Could not {call} \"{path}\" (system error {error}).", error);
    }
}
