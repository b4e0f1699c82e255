namespace Shiji.Tests;

/// <summary>A data folder that could not be written when this copy started, so that it does not hold the lock yet.</summary>
public sealed class LateFolder : IDisposable
{
    public LateFolder()
    {
        // A folder in the lock's place fails its opening as a read-only folder would.
        var lockPath = Path.Combine(Folder, "instance.lock");
        Directory.CreateDirectory(lockPath);
        Lock = InstanceLock.TryAcquire(Folder)!;
        Directory.Delete(lockPath);
        Storage = new DiskStorage(Folder, Lock);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("shiji").FullName;
    public InstanceLock Lock { get; }

    /// <summary>This copy's view of the folder.</summary>
    public DiskStorage Storage { get; }

    /// <summary>Every file's bytes, by name, but the lock's, which a copy that holds it keeps from the others.</summary>
    public Dictionary<string, byte[]> Files() =>
        Directory
            .GetFiles(Folder)
            .Where(file => Path.GetFileName(file) != "instance.lock")
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);

    public void Dispose()
    {
        Lock.Dispose();
        Directory.Delete(Folder, recursive: true);
    }
}
