namespace Shiji.Platform;

/// <summary>Keeps a second copy of the program off a data folder. The system lets go of it when the process dies.</summary>
public sealed class InstanceLock : IDisposable
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly string path;
    private FileStream? file;

    private InstanceLock(string path, FileStream? file) => (this.path, this.file) = (path, file);

    /// <summary>None when another copy holds the folder.</summary>
    public static InstanceLock? TryAcquire(string folder)
    {
        var path = Path.Combine(folder, "instance.lock");
        try
        {
            Directory.CreateDirectory(folder);
            return new(path, Open(path));
        }
        catch (IOException fault) when (IsHeld(fault))
        {
            return null;
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            // Nothing can be written in the folder now; before anything is, the lock is taken again.
            return new(path, null);
        }
    }

    /// <summary>Throws unless this copy holds the folder: a lock that could not be opened at the start is taken now.</summary>
    public void Confirm()
    {
        if (file != null)
            return;
        try
        {
            file = Open(path);
        }
        catch (IOException fault) when (IsHeld(fault))
        {
            throw new IOException("Another copy of the game holds the data folder.", fault);
        }
    }

    public void Dispose() => file?.Dispose();

    private static FileStream Open(string path) =>
        new(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

    private static bool IsHeld(IOException fault) => fault.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows;
}
