namespace Shiji.Platform;

/// <summary>Keeps a second copy of the program off a data folder. The system lets go of it when the process dies.</summary>
public sealed class InstanceLock : IDisposable
{
    private const int HeldOnLinux = 11;
    private const int HeldOnMac = 35;
    private const int HeldOnWindows = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private InstanceLock(FileStream? file) => this.file = file;

    /// <summary>None when another copy holds the folder.</summary>
    public static InstanceLock? TryAcquire(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, "instance.lock");
            return new(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException fault) when (fault.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            return null;
        }
        catch (Exception fault) when (Storage.IsFault(fault))
        {
            // Nobody can save in a folder that cannot be written, and the first save says so.
            return new(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
