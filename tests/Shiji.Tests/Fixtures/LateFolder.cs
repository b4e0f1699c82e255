namespace Shiji.Tests;

/// <summary>A data folder that could not be written when this copy started, so that it does not hold the lock yet.</summary>
public sealed class LateFolder : IDisposable
{
    /// <param name="made">Whether the folder was there at the start, or could not be made yet.</param>
    public LateFolder(bool made = true)
    {
        Folder = made ? parent : Path.Combine(parent, "Shiji");
        // A folder in the lock's place fails its opening as a read-only folder would, and a file in the folder's
        // place fails its making.
        var inTheWay = made ? Path.Combine(Folder, "instance.lock") : Folder;
        if (made)
            Directory.CreateDirectory(inTheWay);
        else
            File.WriteAllText(inTheWay, "");
        Lock = InstanceLock.TryAcquire(Folder)!;
        if (made)
            Directory.Delete(inTheWay);
        else
            File.Delete(inTheWay);
        Storage = new DiskStorage(Folder, Lock);
    }

    private readonly string parent = Directory.CreateTempSubdirectory("shiji").FullName;

    public string Folder { get; }
    public InstanceLock Lock { get; }

    /// <summary>This copy's view of the folder.</summary>
    public DiskStorage Storage { get; }

    /// <summary>Every file's bytes, by name, but the lock's, which a copy that holds it keeps from the others.</summary>
    public Dictionary<string, byte[]> Files() =>
        (Directory.Exists(Folder) ? Directory.GetFiles(Folder) : [])
            .Where(file => Path.GetFileName(file) != "instance.lock")
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    public void Dispose()
    {
        Lock.Dispose();
        Directory.Delete(parent, recursive: true);
    }
}
