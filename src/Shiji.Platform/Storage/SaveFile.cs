using System.Diagnostics;

namespace Shiji.Platform;

/// <summary>
/// A file that is replaced in one step, keeps its previous version and is never overwritten while it is unreadable.
/// Only bytes that fail their own check count as damaged: a file that the disk cannot give back is left alone.
/// </summary>
public sealed class SaveFile(IStorage storage, string name)
{
    /// <summary>A passing fault of the disk or its driver is often gone a moment later.</summary>
    private const int ReadAttempts = 4;

    private static readonly TimeSpan FirstPause = TimeSpan.FromMilliseconds(40);

    private readonly List<string> damaged = [];
    private readonly List<string> setAside = [];

    public IStorage Folder => storage;
    public string BackupName { get; } = name + ".bak";
    public bool Exists => storage.Exists(name) || storage.Exists(BackupName);

    /// <summary>Whether the last <see cref="Read"/> had to do without the newest version.</summary>
    public bool FellBack { get; private set; }

    /// <summary>The new names of the damaged files that the last <see cref="Read"/> set aside.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    /// <summary>Whether the last <see cref="Read"/> could not read a version that was there: writing would replace it.</summary>
    public bool IsUnread { get; private set; }

    /// <param name="isBehind">Written on a thread of its own while the frames go on, so no frame's work.</param>
    public void Write(ReadOnlySpan<byte> bytes, bool isBehind = false)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            SetDamagedAside();
            storage.WriteSafely(name, bytes, BackupName);
        }
        finally
        {
            if (!isBehind)
                HeavyWork.AddSaving(start);
        }
    }

    /// <summary>The newest version that <paramref name="decode"/> accepts, or none.</summary>
    /// <param name="decode">Refuses bytes with an <see cref="InvalidDataException"/>.</param>
    /// <exception cref="IOException">A version that is needed could not be read, however often it was tried. No file
    /// was changed, and the next <see cref="Write"/> would replace the unread one: the caller must not write.</exception>
    public T? Read<T>(Func<byte[], T> decode)
        where T : class
    {
        damaged.Clear();
        setAside.Clear();
        IsUnread = true;
        var state = TryRead(name, decode, out var newest);
        var backup = false;
        FellBack = state == null;
        if (FellBack)
            state = TryRead(BackupName, decode, out backup);
        FellBack &= newest || backup;
        IsUnread = false;
        try
        {
            SetDamagedAside();
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            // Every write tries again first, and fails until it works.
            Log.Warning($"A damaged save could not be set aside: {fault.Message}");
        }
        return state;
    }

    private T? TryRead<T>(string file, Func<byte[], T> decode, out bool found)
        where T : class
    {
        var bytes = ReadPatiently(file);
        found = bytes != null;
        if (bytes == null)
            return null;
        try
        {
            return decode(bytes);
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"The save {file} is damaged: {fault.Message}");
            damaged.Add(file);
            return null;
        }
    }

    /// <returns>None for a missing file.</returns>
    private byte[]? ReadPatiently(string file)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return storage.Read(file);
            }
            catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (Exception fault) when (Storage.IsFault(fault) && attempt < ReadAttempts)
            {
                Log.Warning($"Reading the save {file} failed, trying again: {fault.Message}");
                Thread.Sleep(FirstPause * attempt);
            }
        }
    }

    private void SetDamagedAside()
    {
        for (; damaged.Count > 0; damaged.RemoveAt(0))
        {
            if (!storage.Exists(damaged[0]))
                continue;
            var free = Enumerable
                .InfiniteSequence(1, 1)
                .Select(n => $"{name}.damaged-{n}")
                .First(n => !storage.Exists(n));
            storage.Move(damaged[0], free);
            setAside.Add(free);
        }
    }
}
