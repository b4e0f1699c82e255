using System.Diagnostics;

namespace Shiji.Platform;

/// <summary>
/// A file that is replaced in one step, keeps its previous version and is never overwritten while it is unreadable.
/// </summary>
public sealed class SaveFile(IStorage storage, string name)
{
    private readonly List<string> unreadable = [];
    private readonly List<string> setAside = [];

    public IStorage Folder => storage;
    public string BackupName { get; } = name + ".bak";
    public bool Exists => storage.Exists(name) || storage.Exists(BackupName);

    /// <summary>Whether the last <see cref="Read"/> had to do without the newest version.</summary>
    public bool FellBack { get; private set; }

    /// <summary>The new names of the files that the last <see cref="Read"/> could not use.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    public void Write(ReadOnlySpan<byte> bytes)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            SetUnreadableAside();
            storage.WriteSafely(name, bytes, BackupName);
        }
        finally
        {
            HeavyWork.AddSaving(start);
        }
    }

    /// <summary>The newest version that <paramref name="decode"/> accepts, or none.</summary>
    /// <param name="decode">Refuses bytes with an <see cref="InvalidDataException"/>.</param>
    public T? Read<T>(Func<byte[], T> decode)
        where T : class
    {
        unreadable.Clear();
        setAside.Clear();
        var state = TryRead(name, decode);
        FellBack = state == null && Exists;
        state ??= TryRead(BackupName, decode);
        try
        {
            SetUnreadableAside();
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            // Every write tries again first, and fails until it works.
            Log.Warning($"An unreadable save could not be set aside: {fault.Message}");
        }
        return state;
    }

    private T? TryRead<T>(string file, Func<byte[], T> decode)
        where T : class
    {
        try
        {
            return storage.Exists(file) ? decode(storage.Read(file)) : null;
        }
        catch (Exception fault) when (fault is InvalidDataException || Storage.IsFault(fault))
        {
            Log.Warning($"The save {file} cannot be read: {fault.Message}");
            unreadable.Add(file);
            return null;
        }
    }

    private void SetUnreadableAside()
    {
        for (; unreadable.Count > 0; unreadable.RemoveAt(0))
        {
            if (!storage.Exists(unreadable[0]))
                continue;
            var free = Enumerable
                .InfiniteSequence(1, 1)
                .Select(n => $"{name}.damaged-{n}")
                .First(n => !storage.Exists(n));
            storage.Move(unreadable[0], free);
            setAside.Add(free);
        }
    }
}
